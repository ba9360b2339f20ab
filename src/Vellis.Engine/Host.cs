namespace Vellis.Engine;

/// <summary>What the game can ask of the machine that it runs on. A run without a window keeps the defaults.</summary>
public static class Host
{
    static Host() => Simulation.Resetting += () => (Language, PendingCapture) = ("en", null);

    /// <summary>The system's language, as two small letters.</summary>
    public static string Language { get; set; } = "en";

    /// <summary>The name of the file that the next finished frame should be saved to; the window clears it.</summary>
    public static string? PendingCapture { get; set; }

    /// <summary>Has the window saved as a picture in the data folder.</summary>
    public static void CaptureScreen(string fileName) => PendingCapture = Path.GetFileName(fileName);
}
