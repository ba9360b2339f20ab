namespace Vellis.Engine;

/// <summary>The part of the frame in which a routine resumes. The slow segment runs seven times a second.</summary>
public enum Segment { Update, Physics, Late, Slow }

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    /// <summary>Until the next step of the routine's own segment.</summary>
    public static Wait Frame => default;

    /// <summary>Until the next physics step, whatever the routine's segment.</summary>
    public static Wait PhysicsStep => new() { In = Segment.Physics };

    /// <summary>Until the next late segment, whatever the routine's own.</summary>
    public static Wait EndOfFrame => new() { In = Segment.Late };

    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Segment? In { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}
