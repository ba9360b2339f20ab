/// <summary>What every host does to begin a run.</summary>
public static class VellisGame
{
    /// <summary>Begins an empty world that can load the game's content. With no data folder nothing is stored.</summary>
    public static void Begin(int seed, string? dataFolder)
    {
        ContentFiles.ParseAhead();
        ContentTypes.Register(typeof(VellisGame).Assembly);
        Simulation.Reset(seed, dataFolder);
        LanguageManager.Prepare();
    }
}
