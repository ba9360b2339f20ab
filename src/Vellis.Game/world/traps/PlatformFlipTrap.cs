/// <summary>A platform that turns over, and back, along a pattern.</summary>
public sealed class PlatformFlipTrap : Component
{
    static readonly Quaternion Flipped = new(1, 0, 0, 0);

    /// <summary>True is flipped, false is level.</summary>
    public bool[] sequence = [];
    public float flipDuration = 1;
    public float waitTime = 2;

    protected override void OnStart() => TrapPattern.Start(this, sequence, Step);

    float Step(bool flipped)
    {
        Transform.TweenLocalRotation(flipped ? Flipped : Quaternion.Identity, flipDuration);
        return flipDuration + waitTime;
    }
}
