using System.Globalization;
using System.Text.RegularExpressions;

namespace Dialogue;

/// <summary>What the letters of a statement's meta string ask for. Each counts wherever it stands.</summary>
readonly record struct StatementFlags(string Meta)
{
    public bool TakesNoInput => Meta.Contains('s');
    public bool AgentSpeaks => Meta.Contains('a');
    public bool PlayerSpeaks => Meta.Contains('p');
    public bool CharacterSpeaks => Meta.Contains('c');
    public bool MovesOnWhenTyped => Meta.Contains('m');
    public bool IsTimed => Meta.Contains('t');

    /// <summary>The first run of digits, so it must be written before any seconds.</summary>
    public int? Speaker => int.TryParse(Regex.Match(Meta, "[0-9]+").Value, CultureInfo.InvariantCulture, out int number) ? number : null;

    public float? Seconds => Meta.Split('=') is [_, var text, ..]
        && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds) ? seconds : null;
}
