/*
 * Prints a text plan of a scene, one drawing for each floor height. Create's action checks the
 * scene's name, loads the scene and hands it to Plan, which takes the placed rooms from
 * LayoutCheck, groups them by floor and has Draw turn each group into text. Draw fills a grid of
 * characters in world coordinates, then adds a scale, a legend and a table of the rooms.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;

namespace Vellis.Dev;

/// <summary>./dev map: draws the rooms of a scene, storey by storey, seen from above with north at the top.</summary>
public static class MapCommand
{
    /// <summary>Characters to a metre, across and down: a character is about twice as tall as it is wide.</summary>
    const int Across = 2;

    public static Command Create()
    {
        var scene = new Argument<string>("scene");
        var command = new Command("map", "Print the rooms of a scene from above, with their names and areas, to find free space.") { scene };
        command.SetAction(parsed =>
        {
            Stage.Begin();
            var name = parsed.GetValue(scene)!;
            if (!Scenes.Exists(name))
                throw new ContentException(Suggestion.Unknown("scene", name, Scenes.Names));

            // A scene whose rooms are all turned gets this message too, since RoomsOf leaves them
            // out.
            Console.Write(Plan(SceneFiles.Check(name)) is { Length: > 0 } plan ? plan : $"{name} has no rooms.\n");
            return 0;
        });
        return command;
    }

    /// <summary>Every storey of the scene's rooms, the highest first; empty when it has none.</summary>
    public static string Plan(Scene scene) => string.Concat(LayoutCheck.RoomsOf(scene).GroupBy(room => room.Floor)
        .OrderByDescending(storey => storey.Key).Select(storey => Draw(storey.Key, [.. storey])));

    /// <summary>
    /// Takes the rooms of exactly one floor height, so floors at 0 and 0.01 give two drawings. The
    /// list must not be empty, or Min would throw; GroupBy yields no empty group.
    /// </summary>
    static string Draw(float floor, List<LayoutCheck.Placed> rooms)
    {
        // Rounded outwards to whole metres so that every room fits: X from -1.5 to 4.2 becomes -2
        // to 5, and the width 7 * 2 + 1 = 15, the extra one holding the far edge.
        var (west, east) = ((int)MathF.Floor(rooms.Min(r => r.West)), (int)MathF.Ceiling(rooms.Max(r => r.East)));
        var (south, north) = ((int)MathF.Floor(rooms.Min(r => r.South)), (int)MathF.Ceiling(rooms.Max(r => r.North)));
        int width = (east - west) * Across + 1, height = north - south + 1;
        var grid = Enumerable.Range(0, height).Select(_ => Enumerable.Repeat('.', width).ToArray()).ToArray();
        int Column(float x) => (int)MathF.Round((x - west) * Across);
        // Rows count down from the north while Z grows towards it. Round takes halves to the even
        // number, so 0.5 m below the top falls on row 0 and 1.5 m on row 2.
        int Row(float z) => (int)MathF.Round(north - z);

        foreach (var room in rooms)
        {
            var (left, right, top, bottom) = (Column(room.West), Column(room.East), Row(room.North), Row(room.South));
            for (int row = top; row <= bottom; row++)
            {
                for (int column = left; column <= right; column++)
                    grid[row][column] = row == top || row == bottom ? '-' : column == left || column == right ? '|' : ' ';
            }

            foreach (var corner in new[] { (top, left), (top, right), (bottom, left), (bottom, right) })
                grid[corner.Item1][corner.Item2] = '+';
        }

        // A second pass, because neighbours share wall characters: in a single one, the walls of a
        // later room would wipe out the openings already marked.
        foreach (var room in rooms)
        {
            foreach (var opening in room.Room.Openings)
            {
                var (line, from, to) = room.Span(opening);
                var mark = opening.Kind switch { OpeningKind.Window => 'w', OpeningKind.Vent => 'v', _ => 'D' };
                if (opening.Wall is WallSide.South or WallSide.North)
                {
                    for (int column = Column(from); column <= Column(to); column++)
                        grid[Row(line)][column] = mark;
                }
                else
                {
                    // Starts at the northern end, which has the smaller row.
                    for (int row = Row(to); row <= Row(from); row++)
                        grid[row][Column(line)] = mark;
                }
            }

            // The name goes in the middle, cut to fit.
            var (left, right) = (Column(room.West) + 1, Column(room.East) - 1);
            // A room drawn from column 0 to 4 has three characters inside, so "Kitchen" becomes
            // "Kit". In a room too narrow for any, the count can fall to -1, which Max turns into
            // an empty label.
            var label = room.Name.Length > right - left + 1 ? room.Name[..Math.Max(0, right - left + 1)] : room.Name;
            int middle = Row((room.South + room.North) / 2), start = (left + right + 1 - label.Length) / 2;
            for (int i = 0; i < label.Length; i++)
                grid[middle][start + i] = label[i];
        }

        // The half metre is written out here, so this text has to change along with Across.
        var text = new StringBuilder(FormattableString.Invariant($"Floor at {floor:0.##} m: X from {west} to {east}, Z from {south} to {north}, one character a half metre across and a metre down.\n"));
        // The four spare characters let a number of up to five begin in the last column; CopyTo
        // throws when the span is too short.
        var scale = Enumerable.Repeat(' ', width + 4).ToArray();
        for (int x = west; x <= east; x += 4)
            x.ToString(CultureInfo.InvariantCulture).CopyTo(scale.AsSpan(Column(x)));
        // Six spaces match the row numbers below, padded to four and followed by two.
        text.Append("      ").AppendLine(new string(scale).TrimEnd());
        for (int row = 0; row < height; row++)
            text.Append((north - row).ToString(CultureInfo.InvariantCulture).PadLeft(4)).Append("  ").AppendLine(new string(grid[row]).TrimEnd('.'));
        text.AppendLine("D door, arch or gap; w window; v vent; . outside every room.");
        // These are world positions, with the object's offset added, so they can differ from the
        // room's own Area.
        foreach (var room in rooms.OrderBy(room => room.Name, StringComparer.Ordinal))
            text.AppendLine(FormattableString.Invariant($"  {room.Name,-22} area [{room.West:0.##}, {room.South:0.##}, {room.East:0.##}, {room.North:0.##}]  {Place(room)}"));
        return text.AppendLine().ToString();
    }

    static string Place(LayoutCheck.Placed room) => room.Room.AuthoredAt is { } at ? $"{at.File}:{at.Line}" : "";
}
