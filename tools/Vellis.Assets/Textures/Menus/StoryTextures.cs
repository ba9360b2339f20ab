/*
 * Registers the story/ textures: borders, backdrops and overlays written inline, and four pieces
 * with methods of their own. Most are small pictures with hand-placed pixels, so sizes and
 * coordinates must change together. Shapes are painted from back to front, and grain, where used,
 * follows the drawing it should roughen.
 */
namespace Vellis.Assets.Textures;

/// <summary>The frames, paper and instruments of the side chapters' screens.</summary>
public sealed class StoryTextures : IRecipes
{
    static readonly Ink Bone = "#e6dcc3";
    static readonly Ink Brass = "#8a7548";
    static readonly Ink Blood = "#a01810";
    static readonly Ink Soot = "#201810";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("story/frame", Frame);
        catalogue.Texture("story/outline", () => new Picture(16, 16).Frame(0, 0, 16, 16, Ink.White).Frame(1, 1, 14, 14, Ink.White));
        // The border comes after the vignette, so the darkening does not reach it.
        catalogue.Texture("story/slot", () => new Picture(56, 56).Gradient("#0a1024", "#1c2c50").Grain(0.15f).Vignette(0.6f).Frame(0, 0, 56, 56, "#56607a"));
        // Distance is measured in u and v rather than pixels, so the clear middle is an oval with
        // the picture's proportions. Even there, black keeps a base strength of 0.15.
        catalogue.Texture("story/vignette", () => new Picture(64, 36).Paint((u, v) =>
            Ink.Black.Fade(0.15f + 0.8f * Noise.Step(0.2f, 0.62f, float.Hypot(u - 0.5f, v - 0.52f)))));
        // Two inks alternate by row. With 240 rows the last is odd, so the pattern continues when
        // repeated downwards.
        catalogue.Texture("story/scanlines", () => new Picture(4, 240).Map((_, y, _) => y % 2 == 0 ? "#02040cf0" : "#060a1cd0"));
        catalogue.Texture("story/paper", () => new Picture(240, 200, "#cdbf9a").Mottle(0.14f).Stains("#8a6a3828", 0.3f)
            .Line(120, 0, 120, 200, "#00000014").Line(0, 100, 240, 100, "#00000014").Grain(0.05f).Vignette(0.45f, 0.1f));
        catalogue.Texture("story/splash", () => new Picture(256, 144, seed: 4).Splash(100, 66, 30, "#500806").Splash(160, 74, 26, "#500806").Grain(0.3f));
        catalogue.Texture("story/crosshair", Crosshair);
        catalogue.Texture("story/compass", CompassCard);
        catalogue.Texture("story/gauge", Gauge);
    }

    /// <summary>
    /// All the detail lies within 4 pixels of the edge; the middle 16 by 16 is flat. The studs are
    /// drawn last to cover the corners of the brass line.
    /// </summary>
    static Picture Frame() => new Picture(24, 24, "#080a12f0").Frame(0, 0, 24, 24, Ink.Black).Frame(1, 1, 22, 22, Brass)
        .Frame(3, 3, 18, 18, "#3a3426").Box(1, 1, 3, 3, Bone).Box(20, 1, 3, 3, Bone).Box(1, 20, 3, 3, Bone).Box(20, 20, 3, 3, Bone);

    /// <summary>
    /// Arms stop one pixel short of the canvas edge, which leaves room for the outline.
    /// </summary>
    static Picture Crosshair() => new Picture(24, 24).Box(11, 11, 2, 2, Ink.White).Box(11, 1, 2, 6, Ink.White).Box(11, 17, 2, 6, Ink.White)
        .Box(1, 11, 6, 2, Ink.White).Box(17, 11, 6, 2, Ink.White).Outline(Ink.Black);

    static Picture CompassCard()
    {
        var card = new Picture(96, 96).Disc(48, 48, 47, Brass).Disc(48, 48, 43, "#d8ccaa").Ring(48, 48, 24, Soot);
        // The red and dark halves of the needle share a base at y = 48, and the brass hub covers
        // the join. The letters sit 34 from the centre, between the ring at 24 and the rim at 43.
        return card.Polygon(Blood, (48, 22), (53, 48), (43, 48)).Polygon(Soot, (48, 74), (53, 48), (43, 48)).Disc(48, 48, 3, Brass)
            .Label("N", 48, 14, Blood, 2).Label("S", 48, 82, Soot, 2).Label("E", 82, 48, Soot, 2).Label("W", 14, 48, Soot, 2).Grain();
    }

    static Picture Gauge()
    {
        var face = new Picture(64, 40, "#c8b078").Vignette(0.6f);
        // Eleven ticks, clockwise from the top around (32, 36). Those past 30 degrees, at 42, 56
        // and 70, are red.
        for (int degrees = -70; degrees <= 70; degrees += 14)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            face.Line(32 + sin * 24, 36 - cos * 24, 32 + sin * 29, 36 - cos * 29, degrees > 30 ? Blood : Soot, 1.5f);
        }

        return face.Disc(32, 37, 4, Soot).Frame(0, 0, 64, 40, Soot).Grain();
    }
}
