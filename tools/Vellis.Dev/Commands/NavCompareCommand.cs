/*
 * Times and checks the game's navigation mesh against an external program that answers over its
 * standard input and output. Create reads the options and finds that program; Compare opens the
 * scene, builds our mesh, exports triangles and settings to a folder, starts the program on them,
 * then answers either one pair or many. A pair's index ties the results together: the pairs file,
 * both result arrays, both arrays of least times and the commands to the program use the same
 * numbering. Report asks the program more about those pairs, so it must run while the program is
 * alive and has them loaded.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Vellis.Dev;

/// <summary>
/// ./dev navcompare: measures a scene's navigation mesh against the standard navigation-mesh library, which is run as a
/// separate program over the same walkable triangles, the same walker and the same pairs of points.
/// </summary>
static class NavCompareCommand
{
    /// <summary>
    /// How many pairs one side answers before the other takes its turn. With 250 pairs the blocks
    /// are 0 to 99, 100 to 199 and 200 to 249.
    /// </summary>
    const int Block = 100;

    // The reference measures in finer cells than the game; what it finds is taken as the truth.
    const float ReferenceCellSize = 0.05f;

    const string HowToGet =
        "The reference program navref is not part of the project: it is a small program over Debian's librecast-dev that " +
        "builds a mesh from the exported triangles and settings and answers the pairs on its standard input. Build it, " +
        "then pass --reference PATH, or set NAVREF to its path.";

    /// <summary>
    /// Fractions that cross to the program or come back need a decimal point whatever the machine's
    /// locale, so they are written and parsed with this.
    /// </summary>
    static readonly CultureInfo Plain = CultureInfo.InvariantCulture;

    public static Command Create()
    {
        var scene = new Argument<string>("scene");
        var pairs = new Option<int>("--pairs") { DefaultValueFactory = _ => 2000, Description = "How many pairs of points." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 3, Description = "Timed passes over all pairs." };
        var reference = new Option<string?>("--reference") { Description = "The reference program (default: $NAVREF, or navref on the PATH)." };
        var keep = new Option<string?>("--keep") { Description = "Leave the exported triangles, settings and pairs in this folder." };
        var only = new Option<string?>("--path") { Description = "Answer just this pair, \"ax ay az bx by bz\", and print both paths." };
        // With no default factory this is 0 when left out, and the report then lists none.
        var worst = new Option<int>("--worst") { Description = "List this many of the pairs where ours is longest against the reference's." };
        var answers = new Option<string?>("--answers") { Description = "Write our answer to every pair to this file, so that two builds can be compared." };
        var command = new Command("navcompare", "Compare a scene's navigation mesh and its paths with the reference library's.")
        {
            scene, pairs, seed, rounds, reference, keep, only, worst, answers,
        };
        command.SetAction(parsed =>
        {
            string? program = FindReference(parsed.GetValue(reference));
            if (program is null)
            {
                // Exit code 2 tells a missing program apart from a finished comparison, which
                // returns 0 however much the two meshes differ.
                Console.Error.WriteLine(HowToGet);
                return 2;
            }

            // At least one round has to run: with none, the result arrays would hold only defaults
            // and Median would index an empty list.
            return Compare(parsed.GetRequiredValue(scene), program, parsed.GetValue(pairs), parsed.GetValue(seed),
                Math.Max(parsed.GetValue(rounds), 1), parsed.GetValue(keep), parsed.GetValue(only), parsed.GetValue(worst), parsed.GetValue(answers));
        });
        return command;
    }

    static string? FindReference(string? given)
    {
        // A given path that does not exist ends the search instead of falling through, so a
        // mistyped option cannot quietly measure some other copy.
        if (given is not null)
            return File.Exists(given) ? Path.GetFullPath(given) : null;

        // An empty variable counts as unset and lets the search go on to PATH; a non-empty one is
        // final, like the option.
        if (Environment.GetEnvironmentVariable("NAVREF") is { Length: > 0 } named)
            return File.Exists(named) ? named : null;

        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            if (File.Exists(Path.Combine(folder, "navref")))
                return Path.Combine(folder, "navref");
        }

        return null;
    }

    /// <summary>
    /// The order of steps matters here: the exports must be on disk before the program starts, its
    /// first line must be read before any command is sent, and the pairs file must be loaded before
    /// a run or a path is asked for.
    /// </summary>
    static int Compare(string scene, string program, int count, int seed, int rounds, string? keep, string? only, int worstCount, string? answers)
    {
        Stage.Begin();
        Scenes.Open(scene);
        var surface = SceneObject.FindComponents<NavSurface>().FirstOrDefault();
        if (surface is null)
        {
            Console.WriteLine($"{scene} has no navigation mesh.");
            return 0;
        }

        // Obstacles are not in the triangles that the reference is given, so they carve nothing here.
        foreach (var obstacle in SceneObject.FindComponents<NavObstacle>())
            obstacle.Enabled = false;

        var settings = surface.Settings;
        var geometry = surface.Gather();
        // Three builds of the same geometry are timed so that one slow build does not decide the
        // figure. Report sorts the times and takes element 1, the middle of three, so this count
        // and that index belong together.
        var buildMs = new List<double>();
        for (int i = 0; i < 3; i++)
        {
            var watch = Stopwatch.StartNew();
            NavMesh.Build(geometry, settings, surface.Within);
            buildMs.Add(watch.Elapsed.TotalMilliseconds);
        }

        NavMesh.ApplyCarving();
        var grid = NavMesh.Grid!;

        Console.WriteLine(Islands(grid, settings));
        // Without --keep the exports go to a fresh temporary folder that is deleted at the end; a
        // folder named by --keep is created if need be and left in place.
        string folder = keep ?? Directory.CreateTempSubdirectory("navcompare").FullName;
        Directory.CreateDirectory(folder);
        var (min, max) = Bounds(geometry, surface.Within);
        File.WriteAllText(Path.Combine(folder, "scene.obj"), Obj(geometry));
        File.WriteAllText(Path.Combine(folder, "settings.txt"), string.Create(Plain,
            $"cs {ReferenceCellSize}\nch {ReferenceCellSize}\nradius {settings.Radius}\nheight {settings.Headroom}\n" +
            $"climb {settings.StepHeight}\nslope {settings.MaxSlope}\nisland {settings.SmallestIsland}\n" +
            $"minx {min.X}\nminy {min.Y}\nminz {min.Z}\nmaxx {max.X}\nmaxy {max.Y}\nmaxz {max.Z}\n"));

        using var reference = new Reference(program, folder);
        // The program speaks first. Taking this line before sending anything keeps each later
        // reply matched to its own command; the text ends up in the report's heading.
        string ready = reference.ReadLine();
        // The build at our cell size gives a like-for-like time. The plain build comes second, so
        // it is the latest one when the pairs are asked.
        double referenceAtOurs = Number(reference.Ask($"buildat {grid.CellSize.ToString(Plain)}"), "ms");
        double referenceBuild = Number(reference.Ask("build"), "ms");

        if (only is not null)
        {
            var ends = Vector(only.Split(' ', StringSplitOptions.RemoveEmptyEntries), 0);
            var words = only.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Words 0 to 2 are the first end and words 3 to 5 the second; fewer than six make
            // Vector throw.
            var (a, b) = (ends, Vector(words, 3));
            File.WriteAllText(Path.Combine(folder, "pairs.txt"), Line(a, b));
            reference.Ask($"pairs {Path.Combine(folder, "pairs.txt")}");
            // This pair is the whole pairs file, so it is number 0 and "run 0 1" answers it alone.
            // In the reply, word 2 says how far the path got (1 complete, 0 partial, anything else
            // invalid) and word 3 is its length.
            var answer = reference.AskUntilEnd("run 0 1")[0].Split(' ');
            var ourPath = new NavPath();
            NavMesh.FindPath(a, b, ourPath);
            Console.WriteLine(string.Create(Plain, $"ours      {ourPath.Status} {ourPath.Length:0.00} m: {Corners(ourPath.Corners)}"));
            Console.WriteLine(string.Create(Plain, $"reference {(answer[2] == "1" ? "Complete" : answer[2] == "0" ? "Partial" : "Invalid")} {float.Parse(answer[3], Plain):0.00} m: {reference.Ask("path 0")}"));
            if (keep is null)
                Directory.Delete(folder, recursive: true);

            return 0;
        }

        // Half the ends are drawn on each mesh, so that ground which only one of them has is asked about too.
        var random = new RandomSource(seed);
        // At least count points must come back, since the loop below takes theirs[i] for each
        // pair.
        var theirs = reference.AskUntilEnd($"random {count} {seed}").Select(line => Vector(line.Split(' '), 0)).ToList();
        var pairs = new List<(Vector3 A, Vector3 B)>();
        for (int i = 0; i < count; i++)
        {
            var ours = OnOurMesh(grid, random);
            // Even pairs start on our mesh and odd ones on theirs, so neither mesh supplies all
            // the starts.
            pairs.Add(i % 2 == 0 ? (ours, theirs[i]) : (theirs[i], ours));
        }

        File.WriteAllLines(Path.Combine(folder, "pairs.txt"), pairs.Select(pair => Line(pair.A, pair.B)));
        reference.Ask($"pairs {Path.Combine(folder, "pairs.txt")}");

        var ourResults = new (NavPathStatus Status, float Length, Vector3[] Corners)[count];
        var theirResults = new (int Found, float Length)[count];
        var ourMicros = new List<double>();
        var theirMicros = new List<double>();

        // Each query's least time over the rounds: what it costs when nothing else on the machine gets in the way.
        var ourLeast = Enumerable.Repeat(double.MaxValue, count).ToArray();
        var theirLeast = Enumerable.Repeat(double.MaxValue, count).ToArray();
        var path = new NavPath();
        for (int round = 0; round < rounds; round++)
        {
            double ourTicks = 0, theirNs = 0;
            for (int first = 0, block = 0; first < count; first += Block, block++)
            {
                int end = Math.Min(first + Block, count);
                // Both sides answer the same block back to back, and the one that goes first
                // changes with the block: ours in blocks 0, 2 and 4, theirs in 1, 3 and 5. A
                // machine that speeds up or slows down during the round then weighs on both about
                // equally.
                for (int side = 0; side < 2; side++)
                {
                    // Our answers are stored in round 0 only; later rounds pass null and just time
                    // the queries.
                    if ((side == 0) == (block % 2 == 0))
                        ourTicks += RunOurs(pairs, first, end, path, round == 0 ? ourResults : null, ourLeast);
                    else
                        theirNs += RunTheirs(reference, first, end, theirResults, theirLeast);
                }
            }

            // Both figures become microseconds for an average query. The reference reports
            // nanoseconds, so 5,000,000 ns over 2000 pairs is 5000 µs in all, or 2.5 µs each.
            ourMicros.Add(ourTicks * 1e6 / Stopwatch.Frequency / count);
            theirMicros.Add(theirNs / 1e3 / count);
        }

        if (answers is not null)
            File.WriteAllLines(answers, ourResults.Select((answer, i) => string.Create(Plain, $"{i} {answer.Status} {answer.Length:R} {ExactCorners(answer.Corners)}")));

        Report(scene, settings, grid.CellSize, ready, buildMs, referenceAtOurs, referenceBuild, pairs, ourResults, theirResults,
            ourMicros, theirMicros, ourLeast, theirLeast, reference, worstCount);
        if (keep is null)
            Directory.Delete(folder, recursive: true);

        return 0;
    }

    /// <summary>
    /// Answers the pairs from first up to but not including end and returns raw stopwatch ticks,
    /// which the caller converts. The clock is read right around FindPath, so storing the result is
    /// not charged to the query.
    /// </summary>
    static long RunOurs(List<(Vector3 A, Vector3 B)> pairs, int first, int end, NavPath path,
        (NavPathStatus Status, float Length, Vector3[] Corners)[]? results, double[] least)
    {
        long ticks = 0;
        for (int i = first; i < end; i++)
        {
            long start = Stopwatch.GetTimestamp();
            NavMesh.FindPath(pairs[i].A, pairs[i].B, path);
            long spent = Stopwatch.GetTimestamp() - start;
            ticks += spent;
            least[i] = Math.Min(least[i], spent * 1e6 / Stopwatch.Frequency);
            // The same NavPath is handed to the next query, so its corners are copied into an
            // array of their own.
            if (results is not null)
                results[i] = (path.Status, path.Length, [.. path.Corners]);
        }

        return ticks;
    }

    /// <summary>
    /// Covers the same range as RunOurs, but takes each time from the program's reply instead of a
    /// clock on this side, which would count the trip through the pipes as well. The sum is
    /// returned in nanoseconds, while least is kept in microseconds.
    /// </summary>
    static double RunTheirs(Reference reference, int first, int end, (int Found, float Length)[] results, double[] least)
    {
        double ns = 0;
        foreach (string line in reference.AskUntilEnd($"run {first} {end}"))
        {
            // q i found length ns corners status
            var words = line.Split(' ');
            // The reply names its pair, so results are placed by that index and not by the order
            // of the lines.
            int i = int.Parse(words[1], Plain);
            results[i] = (int.Parse(words[2], Plain), float.Parse(words[3], Plain));
            ns += double.Parse(words[4], Plain);
            least[i] = Math.Min(least[i], double.Parse(words[4], Plain) / 1e3);
        }

        return ns;
    }

    /// <summary>
    /// Goes over the pairs twice: first to group them by who arrives and to gather length ratios,
    /// then to measure how close the turns of each path come to a wall. The text is collected and
    /// printed in one go, after the last question to the program.
    /// </summary>
    static void Report(string scene, NavSettings settings, float cellSize, string ready, List<double> buildMs, double referenceAtOurs,
        double referenceBuild, List<(Vector3 A, Vector3 B)> pairs, (NavPathStatus Status, float Length, Vector3[] Corners)[] ours,
        (int Found, float Length)[] theirs, List<double> ourMicros, List<double> theirMicros, double[] ourFastest, double[] theirFastest, Reference reference, int worstCount)
    {
        int count = pairs.Count;
        int both = 0, neither = 0;
        var (onlyOurs, onlyTheirs) = (new List<int>(), new List<int>());
        var ratios = new List<(double Ratio, int Pair)>();
        for (int i = 0; i < count; i++)
        {
            // A partial path counts as not reaching, the same as no path at all, on both sides.
            bool weReach = ours[i].Status == NavPathStatus.Complete;
            bool theyReach = theirs[i].Found == 1;
            if (weReach && theyReach)
            {
                both++;
                // Very short paths are left out because a few centimetres would swing their ratio:
                // 0.15 m against 0.10 m is already 1.5.
                if (theirs[i].Length > 0.5f)
                    ratios.Add((ours[i].Length / theirs[i].Length, i));
            }
            else if (weReach)
            {
                onlyOurs.Add(i);
            }
            else if (theyReach)
            {
                onlyTheirs.Add(i);
            }
            else
            {
                neither++;
            }
        }

        // Tuples sort by ratio first and then by pair, so the last entry is the worst and
        // Percentile can index straight into the list.
        ratios.Sort();
        var (ourClearance, theirClearance) = (new List<float>(), new List<float>());
        for (int i = 0; i < count; i++)
        {
            // A path of two corners has no turn to measure. The program's check command judges our
            // paths as well as its own, so both are held to the same walls; a reply that is not ok
            // adds nothing.
            if (ours[i].Status == NavPathStatus.Complete && ours[i].Corners.Length > 2 && Least(reference.Ask(Check(ours[i].Corners))) is { } least)
                ourClearance.Add(least);

            if (theirs[i].Found == 1 && reference.Ask($"path {i}").Split(' ') is var words && int.Parse(words[1], Plain) > 2)
            {
                // Word 1 is the number of corners and the coordinates follow from word 2, three to
                // a corner: corner 0 is words 2 to 4, corner 1 is words 5 to 7.
                var corners = Enumerable.Range(0, int.Parse(words[1], Plain)).Select(corner => Vector(words, 2 + 3 * corner)).ToArray();
                if (Least(reference.Ask(Check(corners))) is { } theirLeast)
                    theirClearance.Add(theirLeast);
            }
        }

        // Clearance picks its figures by position, so both lists must be in ascending order first.
        ourClearance.Sort();
        theirClearance.Sort();
        var text = new StringBuilder();
        text.AppendLine(Plain, $"{scene}: radius {settings.Radius} m, headroom {settings.Headroom} m, step {settings.StepHeight} m, slope {settings.MaxSlope}°, cells {cellSize} m; reference cells {ReferenceCellSize} m ({ready})");
        text.AppendLine(Plain, $"  build ms         ours {buildMs.Order().ElementAt(1),7:0.0}   reference {referenceAtOurs,7:0.0} at {cellSize} m, {referenceBuild:0.0} at {ReferenceCellSize} m");
        text.AppendLine(Plain, $"  pairs            {count}: both reach {both}, neither {neither}, only ours {onlyOurs.Count}, only the reference {onlyTheirs.Count}");
        // There may be no pair that both sides reach and that is long enough, and then there is no
        // worst entry to index.
        if (ratios.Count > 0)
        {
            var worst = ratios[^1];
            text.AppendLine(Plain, $"  length ratio     median {Percentile(ratios, 0.5):0.0000}   p95 {Percentile(ratios, 0.95):0.0000}   worst {worst.Ratio:0.0000} (pair {worst.Pair}: {Line(pairs[worst.Pair].A, pairs[worst.Pair].B)}: {ours[worst.Pair].Length:0.00} m against {theirs[worst.Pair].Length:0.00} m)   best {ratios[0].Ratio:0.0000}");
        }

        if (ratios.Count > 0)
        {
            int pair = ratios[^1].Pair;
            text.AppendLine(Plain, $"    our corners      {Corners(ours[pair].Corners)}");
            text.AppendLine(Plain, $"    their corners    {reference.Ask($"path {pair}")}");
        }

        text.AppendLine(Plain, $"  µs per query     ours {Median(ourMicros),6:0.0}   reference {Median(theirMicros),6:0.0}   (median of {ourMicros.Count} rounds in alternating blocks of {Block})");
        text.AppendLine(Plain, $"  least µs         each query's fastest round, mean / median / 95th percentile: ours {Spread(ourFastest)}   reference {Spread(theirFastest)}");
        text.AppendLine(Plain, $"  wall clearance   least distance from a path's turns to a wall, median / 5th percentile / least: ours {Clearance(ourClearance)}   reference {Clearance(theirClearance)}");
        // Disagreements are cut to the first ten by pair number; the totals in the pairs line stay
        // complete.
        foreach (int i in onlyTheirs.Take(10))
            text.AppendLine(Plain, $"  only the reference reaches pair {i}: {Line(pairs[i].A, pairs[i].B)} ({ours[i].Status}, {theirs[i].Length:0.00} m)");

        foreach (int i in onlyOurs.Take(10))
            text.AppendLine(Plain, $"  only ours reaches pair {i}: {Line(pairs[i].A, pairs[i].B)} ({ours[i].Length:0.00} m; the reference: {(theirs[i].Found == 0 ? "partial" : "no path")})");

        // Reads the sorted list from its end, so the pair where ours is longest by ratio comes
        // first.
        foreach (var (ratio, pair) in Enumerable.Reverse(ratios).Take(worstCount))
            text.AppendLine(Plain, $"  longer by {ratio:0.000}: pair {pair}: {Line(pairs[pair].A, pairs[pair].B)}: {ours[pair].Length:0.00} m against {theirs[pair].Length:0.00} m");

        Console.Write(text);
    }

    /// <summary>The mesh's separate pieces of ground, largest first, with the height and place of each.</summary>
    static string Islands(GroundGrid grid, NavSettings settings)
    {
        // A flood fill from each cell not yet reached. Cells are marked when they are queued, not
        // when they are taken out, so one that borders several queued cells is still counted once.
        var seen = new bool[grid.Cells.Length];
        var found = new List<(float Area, Vector3 At)>();
        var queue = new Queue<int>();
        for (int first = 0; first < grid.Cells.Length; first++)
        {
            if (seen[first] || grid.Cells[first].Polygon is null)
                continue;

            int count = 0;
            seen[first] = true;
            queue.Enqueue(first);
            while (queue.TryDequeue(out int cell))
            {
                count++;
                foreach (int next in Neighbours(grid, cell))
                {
                    if (!seen[next])
                    {
                        seen[next] = true;
                        queue.Enqueue(next);
                    }
                }
            }

            // The area is the number of cells times the area of one: 400 cells of 0.1 m make 4 m².
            // The place given is the first cell that the scan met, not the middle of the island.
            found.Add((count * grid.CellSize * grid.CellSize, grid.CenterOf(first)));
        }

        found.Sort((a, b) => b.Area.CompareTo(a.Area));
        string each = string.Join(", ", found.Select(island => string.Create(Plain, $"{island.Area:0.0} m² at {island.At.X:0.0} {island.At.Y:0.00} {island.At.Z:0.0}")));
        return string.Create(Plain, $"  islands          {found.Count}, none under {settings.SmallestIsland} m²: {each}");
    }

    /// <summary>
    /// Follows the grid's own openings and not mere adjacency, so two cells side by side with no
    /// way between them can land on different islands.
    /// </summary>
    static IEnumerable<int> Neighbours(GroundGrid grid, int cell)
    {
        for (int side = 0; side < 4; side++)
        {
            if (grid.Open(cell, side) is var next and not GroundGrid.None)
                yield return next;
        }
    }

    static string Spread(double[] values)
    {
        var sorted = values.Order().ToArray();
        // Multiplying before dividing keeps the index exact in whole numbers: 2000 values give
        // element 1900.
        return string.Create(Plain, $"{sorted.Average(),5:0.0} / {sorted[sorted.Length / 2],5:0.0} / {sorted[sorted.Length * 95 / 100],5:0.0}");
    }

    static string Corners(IEnumerable<Vector3> corners) =>
        string.Join("  ", corners.Select(corner => string.Create(Plain, $"{corner.X:0.00} {corner.Y:0.00} {corner.Z:0.00}")));

    // Every digit, so that two builds that differ by a rounding are told apart.
    static string ExactCorners(IEnumerable<Vector3> corners) =>
        string.Join("  ", corners.Select(corner => string.Create(Plain, $"{corner.X:R} {corner.Y:R} {corner.Z:R}")));

    /// <summary>
    /// Expects an ascending list. The low end is the interesting one here, so the 5th percentile is
    /// element Count / 20: of 200 values, element 10.
    /// </summary>
    static string Clearance(List<float> values) =>
        values.Count == 0 ? "-" : string.Create(Plain, $"{values[values.Count / 2]:0.000} / {values[values.Count / 20]:0.000} / {values[0]:0.000}");

    /// <summary>
    /// "ok 0.25" gives 0.25; any other reply means that there is no measurement and gives null.
    /// </summary>
    static float? Least(string answer) => answer.StartsWith("ok ", StringComparison.Ordinal) ? float.Parse(answer[3..], Plain) : null;

    /// <summary>
    /// The count goes first so that the reader knows how many coordinates follow. They are written
    /// unrounded, unlike in Corners, because the distance to a wall is judged from them.
    /// </summary>
    static string Check(Vector3[] corners) =>
        $"check {corners.Length} " + string.Join(' ', corners.Select(corner => string.Create(Plain, $"{corner.X} {corner.Y} {corner.Z}")));

    /// <summary>
    /// Takes the element at or just below the share, without interpolating: of 10 ratios, 0.5 gives
    /// 4.5, cut to element 4. The list must be sorted and not empty.
    /// </summary>
    static double Percentile(List<(double Ratio, int Pair)> sorted, double share) => sorted[(int)(share * (sorted.Count - 1))].Ratio;

    /// <summary>
    /// With an even count this is the upper of the two middle values: the third of four.
    /// </summary>
    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Finds the word that starts with the key and an equals sign and parses the rest, so "ms=12.5"
    /// gives 12.5. First throws if the reply has no such word.
    /// </summary>
    static double Number(string answer, string key) =>
        double.Parse(answer.Split(' ').First(word => word.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..], Plain);

    static Vector3 Vector(string[] words, int at) =>
        new(float.Parse(words[at], Plain), float.Parse(words[at + 1], Plain), float.Parse(words[at + 2], Plain));

    /// <summary>
    /// The same six numbers in the same order that --path takes, so a pair printed in the report
    /// can be pasted back to look at it alone.
    /// </summary>
    static string Line(Vector3 a, Vector3 b) => string.Create(Plain, $"{a.X:0.000} {a.Y:0.000} {a.Z:0.000} {b.X:0.000} {b.Y:0.000} {b.Z:0.000}");

    /// <summary>A point where a walker may stand on the mesh, each cell as likely as any other.</summary>
    static Vector3 OnOurMesh(GroundGrid grid, RandomSource random)
    {
        while (true)
        {
            // The clamp covers a product that comes out as the array's length, which would be one
            // past the last cell. Cells without ground are drawn again, which keeps the chances of
            // the others equal.
            int cell = Math.Min((int)(random.Value * grid.Cells.Length), grid.Cells.Length - 1);
            if (grid.Cells[cell].Polygon is null)
                continue;

            // A random spot within the cell, in grid units until ToWorld converts it; PointClearOf
            // then has the last word on where the point lies.
            var at = grid.ToWorld(grid.Cells[cell].X + random.Value, 0, grid.Cells[cell].Z + random.Value);
            return grid.PointClearOf(cell, at);
        }
    }

    static (Vector3 Min, Vector3 Max) Bounds(NavGeometry geometry, NavBox? within)
    {
        var (min, max) = (geometry.Min, geometry.Max);
        // Keeps the overlap of box and geometry. On an axis where the geometry runs from 0 to 50,
        // a box centred on 40 with a reach of 20 gives 20 to 50.
        if (within is { } box)
            (min, max) = (Vector3.Max(min, box.Center - box.Reach), Vector3.Min(max, box.Center + box.Reach));

        return (min, max);
    }

    static string Obj(NavGeometry geometry)
    {
        var text = new StringBuilder();
        int vertices = 0;
        foreach (var shape in geometry.Shapes)
        {
            foreach (var corner in shape.Corners)
                text.AppendLine(Plain, $"v {corner.X} {corner.Y} {corner.Z}");

            // Corners come in threes, one triangle each, and none are shared. OBJ counts vertices
            // from 1 through the whole file, so after a shape of 6 corners the next one starts at
            // vertex 7.
            for (int i = 0; i + 2 < shape.Corners.Length; i += 3)
                text.AppendLine(Plain, $"f {vertices + i + 1} {vertices + i + 2} {vertices + i + 3}");

            vertices += shape.Corners.Length;
        }

        return text.ToString();
    }

    /// <summary>The reference program, asked one line at a time.</summary>
    sealed class Reference : IDisposable
    {
        readonly Process process;

        /// <summary>
        /// Both files must be complete by now, as they are the program's arguments. Passing them as
        /// a list means that a folder with spaces needs no quoting.
        /// </summary>
        public Reference(string program, string folder)
        {
            var start = new ProcessStartInfo(program, [Path.Combine(folder, "scene.obj"), Path.Combine(folder, "settings.txt")])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            };
            process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {program}");
        }

        /// <summary>
        /// Null means that the program has closed its output, and the comparison stops here instead
        /// of going on without answers.
        /// </summary>
        public string ReadLine() => process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The reference program stopped");

        /// <summary>
        /// For commands that are answered by a single line. A longer reply must go through
        /// AskUntilEnd, or its unread lines would be taken as answers to later commands.
        /// </summary>
        public string Ask(string command)
        {
            process.StandardInput.WriteLine(command);
            process.StandardInput.Flush();
            return ReadLine();
        }

        public List<string> AskUntilEnd(string command)
        {
            var lines = new List<string>();
            for (string line = Ask(command); line != "end"; line = ReadLine())
                lines.Add(line);

            return lines;
        }

        public void Dispose()
        {
            // Asks the program to leave and closes its input, then gives it five seconds before
            // killing it, so that a program that hangs cannot hold up the command for good.
            process.StandardInput.WriteLine("quit");
            process.StandardInput.Close();
            if (!process.WaitForExit(5000))
                process.Kill();
            process.Dispose();
        }
    }
}
