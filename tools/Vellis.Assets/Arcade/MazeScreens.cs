/*
 * Draws the maze's three full-width pictures and registers each with the catalogue as a function,
 * under its own name. Each picture starts from a background computed pixel by pixel with Inks, on
 * which lettering, figures or a house are then stamped. Later stamps lie over earlier ones, so
 * their order matters.
 */
using static Vellis.Assets.Arcade.MazeCast;

namespace Vellis.Assets.Arcade;

/// <summary>The maze's title, game-over and ending pictures.</summary>
sealed class MazeScreens : IRecipes
{
    const int Width = 320;
    const int Height = 180;

    public void AddTo(Catalogue catalogue)
    {
        catalogue.AddPixels("maze-title", Title);
        catalogue.AddPixels("maze-game-over", GameOver);
        catalogue.AddPixels("maze-ending", Ending);
    }

    static Pixels Title()
    {
        var name = Lettering.Write("LAST LANTERN", 2, "wyYhrR", drips: 9);
        // Past the edge of the ellipse the ramp is held at its last letter, the dot, so the glow
        // fades into transparency.
        var glow = Pixels.Paint(Width, 46, (x, y) => Inks.Ramp("PDf.", double.Hypot((x - 160) / 175.0, (y - 22) / 23.0), x, y));
        return glow.Stamp(name, (Width - name.Width) / 2, 14)
            .Stamp(Killer(Facing.Right, 0).Enlarged(2), 10, 0)
            .Stamp(Zelfa(Facing.Right, 1).Enlarged(2), 268, 8);
    }

    static Pixels GameOver()
    {
        var words = Lettering.Write("GAME OVER", 3, "wrrR", drips: 14);
        var band = Pixels.Paint(Width, 110, (x, y) => Inks.Ramp("kkkkkR.", Math.Abs(y - 55) / 55.0, x, y));
        return band.Stamp(Killer(Facing.Down, 0).Enlarged(2), 136, 12).Stamp(words, (Width - words.Width) / 2, 58);
    }

    /// <summary>Dawn over the moor. The house is far behind her, with someone at its door.</summary>
    static Pixels Ending()
    {
        // Far stays between 103 and 121 and Near between 128 and 149, so the two ridges cannot
        // cross.
        static double Far(int x) => 112 + 7 * Math.Sin(x * 0.021 + 3.4) + 2 * Math.Sin(x * 0.09);
        static double Near(int x) => 140 + 9 * Math.Sin(x * 0.014 + 1.4) - 3 * Inks.Speckle(x, 1);

        var land = Pixels.Paint(Width, Height, (x, y) =>
        {
            // The tests run from front to back: near ground, far ground, sun, stars, sky. The far
            // ridge passes x = 262 at about y = 113, so it hides the lower half of the sun,
            // centred at y = 112.
            if (y > Near(x))
                return Inks.Ramp("EDkk", (y - Near(x)) / 26, x, y);
            if (y > Far(x))
                return Inks.Ramp("PDf", (y - Far(x)) / 34, x, y);

            var fromSun = double.Hypot(x - 262, y - 112);
            if (fromSun < 21)
                return Inks.Ramp("wwy", fromSun / 21, x, y);
            if (y < 50 && Inks.Speckle(x, y) < 0.004)
                return Inks.Of('g');
            return Inks.Ramp("kfPPRhYy", y / 135.0 + 0.3 * Math.Exp(-fromSun / 60) + 0.02 * Math.Sin(y * 0.7 + x * 0.03), x, y);
        });

        var house = Pixels.Paint(46, 46, (x, y) =>
            y > 12 + Math.Abs(x - 16) * 0.8 && x < 33 || x is > 29 and < 43 && y > Math.Abs(x - 36) * 2.2 ? Inks.Of('k') : 0);
        house = house.Fill(34, 18, 4, 4, Inks.Of('m')).Fill(7, 28, 3, 4, Inks.Of('Y')).Fill(15, 32, 7, 12, Inks.Of('R'))
            .Stamp(Pixels.Read(".k.k.\n.kkk.\n.rkr.\n.kkk.\nkkkkk\nkkkkk\nkkkkk\n.kkk.\n.k.k.\n.k.k."), 16, 34);
        // The house's last row falls on y = 109, below the far ridge there (about 103 to 107), so
        // no sky shows under it.
        return land.Stamp(house, 34, 64).Stamp(Zelfa(Facing.Right, 0).Enlarged(3), 186, 90);
    }
}
