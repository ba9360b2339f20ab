/// <summary>What outlasts a reload of the prototype's scene.</summary>
public sealed class GameData : Component
{
    public const int StartingContinues = 3;

    /// <summary>Play begins at once, without the menu.</summary>
    public static bool NewGame;

    public static int Continues = StartingContinues;

    static GameData() => Simulation.Resetting += () => (NewGame, Continues) = (false, StartingContinues);
}
