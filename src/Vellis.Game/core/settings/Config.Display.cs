// The display settings, which are the engine's own, and their texts.
public sealed partial class Config
{
    const int MostVsyncCount = 2;

    /// <summary>The current entry of the list of resolutions; -1 while the window matches none, or nobody has looked.</summary>
    static int resolution = -1;

    public static int Quality
    {
        get => Display.Quality;
        set
        {
            Display.Quality = value;
            RefreshTexts();
        }
    }

    public static bool FullScreen
    {
        get => Display.IsFullScreen;
        set
        {
            Display.SetResolution(CurrentEntry.Width, CurrentEntry.Height, value);
            RefreshTexts();
        }
    }

    public static int AntiAlasing
    {
        get => Display.AntiAliasing;
        set
        {
            Display.AntiAliasing = value;
            RefreshTexts();
        }
    }

    public static int Vsync
    {
        get => Display.VSyncCount;
        set
        {
            Display.VSyncCount = value;
            RefreshTexts();
        }
    }

    /// <summary>A window of a size that the list lacks stands for itself.</summary>
    static ScreenSize CurrentEntry =>
        resolution >= 0 && resolution < Display.Resolutions.Count ? Display.Resolutions[resolution] : Display.Size;

    public static void QualityNext() => Quality = (Quality + 1) % Display.QualityNames.Count;

    public static void FullscreenNext() => FullScreen = !FullScreen;

    public static void AntiAlasingNext() => AntiAlasing = AntiAlasing switch { 0 => 2, 2 => 4, 4 => 8, 8 => 0, _ => AntiAlasing };

    public static void VsyncNext() => Vsync = Vsync < MostVsyncCount ? Vsync + 1 : 0;

    public static void ResolutionSetup()
    {
        if (Display.Resolutions.Count == 0)
            Log.Info("No screen resolutions");

        resolution = Display.Resolutions.Count == 0 ? 0 : Display.Resolutions.ToList().IndexOf(Display.Size);
        RefreshTexts();
    }

    /// <summary>Goes to the next entry of another size, if one turn of the list finds any.</summary>
    public static void ResolutionNext()
    {
        ScreenSize before = CurrentEntry;
        for (int step = 0; step < Display.Resolutions.Count && CurrentEntry == before; step++)
            resolution = (resolution + 1) % Display.Resolutions.Count;

        FullScreen = Display.IsFullScreen;
    }

    static void RefreshTexts()
    {
        Ui.Quality = Display.QualityNames[Quality];
        Ui.Resolution = $"{CurrentEntry.Width}x{CurrentEntry.Height}";
        Ui.FullScreen = FullScreen ? "FULL" : "WINDOW";
        Ui.AntiAliasing = AntiAlasing <= 0 ? "OFF" : $"{AntiAlasing}xMS";
        Ui.Vsync = Vsync switch { 1 => "ON", 2 => "EVERY SECOND FRAME", _ => "OFF" };
    }
}
