namespace Vellis.Engine;

/// <summary>Steps the world. A window, a test and a playthrough all drive it the same way.</summary>
public static class Simulation
{
    /// <summary>Raised by <see cref="Reset"/> once every object is gone; modules forget their state here.</summary>
    public static event Action? Resetting;

    /// <summary>Set by <see cref="Quit"/>; the host ends the run when it sees it.</summary>
    public static bool QuitRequested { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Ends the current run and begins an empty world. With no data folder nothing is read from or written to disk.</summary>
    public static void Reset(int seed = 0, string? dataFolder = null)
    {
        Shutdown();
        Scheduler.Reset();
        Tweens.Reset();
        Clock.Reset();
        Chance.Reset(seed);
        Log.Open(dataFolder);
        Preferences.Open(dataFolder);
        QuitRequested = false;
        Resetting?.Invoke();
    }

    /// <summary>Destroys every object and saves the preferences.</summary>
    public static void Shutdown()
    {
        Scenes.Reset();
        Preferences.Save();
    }

    /// <summary>Runs one frame. A scene that cannot be loaded throws <see cref="ContentException"/>.</summary>
    public static void Step(float realSeconds)
    {
        FrameAllocations.Phase(null);
        Clock.BeginFrame(realSeconds);

        // Input, and the interface's answer to it.
        InputFrame.Run();
        PointerPresses.Step();
        FrameAllocations.Phase("input");

        Lifecycle.StartNew();
        while (Clock.NextPhysicsStep())
            StepPhysics();

        // Bodies take their places between two physics steps.
        PhysicsWorld.Smooth(Clock.PhysicsBlend);

        Physics2D.Blend(Clock.PhysicsBlend);
        FrameAllocations.Phase("starts and physics");

        Lifecycle.Run(Callback.Update);
        Scheduler.Step(Segment.Update);
        Scheduler.StepSlowIfDue();
        FrameAllocations.Phase("updates and routines");

        GraphRunner.Step();
        FrameAllocations.Phase("graphs");

        Tweens.Step();
        FrameAllocations.Phase("tweens");

        // Navigation agents.
        Navigation.Step();

        // Animators, with their root motion.
        IkSolver.UnbendAll();
        AnimationPlayer.StepAll();
        FrameAllocations.Phase("navigation and animation");

        Lifecycle.Run(Callback.LateUpdate);
        Scheduler.Step(Segment.Late);

        // IK.
        IkSolver.SolveAll();
        FrameAllocations.Phase("late updates and IK");

        Lifecycle.DestroyDoomed();
        Scenes.CarryOutRequests();
        FrameAllocations.Phase("destruction and scene changes");

        // What follows the finished poses: effects, layout and sound.
        Playback.Step();

        Preferences.SaveIfDue();
        FrameAllocations.Phase("effects, sound, preferences");
    }

    static void StepPhysics()
    {
        PhysicsWorld.BeginStep();
        Lifecycle.Run(Callback.PhysicsStep);
        Scheduler.Step(Segment.Physics);

        // The 3D solver and its contacts.
        PhysicsWorld.Step(Clock.PhysicsDelta);

        // The 2D solver and its contacts.
        Physics2D.Step(Clock.PhysicsDelta);
    }
}
