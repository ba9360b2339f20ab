using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellis.Engine;

/// <summary>A fade from some states to another when conditions hold.</summary>
public sealed partial class AnimatorTransition
{
    /// <summary>The states left; any but <see cref="To"/> when empty.</summary>
    public string[] From = [];

    public string To = "";

    /// <summary>Conditions joined by "and": <c>Crouch</c>, <c>not OnGround</c>, <c>Forward > 0.1</c>, <c>Attack Type = 2</c>.</summary>
    public string When = "";

    /// <summary>The normalised time that the state left must have reached.</summary>
    public float After;

    public float Fade = 0.2f;

    Condition[] conditions = [];

    internal void Compile(AnimatorGraph graph) =>
        conditions = [.. When.Split(" and ", StringSplitOptions.RemoveEmptyEntries).Select(text => Parse(text.Trim(), graph))];

    /// <summary>Answers whether to go now, and if so uses up the triggers that say so.</summary>
    internal bool TryTake(Animator animator, string state, float normalizedTime)
    {
        if (normalizedTime < After || (From.Length == 0 ? state == To : Array.IndexOf(From, state) < 0))
            return false;

        foreach (Condition condition in conditions)
        {
            if (!condition.Holds(animator.GetFloat(condition.Parameter)))
                return false;
        }

        foreach (Condition condition in conditions)
        {
            if (condition.IsTrigger)
                animator.SetFloat(condition.Parameter, 0);
        }

        return true;
    }

    static Condition Parse(string text, AnimatorGraph graph)
    {
        if (Comparison().Match(text) is { Success: true } match)
        {
            float value = float.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture);
            return new Condition(graph.Parameter(match.Groups[1].Value), match.Groups[2].Value[0], value, false);
        }

        return text.StartsWith("not ", StringComparison.Ordinal)
            ? new Condition(graph.Parameter(text[4..]), '=', 0, false)
            : new Condition(graph.Parameter(text), '!', 0, graph.IsTrigger(text));
    }

    [GeneratedRegex(@"^(.+?)\s*(<|>|=|!=)\s*(-?\d*\.?\d+)$")]
    private static partial Regex Comparison();

    readonly record struct Condition(int Parameter, char Test, float Value, bool IsTrigger)
    {
        public bool Holds(float actual) => Test switch
        {
            '<' => actual < Value,
            '>' => actual > Value,
            '=' => actual == Value,
            _ => actual != Value,
        };
    }
}
