namespace Vellis.Engine;

/// <summary>A state of an animator's layer at one moment.</summary>
/// <param name="NormalizedTime">Play-throughs since the state was entered; it keeps growing after a clip has ended.</param>
/// <param name="Length">Seconds that one play-through takes at an animator speed of 1.</param>
public readonly record struct AnimatorStateInfo(
    string Name, int NameHash, string Tag, int TagHash, int Layer, float NormalizedTime, float Length)
{
    internal static readonly AnimatorStateInfo None = new("", 0, "", 0, -1, 0, 0);

    public bool IsName(string name) => Name == name;

    public bool IsTag(string tag) => Tag == tag;
}
