/*
 * Draws the maze's two figures as small pictures, built from letter drawings by Pixels. Zelfa and
 * Killer start from a blank sheet of fixed size, have Legs draw the feet for the walk step, stamp
 * on the body and the held thing, and finish with an outline that adds a pixel on every side.
 * Facing left is the right-facing picture mirrored. ZelfaDying yields her death as frames of the
 * same size as her walking ones. Nothing is kept between calls.
 */
namespace Vellis.Assets.Arcade;

/// <summary>The two characters of the maze: Zelfa with her lantern, and the sack-headed man with the shears.</summary>
static class MazeCast
{
    /// <summary>
    /// A step runs from 0 to 3: even steps stand on both feet, odd ones raise the body a pixel and
    /// lift one foot. A step of 5 would raise the body without lifting a foot.
    /// </summary>
    public const int Steps = 4;

    /// <summary>
    /// Her three views share 12 columns and 10 rows, without legs, so one offset fits them. They
    /// cover rows 1 to 10, or 0 to 9 on a raised step, which just meets the legs at row 10; a
    /// shorter drawing would leave a gap.
    /// </summary>
    const string ZelfaFront = """
        ...hhhhhh...
        ..hhhhhhhH..
        ..hhshhshH..
        ..hsksskSH..
        ..HsssssSH..
        ..H.sRRS.H..
        ...cwccwC...
        ..ccccccCC..
        ..scYYYYCs..
        ...ccccCC...
        """;

    const string ZelfaBack = """
        ...hhhhhh...
        ..hhhhhhhH..
        ..hhhhhhhH..
        ..hhhhhhHH..
        ..HhhrrhHH..
        ...HHhHHH...
        ...cchHcC...
        ..ccccHcCC..
        ..scYYYYCs..
        ...ccccCC...
        """;

    const string ZelfaSide = """
        ....hhhhh...
        ...hhhhhhh..
        ..rhhhhssh..
        .hHhhssks...
        .hHHhsssss..
        .H..HSssR...
        ....cccw....
        ...Cccccccs.
        ...CYYYY....
        ..CCcccc....
        """;

    const string Lantern = """
        .Y.
        YYY
        ywy
        yyy
        YYY
        """;

    const string KillerFront = """
        ....mm....mM....
        .....mmmmmM.....
        ....mmmmmmmM....
        ....mkkmmkkM....
        ....mkrmmrkM....
        ....mmmmmmMM....
        ....mkmkmkMM....
        .....nnnnnN.....
        ..pppPgggGPppP..
        .ppppgggggGppPP.
        .ppPpgrgggGpPpP.
        .ppPpgRggrGpPpP.
        .SS.pgggRRGP.SS.
        ....pgggRGGP....
        """;

    const string KillerBack = """
        ....mm....mM....
        .....mmmmmM.....
        ....mmmkmmmM....
        ....mmmmkmmM....
        ....mmmkmmmM....
        ....mmmmkmMM....
        ....mmmmmMMM....
        .....nnnnnN.....
        ..ppppgppgpppP..
        .ppppppggppppPP.
        .ppPppgppgppPpP.
        .ppPpggggggpPpP.
        .SS.pppggpPP.SS.
        ....ppgppgPP....
        """;

    const string KillerSide = """
        ....mM..........
        .....mmmmmm.....
        .....Mmmmmmm....
        .....Mmmmkkm....
        .....Mmmmkrm....
        .....MMmmmmm....
        ...pp.Mmkmkm....
        ..ppppnnnnn.....
        .Ppppppppg......
        .PpppPpppg......
        .PpppPppppSS....
        .PPpppPPPPSS....
        ..PPppppgR......
        ..PPppppgR......
        """;

    /// <summary>
    /// Open and shut shears are both 8 by 7, dots included, so one stamp position keeps the handles
    /// in the hand.
    /// </summary>
    const string ShearsOpen = """
        ......wg
        .....wG.
        YY..wG..
        ..YwG...
        YY..wG..
        .....rR.
        ......rR
        """;

    const string ShearsShut = """
        ........
        ........
        YY......
        ..Ywwwrr
        YY.GGRR.
        ........
        ........
        """;

    public enum Facing { Down, Up, Right, Left }

    public static Pixels Zelfa(Facing facing, int step)
    {
        if (facing == Facing.Left)
            return Zelfa(Facing.Right, step).Flipped();

        var bob = step % 2;
        var body = Pixels.Read(facing switch { Facing.Down => ZelfaFront, Facing.Up => ZelfaBack, _ => ZelfaSide });
        var lantern = bob == 0 ? Pixels.Read(Lantern) : Pixels.Read(Lantern).Swap('w', 'y');
        // Legs come first, so that the body covers their top row on level steps. The lantern is on
        // the left seen from behind, and its top runs 9, 7, 9, 8 over the cycle: it rises with the
        // body and once more on step 1.
        return Legs(new Pixels(14, 14), facing, step, hip: 10, 'S', 'n')
            .Stamp(body, 1, 1 - bob)
            .Stamp(lantern, facing == Facing.Up ? 1 : facing == Facing.Down ? 10 : 11, 9 - bob - (step == 1 ? 1 : 0))
            .Outlined();
    }

    /// <summary>She starts, falls on her side, and the lantern goes out.</summary>
    public static IEnumerable<Pixels> ZelfaDying()
    {
        // Kept without an outline, because the frames below recolour it first and outline it last.
        var standing = Legs(new Pixels(14, 14), Facing.Down, 0, hip: 10, 'S', 'n').Stamp(Pixels.Read(ZelfaFront), 1, 1);
        yield return Pixels.Paint(14, 14, (x, y) => standing[x, y] == 0 ? 0 : Inks.Of('w')).Outlined('r');
        yield return standing.Swap('c', 'r').Swap('C', 'R').Outlined();
        for (var spread = 0; spread < 3; spread++)
        {
            var radius = 3.5 + spread * 2.2;
            // The factor 2.1 flattens the circle: at radius 7.9 the pool reaches less than 3.8
            // rows up or down. Its 16 by 16 matches the outlined frames, since Pixels.Strip takes
            // its frame size from the first.
            var pool = Pixels.Paint(16, 16, (x, y) => double.Hypot(x - 7.5, (y - 12) * 2.1) < radius ? Inks.Of('R') : 0);
            var lantern = spread == 2 ? Pixels.Read(Lantern).Swap('y', 'd').Swap('w', 'd') : Pixels.Read(Lantern);
            // Turned lays her head to the right. The k pixels change before Outlined, or the new
            // outline, also k, would change with them.
            yield return pool.Stamp(standing.Turned().Swap('k', 'S').Outlined(), 0, 1 + Math.Min(spread, 1)).Stamp(lantern, 0, 10);
        }
    }

    public static Pixels Killer(Facing facing, int step)
    {
        if (facing == Facing.Left)
            return Killer(Facing.Right, step).Flipped();

        var bob = step % 2;
        var shears = Pixels.Read(bob == 0 ? ShearsOpen : ShearsShut);
        var figure = Legs(new Pixels(22, 20), facing, step, hip: 16, 'd', 'G');
        // Stamp order decides what is in front: the shears cover the body from the front and side,
        // but go beneath it from behind. Three clockwise quarter turns make the blades point up.
        figure = facing switch
        {
            Facing.Down => figure.Stamp(Pixels.Read(KillerFront), 3, 3 - bob).Stamp(shears.Turned().Turned().Turned(), 15, 8 - bob),
            Facing.Up => figure.Stamp(shears.Turned().Turned().Turned(), 0, 8 - bob).Stamp(Pixels.Read(KillerBack), 3, 3 - bob),
            _ => figure.Stamp(Pixels.Read(KillerSide), 4, 3 - bob).Stamp(shears, 14, 10 - bob),
        };
        return figure.Outlined();
    }

    /// <summary>
    /// Callers mirror Left away first; here it would get the front stance, as only Right is treated
    /// as a side view.
    /// </summary>
    static Pixels Legs(Pixels sheet, Facing facing, int step, int hip, char leg, char boot)
    {
        var swing = step switch { 1 => 1, 3 => -1, _ => 0 };
        foreach (var side in new[] { -1, 1 })
        {
            // From the side the legs close up when standing and open in a stride: on a 14-wide
            // sheet x is 4 and 6, then 3 and 7. Front and back keep 4 and 8.
            var stance = facing == Facing.Right && swing == 0 ? 1 : 2;
            var x = sheet.Width / 2 - 1 + side * stance - (facing == Facing.Right ? 1 : 0);
            // The swinging leg is a row shorter, which lifts its boot: with height 14 and hip 10
            // the boots land on rows 13 and 12. A swing of 0 matches neither side, so both stay
            // down.
            var length = sheet.Height - hip - (side == swing ? 2 : 1);
            sheet = sheet.Fill(x, hip, 2, length, Inks.Of(leg)).Fill(x, hip + length, facing == Facing.Right ? 3 : 2, 1, Inks.Of(boot));
        }

        return sheet;
    }
}
