/*
 * Registers four small menu pieces, a panel, a disc, a clock hand and a fading strip, each drawn
 * on its own canvas.
 */
namespace Vellis.Assets.Textures;

/// <summary>The frames and marks that the shared widgets are made of.</summary>
public sealed class WidgetTextures : IRecipes
{
    static readonly Ink Bone = "#e6dcc3";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("menus/panel", () => new Picture(16, 16, "#0c0908f0").Frame(0, 0, 16, 16, "#8a7548").Frame(1, 1, 14, 14, "#000000"));
        catalogue.Texture("menus/disc", () => new Picture(256, 256).Disc(128, 128, 126, "#100c0a90").Ring(128, 128, 126, Bone, 6).Shrunk(2));
        catalogue.Texture("menus/hand", ClockHand);
        // The edges run from 1 down to 0.15, so the black weakens as u grows.
        catalogue.Texture("menus/falloff", () => new Picture(256, 4).Paint((u, _) => Ink.Black.Fade(Noise.Step(1, 0.15f, u))));
    }

    /// <summary>
    /// Shaft, ring and head are all symmetrical about y = 16, and the tip touches the right edge at
    /// x = 64.
    /// </summary>
    static Picture ClockHand() => new Picture(64, 32).Box(6, 14, 30, 4, Bone).Ring(8, 16, 8, Bone, 3)
        .Polygon(Bone, (28, 16), (38, 6), (44, 13), (64, 16), (44, 19), (38, 26));
}
