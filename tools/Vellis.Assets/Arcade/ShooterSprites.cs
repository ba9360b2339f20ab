/*
 * Draws the shooter's pictures and registers them with the catalogue. Ships are built on a Hull,
 * plate by plate from the bottom up, with flicker 0 or 1 choosing between two frames; the rest is
 * computed per pixel, read from text or written by Lettering. The ship and shot strips are told
 * apart by position alone, so the order of their entries is part of their meaning.
 */
namespace Vellis.Assets.Arcade;

/// <summary>The space shooter's ships, shots, rocks and sky.</summary>
sealed class ShooterSprites : IRecipes
{
    const int ShipSize = 46;

    public void AddTo(Catalogue catalogue)
    {
        Func<int, Pixels>[] ships = [Salvager, Dart, Pincer, Gunboat, Saucer];
        // Ship n has frames 2n and 2n + 1, so Pincer, third in the list, has 4 and 5.
        catalogue.AddPixels("ships", () => Pixels.Strip(ships.SelectMany(ship => new[] { ship(0), ship(1) })));
        // The star is 16 by 16 and its outline makes it 18 by 18, the size of the other shots, so
        // the frames of the strip are equal.
        catalogue.AddPixels("shots", () => Pixels.Strip([Shot("wwcC", 2.6, 8), Shot("wyrR", 4, 6), Shot("wweE", 5, 5), Star()]));
        catalogue.AddPixels("asteroid", Asteroid);
        catalogue.AddPixels("frame", Frame);
        catalogue.AddPixels("space", Space);
        catalogue.AddPixels("fence", () =>
            Pixels.Paint(1330, 14, (x, y) => Inks.Of(y is 0 or 13 ? 'G' : (x + y) / 9 % 2 == 0 ? 'Y' : 'f')));
        catalogue.AddPixels("shooter-title", () => Lettering.Write("STAR SALVAGE", 4, "wwcbBP", lean: 0.25));
    }

    /// <summary>
    /// Corners are given for one side, with y from 0 up, since Hull mirrors them. A later plate
    /// covers the earlier ones and shades them along its edge, so flames come first and the cockpit
    /// last. The picture reaches 23 pixels from the centre, and the longest flame goes to -22.
    /// </summary>
    static Pixels Salvager(int flicker) => new Hull(ShipSize)
        .Plate('h', -12, 2, -12, 8, -19 - flicker * 3, 5)
        .Plate('y', -12, 3, -12, 7, -16 - flicker * 2, 5)
        .Plate('B', 6, 0, 2, 7, -7, 16, -12, 16, -8, 6, -10, 0)
        .Plate('g', -11, 13, 3, 13, 6, 15, -11, 16)
        .Plate('G', -13, 2, -2, 2, -2, 8, -13, 8)
        .Plate('g', 19, 0, 14, 2.5, 2, 5, -9, 4, -11, 0)
        .Plate('h', -7, 0, -7, 4, -4, 4, -4, 0)
        .Dome('c', 5, 0, 6, 2.6)
        .Finish();

    // The enemies turn their tails, not their noses, along the line from the ship, so they are drawn facing left.
    static Pixels Dart(int flicker) => new Hull(ShipSize)
        .Plate('y', -10, 0, -10, 4, -18 - flicker * 4, 0)
        .Plate('R', 4, 0, -8, 16, -17, 18, -9, 6, -11, 0)
        .Plate('h', -2, 6, -9, 14, -12, 15, -7, 6)
        .Plate('r', 21, 0, 4, 5, -10, 5, -12, 0)
        .Dome('y', 3, 0, 4, 2)
        .Finish().Flipped();

    /// <summary>
    /// Flicker moves the claw's tip from 3 to 8 pixels off the centre line, so the mirrored pair
    /// opens from a gap of 6 to one of 16.
    /// </summary>
    static Pixels Pincer(int flicker) => new Hull(ShipSize)
        .Plate('g', 2, 8, 8, 17, 17, 14, 22, 3 + flicker * 5, 14, 10, 8, 5)
        .Plate('P', -4, 8, -10, 20, -14, 18, -10, 8, -21, 11, -14, 2)
        .Dome('P', -3, 0, 14, 13)
        .Dome('p', -2, 0, 11, 9)
        .Dome('k', 4, 4, 3.5, 3)
        .Dome('e', 5, 4, 2, 2)
        .Finish().Flipped();

    static Pixels Gunboat(int flicker) => new Hull(ShipSize)
        .Plate('b', -14, 8, -14, 14, -19 - flicker * 3, 11)
        .Plate('d', -6, 0, -6, 12, 2, 12, 2, 0)
        .Plate('Y', 12, 10, 6, 16, -15, 16, -15, 7, 6, 7)
        .Plate('N', -8, 7, -8, 16, -5, 16, -5, 7)
        .Plate('g', 0, 0, 0, 2, 21, 2, 21, 0)
        .Plate('h', 9, 0, 7, 6, -10, 6, -14, 0)
        .Dome(flicker == 0 ? 'r' : 'y', -2, 0, 4, 3)
        .Finish().Flipped();

    static Pixels Saucer(int flicker)
    {
        var hull = new Hull(ShipSize).Plate('g', 10, 0, 10, 3, 22, 2, 22, 0).Dome('E', 0, 0, 18, 18).Dome('G', 0, 0, 13, 13);
        for (var lamp = 0; lamp < 4; lamp++)
        {
            // The angles are 22.5, 67.5, 112.5 and 157.5 degrees, all on one side; mirroring makes
            // eight lamps. At radius 15.5 and 2 wide, they stay on the rim between the domes of 13
            // and 18.
            var (sin, cos) = Math.SinCos((lamp + 0.5) * Math.PI / 4);
            hull.Dome(lamp % 2 == flicker ? 'y' : 'e', cos * 15.5, sin * 15.5, 2, 2);
        }

        return hull.Dome('e', 0, 0, 8, 8).Dome('w', 2, 0, 4.5, 4.5).Dome('k', 3, 0, 2, 3).Finish().Flipped();
    }

    /// <summary>The stretchable, tintable frame of buttons and panels, with its corners cut off.</summary>
    static Pixels Frame() => Pixels.Paint(12, 12, (x, y) =>
    {
        var (fromSide, fromEnd) = (Math.Min(x, 11 - x), Math.Min(y, 11 - y));
        // The sum cuts the corners: (1, 1) gives -1 and is empty, (2, 1) gives 0 and is edge. From
        // 3 pixels in, the sum no longer counts, so the sides are even and can be stretched.
        var depth = Math.Min(Math.Min(fromSide, fromEnd), fromSide + fromEnd - 3);
        return depth < 0 ? 0 : Inks.Of(depth == 0 ? 'w' : depth == 1 ? 'G' : 'D');
    });

    /// <summary>
    /// Breadth and length are half-axes. As reach stays below 1, the index stays inside the ramp:
    /// 0.6 of four letters picks number 2.
    /// </summary>
    static Pixels Shot(string ramp, double breadth, double length) => Pixels.Paint(18, 18, (x, y) =>
        double.Hypot((x - 8.5) / breadth, (y - 8.5) / length) is < 1 and var reach ? Inks.Of(ramp[(int)(reach * ramp.Length)]) : 0);

    static Pixels Star() => Pixels.Read("""
        .......wy.......
        .......wy.......
        ......wyyY......
        ......wyyY......
        .....wyyyyY.....
        wwwwwyywyyyyyyyY
        .yyyyywwyyyyyYY.
        ..yyyyyyyyyyYY..
        ...yyyyyyyyYY...
        ....yyyyyyyY....
        ....yyyyyyyY....
        ...yyyyYYyyyY...
        ...yyyY..YyyY...
        ..yyYY....YYyY..
        ..YY........YY..
        ................
        """).Outlined('H');

    static Pixels Asteroid() => Pixels.Paint(52, 52, (x, y) =>
    {
        var (dx, dy) = (x - 25.5, y - 25.5);
        var angle = Math.Atan2(dy, dx);
        // The angle is multiplied by whole numbers, so the outline meets itself where Atan2 jumps
        // from pi to -pi.
        if (double.Hypot(dx, dy) > 21 + 2.6 * Math.Sin(angle * 2 + 1) + 1.4 * Math.Sin(angle * 5) + 0.7 * Math.Sin(angle * 9))
            return 0;

        var dark = 0.3 + (dx + dy) / 70 + 0.15 * Inks.Speckle(x / 2, y / 2);
        foreach (var (craterX, craterY, radius) in new[] { (-7, -6, 6.0), (9, 3, 5.0), (-4, 11, 4.0), (6, -12, 3.0) })
        {
            // The rock darkens towards the lower right; a crater does the reverse, dark at its
            // upper left, and so looks hollow.
            if (double.Hypot(dx - craterX, dy - craterY) < radius)
                dark += 0.25 - (dx - craterX + dy - craterY) / radius * 0.3;
        }

        return Inks.Ramp("wgGd", dark, x, y);
    }).Outlined();

    /// <summary>Two clouds of gas, a ringed planet and a dust of stars, as large as the arena.</summary>
    static Pixels Space() => Pixels.Paint(1360, 760, (x, y) =>
    {
        var (dx, dy) = (x - 905.0, y - 528.0);
        var ring = double.Hypot(dx / 104, (dy + dx * 0.25) / 22);
        var onPlanet = double.Hypot(dx, dy) < 56;
        // The ring is tested before the planet, but over the disc just its lower half counts. That
        // half passes in front and the upper half goes behind.
        if (ring is > 0.74 and < 1 && (!onPlanet || dy + dx * 0.25 > 0))
            return Inks.Ramp("dDP", 0.5 + 0.5 * Math.Sin(ring * 50), x, y);
        if (onPlanet)
            return Inks.Ramp("CBPfk", 0.5 + (dx + dy) / 150 + 0.08 * Math.Sin((dy + dx * 0.25) * 0.3), x, y);

        var twinkle = Inks.Speckle(x, y, 3);
        if (twinkle < 0.0022)
            return Inks.Of(twinkle < 0.0003 ? 'w' : twinkle < 0.0007 ? 'b' : twinkle < 0.0013 ? 'G' : 'd');

        var gas = 0.0;
        // Five waves are added, with octave 1, 1.9, 3.61, 6.86 and 13.03. Their weights sum to
        // 2.03, so dividing by 2.1 keeps the ramp position below 1. Both ramps begin with k, so no
        // seam shows where gas changes sign.
        for (var octave = 1.0; octave < 20; octave *= 1.9)
            gas += Math.Sin(x * 0.006 * octave + 2 * Math.Sin(y * 0.007 * octave + octave) + octave * 3) / octave;
        return Inks.Shade(Inks.Ramp(gas > 0 ? "kkfP" : "kkfB", Math.Abs(gas) / 2.1, x, y), 0.8);
    });
}
