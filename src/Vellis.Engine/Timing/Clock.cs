namespace Vellis.Engine;

/// <summary>The only source of time. Game time is scaled; real time is not, but it too advances only by frames.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;
    public const float LongestFrame = 1f / 3;

    static float frameDelta;
    static double physicsDebt;
    static double sceneStart;

    /// <summary>Game seconds of this frame, or of the physics step while one runs.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    public static float RealDelta { get; private set; }
    public static float Time => (float)PreciseTime;
    public static float RealTime => (float)PreciseRealTime;
    public static double PreciseTime { get; private set; }
    public static double PreciseRealTime { get; private set; }
    public static float TimeInScene => (float)(PreciseTime - sceneStart);
    public static int Frame { get; private set; }
    public static int PhysicsSteps { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public static float PhysicsBlend => Scalar.Clamp01((float)(physicsDebt / PhysicsDelta));

    /// <summary>Game seconds per real second, from the next frame on; 0 pauses.</summary>
    public static float Scale { get; set => field = value > 0 ? value : 0; } = 1;

    /// <summary>Frames a second that the window keeps to; 0 or less sets no limit.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The date and time at which the run began. The window sets it from the wall clock; other runs leave it fixed.</summary>
    public static DateTime StartedAt { get; set; } = new(1998, 10, 31, 23, 12, 0);

    public static DateTime Now => StartedAt.AddSeconds(PreciseRealTime);

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds > 0 ? MathF.Min(realSeconds, LongestFrame) : 0;
        frameDelta = RealDelta * Scale;
        PreciseRealTime += RealDelta;
        PreciseTime += frameDelta;
        physicsDebt += frameDelta;
    }

    /// <summary>Enters the next physics step that this frame owes, or leaves the last.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsDebt >= PhysicsDelta;
        if (InPhysicsStep)
        {
            physicsDebt -= PhysicsDelta;
            PhysicsSteps++;
        }

        return InPhysicsStep;
    }

    internal static void BeginScene() => sceneStart = PreciseTime;

    internal static void Reset()
    {
        PreciseTime = PreciseRealTime = physicsDebt = sceneStart = frameDelta = RealDelta = Frame = PhysicsSteps = 0;
        InPhysicsStep = false;
        Scale = 1;
        TargetFrameRate = 60;
    }
}
