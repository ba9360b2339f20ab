/// <summary>A platform that turns over, and back, along a pattern.</summary>
public sealed class PlatformFlipTrap : Component
{
    static readonly Quaternion Flipped = new(1, 0, 0, 0);

    /// <summary>True is flipped, false is level.</summary>
    public bool[] sequence = [];
    public float flipDuration = 1;
    public float waitTime = 2;

    /// <summary>Made once, and replayed for each turn that starts after the last has ended.</summary>
    Tween? flip;

    protected override void OnStart() => TrapPattern.Start(this, sequence, Step);

    float Step(bool flipped)
    {
        var to = flipped ? Flipped : Quaternion.Identity;
        flip = flip is { HasEnded: true } ? flip.Replay(to) : Transform.TweenLocalRotation(to, flipDuration);
        return flipDuration + waitTime;
    }
}
