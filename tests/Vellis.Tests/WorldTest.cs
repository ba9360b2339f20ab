using Vellis.Dev;

// The world is static, so there is one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Vellis.Tests;

/// <summary>
/// Gives each test a new world, and fails it on any error or leaked handler that it did not expect. Content can name the
/// public classes of this project, and the files under Fixtures/, which is laid out like content/.
/// </summary>
public abstract class WorldTest : IDisposable
{
    static WorldTest()
    {
        ContentFiles.AddFolder(Path.Combine(ContentFiles.Root, "..", "tests", "Vellis.Tests", "Fixtures"));
        ContentTypes.Register(typeof(WorldTest).Assembly);

        // Tests build everything; the one that tests the cache gives it a folder of its own.
        BuildCache.Folder = null;
    }

    protected WorldTest()
    {
        Stage.Begin();
        Log.Written += Lines.Add;
    }

    /// <summary>Everything logged during the test.</summary>
    protected List<string> Lines { get; } = [];

    public virtual void Dispose()
    {
        Log.Written -= Lines.Add;
        Simulation.Shutdown();
        Assert.True(Log.Errors.Count == 0, string.Join('\n', Log.Errors.Take(3)));
        Assert.True(GameStatics.LeakedHandlers() is [], string.Join('\n', GameStatics.LeakedHandlers()));
        GC.SuppressFinalize(this);
    }

    /// <summary>Opens a scene written as a YAML list of objects.</summary>
    protected static void Load(string yaml) => Scenes.OpenText(yaml);

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Stage.Step();
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Stage.FrameSeconds));

    protected static void Until(Func<bool> condition, float seconds = 5, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.RealTime + seconds; !condition(); Frames())
            Assert.True(Clock.RealTime < end, $"Waited {seconds} s in vain for {what}. {Log.Errors.FirstOrDefault()}");
    }

    /// <summary>The object of this name, active or not.</summary>
    protected static SceneObject Named(string name) =>
        Scenes.Roots().SelectMany(root => root.Transform.SelfAndDescendants()).First(found => found.Name == name).SceneObject;

    /// <summary>The first component of this class, on the named object if a name is given; active or not.</summary>
    protected static T The<T>(string? name = null) where T : class => name is null ? SceneObject.FindComponents<T>(includeInactive: true)[0] : Named(name).Require<T>();

    /// <summary>Asserts that an error with this text was logged, and forgives the errors so far.</summary>
    protected static void ExpectError(string text)
    {
        Assert.Contains(Log.Errors, error => error.Contains(text));
        Log.ClearErrors();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
