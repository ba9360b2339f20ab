/// <summary>The space shooter's keys in the preference store.</summary>
public static class ShooterProgress
{
    public const string Music = "music";
    public const string Sound = "sound";
    public const string BestScore = "bestScore";
    public const string CollectedStars = "collectedStars";
    public const string SpentStars = "spentStars";
    public const string HealthLevel = "healthLevel";
    public const string SpeedLevel = "spacecraftSpeedLevel";
    public const string DamageLevel = "damageLevel";
    public const string FireSpeedLevel = "fireSpeedLevel";
    public const int TopLevel = 50;

    static readonly string[] Keys =
        [Music, Sound, BestScore, CollectedStars, SpentStars, HealthLevel, SpeedLevel, DamageLevel, FireSpeedLevel];

    public static int StarsAvailable => Math.Max(0, Count(CollectedStars) - Count(SpentStars));

    // The file can be edited by hand, so nothing read from it is taken to be in range.
    public static int Count(string key) => Math.Max(0, Preferences.GetInt(key));

    public static int Level(string key) => Math.Min(Count(key), TopLevel);

    public static void Add(string key, int amount) => Preferences.SetInt(key, (int)Math.Min((long)Count(key) + amount, int.MaxValue));

    public static bool IsOn(string setting) => Preferences.GetInt(setting) == 0;

    public static void Switch(string setting, bool on) => Preferences.SetInt(setting, on ? 0 : 1);

    public static void Forget() => Array.ForEach(Keys, Preferences.Delete);
}
