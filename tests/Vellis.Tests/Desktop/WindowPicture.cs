using StbImageSharp;
using Vellis.Desktop;

namespace Vellis.Tests;

/// <summary>What a window shows now, read back as pixels for a test to look at.</summary>
static class WindowPicture
{
    public static ImageResult Take(GameWindow window, ColorComponents components = ColorComponents.RedGreenBlue)
    {
        var file = Path.Combine(Path.GetTempPath(), $"window-picture-{Environment.ProcessId}-{Guid.NewGuid():N}.png");
        try
        {
            window.Photograph(file);
            return ImageResult.FromMemory(File.ReadAllBytes(file), components);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
