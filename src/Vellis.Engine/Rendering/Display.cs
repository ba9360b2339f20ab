namespace Vellis.Engine;

public readonly record struct ScreenSize(int Width, int Height);

/// <summary>What a quality level sets: the height the world is drawn at, and how many moving shadows a frame may redraw.</summary>
public sealed record QualityLevel(string Name, int PictureHeight, int ShadowFacesPerFrame, bool CharacterShadows);

/// <summary>The window and the picture's quality. The host follows these settings; without one they simply hold.</summary>
public static class Display
{
    const int DefaultQuality = 2;

    static readonly QualityLevel[] Levels =
    [
        new("Fastest", 240, 1, CharacterShadows: false),
        new("Fast", 288, 2, CharacterShadows: false),
        new("Simple", 360, 3, CharacterShadows: true),
        new("Good", 480, 6, CharacterShadows: true),
    ];

    static int quality = DefaultQuality;

    static Display() => Simulation.Resetting += Reset;

    /// <summary>The window's size in pixels.</summary>
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static ScreenSize Size => new(Width, Height);
    public static bool IsFullScreen { get; set; }

    /// <summary>The sizes on offer, smallest first. The host trims them to the monitor.</summary>
    public static IReadOnlyList<ScreenSize> Resolutions { get; set; } =
        [new(640, 360), new(960, 540), new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440)];

    /// <summary>Samples for each pixel; 0 for none.</summary>
    public static int AntiAliasing { get; set; }

    /// <summary>Monitor refreshes for each frame; 0 does not wait for the monitor.</summary>
    public static int VSyncCount { get; set; } = 1;

    public static IReadOnlyList<string> QualityNames { get; } = [.. Levels.Select(level => level.Name)];

    public static int Quality
    {
        get => quality;
        set => quality = Math.Clamp(value, 0, Levels.Length - 1);
    }

    public static QualityLevel Level => Levels[quality];

    /// <summary>Whether the host's graphics can draw into 16-bit floating-point colour.</summary>
    public static bool SupportsHalfFloatColor { get; set; } = true;

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        IsFullScreen = fullScreen;
    }

    static void Reset()
    {
        SetResolution(1280, 720, fullScreen: false);
        quality = DefaultQuality;
        AntiAliasing = 0;
        VSyncCount = 1;
    }
}
