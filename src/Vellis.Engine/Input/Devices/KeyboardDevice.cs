namespace Vellis.Engine;

/// <summary>The keyboard.</summary>
public sealed class KeyboardDevice : ButtonDevice<Key>
{
    /// <summary>Finds a key by a name such as "space", "left shift" or "7".</summary>
    public static bool TryFindKey(string name, out Key key)
    {
        string joined = name.Replace(" ", "");
        if (joined.Length > 0 && !char.IsLetter(joined[0]))
            joined = "Digit" + joined;

        return Enum.TryParse(joined, ignoreCase: true, out key) && key != Key.None;
    }
}
