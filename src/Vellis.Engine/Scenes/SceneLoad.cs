namespace Vellis.Engine;

/// <summary>A scene on its way in. Its files are read on another thread; it takes over at the end of a frame.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    // Progress counts frames, not the thread's work, so that a run goes the same way on every machine.
    const int BackgroundFrames = 3;

    readonly int readyFrame;

    internal SceneLoad(string name, bool additive, bool inBackground)
    {
        Name = name;
        Additive = additive;
        readyFrame = Clock.Frame + (inBackground ? BackgroundFrames : 0);
        Objects = Task.Run(() => SceneFiles.Read(name));
    }

    public event Action? Completed;

    /// <summary>While false the load waits at <see cref="ReadyProgress"/>.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : ReadyProgress * Scalar.InverseLerp(readyFrame - BackgroundFrames, readyFrame, Clock.Frame);

    internal string Name { get; }
    internal bool Additive { get; }
    internal Task<List<ContentNode>> Objects { get; }
    internal bool IsDue => MayActivate && Clock.Frame >= readyFrame;

    internal void Complete()
    {
        IsDone = true;
        Log.Guard(Completed, Name);
    }
}
