/*
 * Paints household surfaces and the transparent marks laid over them, registered under decor/ and
 * mark/. Writing takes a shared path: Scrawl or Clue draws neat labels on a 256 by 96 picture, and
 * Daub warps them and adds drips. The drawing calls change the picture they are called on as well
 * as returning one to chain from, which is why many results are ignored. Random shapes draw from
 * their picture's seeded sequence, so adding or moving a draw changes what follows it.
 */
namespace Vellis.Assets.Textures;

/// <summary>Books, paper and glass, and the marks that are laid over walls and floors.</summary>
public sealed class DecorTextures : IRecipes
{
    static readonly Ink Blood = "#480c0ae8";
    static readonly Ink Chalk = "#d8d4c4";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("decor/books", Books);
        catalogue.Texture("decor/paper", () =>
            new Picture(48, 64, "#cfc4a2", 2).Scribble(5, 7, 38, 52, "#2c2420").Vignette(0.3f).Worn());
        catalogue.Texture("decor/plain", () => Picture.Tile(64, "#e0e0e0", 3).Worn(0.7f));
        // The sheen depends on u + v through a full sine turn, so it matches at opposite edges and
        // the tile still repeats.
        catalogue.Texture("decor/glass", () => Picture.Tile(64, "#a8c0c448", 4)
            .Paint((u, v) => Ink.White.Fade(0.2f * Noise.Step(0.7f, 1, MathF.Sin((u + v) * MathF.Tau))))
            .Scratches("#e0f0f060").Worn());
        catalogue.Texture("decor/mirror", () =>
            new Picture(64, 96, seed: 5).Gradient("#78868a", "#30383c").Glow(42, 40, 9, 12, "#c8c8b860")
            .Glow(42, 84, 18, 36, "#000000a0").Stains("#1c1810b0", 0.15f, 5).Crack(16, 0, 165, 100, "#dce4e4").Vignette(0.6f));
        catalogue.Texture("decor/flesh", () =>
            Picture.Tile(64, "#7c2c24", 6).Mottle(0.5f, 8, 3).Stains("#c0a088b0", 0.2f, 5).Worn());
        // Border is smallest along the cell edges, so the glow shows as cracks between dark lumps.
        catalogue.Texture("decor/embers", () => Picture.Tile(64, Ink.Black).Paint((u, v) =>
            Ink.Mix("#ff8c28", "#240c06", Noise.Step(0, 0.3f, Noise.Cells(u, v, 6, 6).Border))).Mottle(0.7f));
        // Seven white keys of 8 pixels, with a dark line at each multiple of 8. A black key spans
        // a seam, as x = 7 to 10 does around 8. (x + 1) / 8 numbers the seams, and 0, 3 and 7 get
        // none, which gives the pattern of an octave from C to B.
        catalogue.Texture("decor/keys", () => new Picture(56, 16, "#d4ccb0").Map((x, y, ink) =>
            x % 8 == 0 || (y < 10 && x % 8 is 7 or 1 or 2 && (x + 1) / 8 % 7 is not (0 or 3)) ? "#181410" : ink).Worn());
        catalogue.Texture("decor/static", () => new Picture(64, 48, "#8898a8").Grain(0.7f).Mottle(0.5f, 1, 12).Vignette(0.7f));
        catalogue.Texture("decor/flame", () =>
            new Picture(32, 64).Glow(16, 40, 16, 36, "#e05810").Glow(16, 48, 10, 20, "#ffe090").Mottle(0.5f, 6, 2));
        catalogue.Texture("mark/blood", () =>
            new Picture(128, 128, seed: 7).Splash(56, 60, 52, Blood).Splash(84, 80, 36, Blood).Mottle(0.7f, 8, 8));
        catalogue.Texture("mark/drag", () => Smear(new Picture(64, 128, seed: 8)));
        // The innermost call draws first, and the three hands share one random sequence, so each
        // gets its own lean and drips.
        catalogue.Texture("mark/hands", () =>
            Hand(Hand(Hand(new Picture(128, 128, seed: 9), 28, 36), 70, 28), 100, 62).Mottle(0.5f));
        catalogue.Texture("mark/damp", () => new Picture(128, 128).Paint((u, v) => ((Ink)"#12140a")
            .Fade(0.8f * Noise.Step(0.3f, 0.9f, Noise.Clouds(u, v, 14, 5) + 0.4f - float.Hypot(u - 0.5f, v - 0.5f) * 1.7f))));
        catalogue.Texture("mark/lath", Lath);
        catalogue.Texture("mark/gashes", Gashes);
        catalogue.Texture("mark/cobweb", Cobweb);
        catalogue.Texture("mark/tally", Tally);
        catalogue.Texture("mark/it_hears", () => Scrawl(Blood, "IT HEARS", "YOU"));
        catalogue.Texture("mark/it_hears_es", () => Scrawl(Blood, "TE", "OYE"));
        catalogue.Texture("mark/it_hears_de", () => Scrawl(Blood, "ES HÖRT", "DICH"));
        catalogue.Texture("mark/it_hears_fr", () => Scrawl(Blood, "IL", "T'ENTEND"));
        catalogue.Texture("mark/it_hears_jp", () => Scrawl(Blood, "キコエテル", ""));
        catalogue.Texture("mark/keep_still", () => Scrawl(Chalk, "WHEN IT TICKS", "KEEP STILL"));
        catalogue.Texture("mark/keep_still_es", () => Scrawl(Chalk, "SI HACE TIC", "NO TE MUEVAS"));
        catalogue.Texture("mark/keep_still_de", () => Scrawl(Chalk, "WENN ES TICKT", "HALT STILL"));
        catalogue.Texture("mark/keep_still_fr", () => Scrawl(Chalk, "S'IL FAIT TIC", "NE BOUGE PAS"));
        catalogue.Texture("mark/half_past", () => Scrawl(Blood, "ALWAYS", "4:30"));
        catalogue.Texture("mark/half_past_es", () => Scrawl(Blood, "SIEMPRE", "4:30"));
        catalogue.Texture("mark/half_past_de", () => Scrawl(Blood, "IMMER", "4:30"));
        catalogue.Texture("mark/half_past_fr", () => Scrawl(Blood, "TOUJOURS", "4:30"));
        catalogue.Texture("mark/half_past_jp", () => Scrawl(Blood, "イツモ", "4:30"));
        // Read from left to right, the three clues give 7, 2, 9; each shows only its own dial
        // filled.
        catalogue.Texture("mark/first", () => Clue(0, "7"));
        catalogue.Texture("mark/second", () => Clue(1, "2"));
        catalogue.Texture("mark/third", () => Clue(2, "9"));
    }

    static Picture Books()
    {
        // Wraps matters for the last book: it can start at 124 and be 7 wide, which runs 3 pixels
        // past the edge.
        var shelf = new Picture(128, 32, "#0c0806", 1) { Wraps = true };
        for (int left = 0, width; left < 125; left += width)
        {
            width = shelf.Random.Next(4, 8);
            int top = shelf.Random.Next(1, 10);
            Ink cover = shelf.Pick<Ink>("#70302a", "#34503c", "#6c5030", "#33405c", "#94805c", "#40302a") * shelf.Range(0.8f, 1.2f);
            // One book in fourteen is left out, which shows the dark shelf. Its width still
            // counts, so the gap is as wide as the book.
            if (shelf.Random.Next(14) > 0)
            {
                shelf.Box(left, top, width, 32 - top, cover).Box(left, top + 3, width, 1, "#c0a058b0")
                    .Box(left, 27, width, 1, "#c0a058b0")
                    .Box(left + 1, top + 7, width - 2, 4, shelf.Pick<Ink>("#c0a05880", "#00000070"))
                    .Emboss(left, top, width, 32 - top, 0.4f);
            }
        }

        return shelf.Grain();
    }

    /// <summary>
    /// The centre line sways by 0.1 with v, and the squared distance from it thins the noise
    /// towards the sides. The second step fades the mark out over a fifth of the length at both
    /// ends.
    /// </summary>
    static Picture Smear(Picture picture) => picture.Paint((u, v) =>
    {
        float off = MathF.Abs(u - 0.5f + 0.1f * MathF.Sin(v * 7));
        return Blood.Fade(Noise.Step(0.3f, 0.55f, Noise.Clouds(u, v, 22, 3) - off * off * 1.6f) * Noise.Step(0,
            0.2f, MathF.Min(v, 1 - v)));
    });

    /// <summary>
    /// Five fingers fan out around a random lean; the one at -75 degrees is the thumb and stops at
    /// 16 instead of 22. Four drips, up to 56 long, start at the palm's centre, and the palm is
    /// painted over their tops.
    /// </summary>
    static Picture Hand(Picture picture, float x, float y)
    {
        float lean = picture.Range(-20, 20);
        foreach (float finger in new float[] { -75, -26, -8, 10, 30 })
            picture.Spoke(x, y, lean + finger, 11, finger < -50 ? 16 : 22, Blood, 3.4f);
        for (int run = -6; run <= 6; run += 4)
            picture.Box(x + run, y, 2, picture.Range(14, 56), Blood.Fade(0.6f));
        return picture.Ellipse(x, y, 9, 9.5f, Blood);
    }

    // A patch where the plaster has come away.
    static Picture Lath() => new Picture(128, 128, seed: 13).Paint((u, v) =>
    {
        // Positive inside the hole and falling with distance from the centre. With noise at 0.5
        // the edge lies at radius 0.37.
        float depth = Noise.Clouds(u, v, 4, 4, 13) * 0.5f + 0.12f - float.Hypot(u - 0.5f, v - 0.5f);
        // Eighteen slats from top to bottom, the first 30 percent of each being the dark gap.
        Ink slats = v * 18 % 1 < 0.3f ? "#0c0a08" : (Ink)"#5c4830" * (0.5f + Noise.Smooth(u, v, 3, 18));
        // Outside the hole stays clear, the first 0.04 of depth is the broken plaster rim, and the
        // slats brighten from 0.4 to full as the depth grows to 0.12.
        return depth < 0 ? Ink.Clear : depth < 0.04f ? "#88806c" : slats * (0.4f + 0.6f * Noise.Step(0.04f, 0.12f, depth));
    }).Grain(0.15f);

    static Picture Gashes()
    {
        var wall = new Picture(128, 128, seed: 14);
        for (int cut = 0; cut < 6; cut++)
        {
            (float x, float y) = (wall.Range(14, 84), wall.Range(6, 50));
            (float endX, float endY) = (x + wall.Range(-10, 38), y + wall.Range(44, 72));
            // Two slivers share their end points, but the pale one bulges 6 sideways and the dark
            // one 3.5, so a pale lip shows along one side.
            wall.Polygon("#988c74", (x, y), ((x + endX) / 2 + 6, (y + endY) / 2), (endX, endY))
                .Polygon("#0c0806", (x, y), ((x + endX) / 2 + 3.5f, (y + endY) / 2), (endX, endY));
        }

        return wall;
    }

    static Picture Cobweb()
    {
        var web = new Picture(64, 64, seed: 10);
        Ink silk = "#c8c8c080";
        // Six rays, 18 degrees apart, cover the quarter turn from right (90) to down (180). The
        // threads join a ray to the next, so the sixth ray has none of its own.
        for (int ray = 0; ray <= 5; ray++)
        {
            web.Spoke(0, 0, 90 + ray * 18, 0, 62, silk);
            for (float radius = 9; radius < 58 && ray < 5; radius += web.Range(5, 10))
            {
                (float sin0, float cos0) = MathF.SinCos(ray * MathF.PI / 10);
                (float sin1, float cos1) = MathF.SinCos((ray + 1) * MathF.PI / 10);
                web.Line(cos0 * radius, sin0 * radius, cos1 * radius, sin1 * radius, silk.Fade(0.7f));
            }
        }

        return web.Glow(0, 0, 40, 40, "#c8c8c050");
    }

    static Picture Tally()
    {
        var wall = new Picture(128, 96, seed: 11);
        for (int group = 0; group < 19; group++)
        {
            (float x, float y) = (4 + group % 5 * 24 + wall.Range(0, 4), 4 + group / 5 * 22 + wall.Range(0, 4));
            for (int stroke = 0; stroke < 4; stroke++)
                wall.Spoke(x + stroke * 4, y, wall.Range(172, 188), 0, wall.Range(12, 16), Chalk, 1.6f);
            wall.Line(x - 2, y + 11, x + 16, y + 3, Chalk, 1.6f);
        }

        return wall;
    }

    static Picture Scrawl(Ink ink, string first, string second) =>
        Daub(new Picture(256, 96).Label(first, 128, 26, ink, 3).Label(second, 128, 62, ink, 3), ink);

    // The strongbox's three dials, with one of them filled in.
    static Picture Clue(int place, string digit)
    {
        var dials = new Picture(256, 96);
        for (int dial = 0; dial < 3; dial++)
            dials.Disc(46 + dial * 82, 46, 39, "#141010d8").Ring(46 + dial * 82, 46, 39, Chalk, 3);
        return Daub(dials.Label(digit, 46 + place * 82, 46, Chalk, 7), "#141010");
    }

    // Straight lettering, pushed about by noise until it looks done with a finger.
    static Picture Daub(Picture neat, Ink ink)
    {
        neat.Blur();
        // Writes to a second picture so that shifted pixels are read from the untouched lettering.
        // The shift is up to 3 sideways and 6 up or down, so the indexer is also asked for places
        // just outside the edges.
        Picture daubed = new Picture(256, 96, seed: 12).Map((x, y, _) => neat[
            x + (int)(Noise.Smooth(x / 256f, y / 96f, 14, 6) * 6 - 3),
                y + (int)(Noise.Smooth(x / 256f, y / 96f, 12, 3, 1) * 12 - 6)]);
        for (int drip = 0; drip < 260; drip++)
        {
            (int x, int y) = (daubed.Random.Next(256), daubed.Random.Next(80));
            // Of 260 random spots only those on nearly solid paint start a drip, so drips hang
            // from the strokes and not from empty wall.
            if (daubed[x, y].A > 0.7f)
                daubed.Box(x, y, 1, daubed.Range(4, 18), ink.Fade(0.6f));
        }

        return daubed.Grain(0.2f);
    }
}
