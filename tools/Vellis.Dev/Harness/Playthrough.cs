namespace Vellis.Dev;

/// <summary>A walkthrough that plays by input alone. Every class that derives from this is found and listed by <c>./dev play</c>.</summary>
public abstract class Playthrough
{
    string? dataFolder;

    public static List<Playthrough> All =>
    [
        .. typeof(Playthrough).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Playthrough)))
            .Select(type => (Playthrough)Activator.CreateInstance(type)!).OrderBy(playthrough => playthrough.Name, StringComparer.Ordinal),
    ];

    public abstract string Name { get; }

    /// <summary>The scene that the game is started in.</summary>
    public virtual string Scene => Scenes.Names[0];

    /// <summary>The seeds that <c>./test</c> plays; the first is the default.</summary>
    public virtual int[] Seeds => [1];

    /// <summary>
    /// For a playthrough that can be played at every difficulty, the seeds that <c>./test</c> plays at each that it plays;
    /// empty for one that has no choice of difficulty.
    /// </summary>
    public virtual (DifficultyLevel Level, int[] Seeds)[] Difficulties => [];

    /// <summary>The difficulty chosen in the menu, for a playthrough that has the choice.</summary>
    public DifficultyLevel Difficulty { get; set; }

    /// <summary>The scene whose <c>./dev bench</c> follows this playthrough, if any.</summary>
    public virtual string? Benchmarks => null;

    protected int Seed { get; private set; }

    /// <summary>Plays from a first start, with an empty data folder. Throws unless it reaches its end.</summary>
    public void Run(int seed)
    {
        Seed = seed;
        dataFolder = Directory.CreateTempSubdirectory("vellis-").FullName;
        try
        {
            Restart();
            Play();
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    protected abstract void Play();

    /// <summary>Quits the game and starts it again: only what is stored on disk is kept.</summary>
    protected void Restart(string? scene = null)
    {
        Stage.Begin(Seed, dataFolder);
        Scenes.Open(scene ?? Scene);
    }
}
