public enum DifficultyLevel { Easy, Medium, Hard, Extreme }

/// <summary>Holds the chosen difficulty for the run.</summary>
public sealed class DifficultyController : Component
{
    public static DifficultyLevel CurrentDifficulty = DifficultyLevel.Medium;
}
