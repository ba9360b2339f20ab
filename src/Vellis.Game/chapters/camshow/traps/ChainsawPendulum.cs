namespace Tamsk;

/// <summary>A hanging chainsaw that swings from side to side along a pattern.</summary>
public sealed class ChainsawPendulum : Component
{
    public enum directionType { Right, Left }

    /// <summary>True for the steps in which it swings.</summary>
    public bool[] sequence = [];

    /// <summary>Seconds to a step.</summary>
    public float rate;
    public float swingDuration;
    public Ease easeType;
    public Quaternion rightSwing = Quaternion.Identity;
    public Quaternion leftSwing = Quaternion.Identity;
    public Transform chainsaw = null!;

    /// <summary>The side that the chainsaw is on, or on its way to.</summary>
    public directionType direction { get; private set; }

    /// <summary>Made once, and replayed for each swing that starts after the last has ended.</summary>
    Tween? swing;

    protected override void OnStart() => TrapPattern.Start(this, sequence, Step);

    float Step(bool swings)
    {
        if (swings)
        {
            direction = direction == directionType.Right ? directionType.Left : directionType.Right;
            var to = direction == directionType.Left ? leftSwing : rightSwing;
            swing = swing is { HasEnded: true } ? swing.Replay(to) : chainsaw.TweenLocalRotation(to, swingDuration).WithEase(easeType);
        }

        return rate;
    }
}
