/*
 * Serves the tests as a component whose fields content can fill and whose callbacks, counters and
 * event they can observe.
 */
namespace Vellis.Tests;

/// <summary>A component with a field of each sort, which writes its callbacks to the log.</summary>
public sealed class Probe : Component
{
    public int Count;
    public float Level;
    public Transform? Other;
    public List<Probe> Friends = [];
    public MinMaxPair Range;
    public SceneEvent Poked = new();
    public bool Throws;
    /// <summary>
    /// Marked as runtime state: content that tries to set it is refused, and a copy starts again
    /// from 0.
    /// </summary>
    [Runtime] public int Updates;

    public event Action? Rung;

    public void Add(int amount) => Count += amount;
    public void Ring() => Rung?.Invoke();

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");

    protected override void OnUpdate()
    {
        Updates++;
        // The counter has already risen when this throws, so a failing update is counted too.
        if (Throws)
            throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// SceneTests compares these lines word for word, as in "A create".
    /// </summary>
    void Note(string callback) => Log.Info($"{SceneObject.Name} {callback}");
}
