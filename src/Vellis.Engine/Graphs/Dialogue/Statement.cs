using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellis.Engine;

/// <summary>A line of a dialogue. <paramref name="Meta"/> means whatever the listener takes it to.</summary>
public sealed record Statement(string Text, SoundClip? Audio = null, string Meta = "")
{
    /// <summary>Puts the value of each variable named in square brackets in its place.</summary>
    internal static string Fill(string text, Blackboard blackboard) => !text.Contains('[') ? text : Regex.Replace(text, @"\[([^\[\]]+)\]", match =>
        blackboard.Find(match.Groups[1].Value) is { } variable ? Convert.ToString(variable.Boxed, CultureInfo.InvariantCulture) ?? "" : match.Value);
}

/// <summary>A tree waits on a statement until <paramref name="Continue"/> is called; calling it again does nothing.</summary>
public sealed record StatementRequest(Statement Statement, Action Continue);

/// <summary>A tree waits on a choice until <paramref name="Select"/> is called with the index of one of its options.</summary>
public sealed record ChoiceRequest(IReadOnlyList<(Statement Statement, int Index)> Options, Action<int> Select);
