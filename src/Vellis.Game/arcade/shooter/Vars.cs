/// <summary>The state of the running space shooter.</summary>
public static class Vars
{
    /// <summary>The ship's heading in degrees, which each new bullet takes.</summary>
    public static float angle;

    /// <summary>Multiplies the damage of enemy bullets.</summary>
    public static int bulletLevel;

    /// <summary>Multiplies the health of each new enemy.</summary>
    public static int level;

    /// <summary>The ship neither moves nor fires: in the menu, while paused and after its loss.</summary>
    public static bool gameover;

    public static int score;

    static Vars() => Reset();

    public static void Reset() => (angle, bulletLevel, level, gameover, score) = (0, 1, 5, true, 0);
}
