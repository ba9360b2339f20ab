/// <summary>A block that slides out of a wall, and back, along a pattern.</summary>
public sealed class WallBlocksTrap : Component
{
    const float MoveTime = 0.5f;
    const int AxisZ = 2;

    /// <summary>Seconds that a step holds after its move.</summary>
    public float stepTime;

    /// <summary>True is out, false is in.</summary>
    public bool[] sequenceSteps = [];

    /// <summary>Only the Z of the two positions counts.</summary>
    public Vector3 onPos;
    public Vector3 offPos;

    /// <summary>Made once, and replayed for each move that starts after the last has ended.</summary>
    Tween? slide;

    protected override void OnStart() => TrapPattern.Start(this, sequenceSteps, Step);

    float Step(bool isOut)
    {
        float to = isOut ? onPos.Z : offPos.Z;
        slide = slide is { HasEnded: true } ? slide.Replay(to) : Transform.TweenLocalAxis(AxisZ, to, MoveTime);
        return stepTime + MoveTime;
    }
}
