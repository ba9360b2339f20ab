/*
 * Compares the rooms of one scene with each other and with its doors, furniture and tagged points,
 * and returns the findings as text. Run first gathers the rooms as Placed records in world space,
 * since four of the five searches read that list, and each search then adds its messages to one
 * shared list. Placed turns a wall into a line with a start and an end, so that walls of different
 * rooms compare as plain numbers. The map command draws from the same records.
 */
namespace Vellis.Dev;

/// <summary>
/// Slips in the plan of a building that loading cannot see: rooms that overlap, an opening that the room on the other side
/// of the wall does not match, a door in a wall with no doorway, furniture in an opening, and search, hide and spawn
/// points that the navigation mesh does not reach.
/// </summary>
public sealed class LayoutCheck(Scene scene)
{
    /// <summary>How far apart two walls may be and still be one.</summary>
    const float SameWall = 0.02f;

    /// <summary>A door's frame stands in the middle of its wall.</summary>
    const float InWall = 0.3f;

    /// <summary>The clear space that a doorway needs on each side of its wall.</summary>
    const float Passage = 0.45f;

    static readonly string[] pointTags = ["SearchPt", "HidePt", "SpawnPt"];

    /// <summary>
    /// Kept in the order found, and may hold one message twice, as when two colliders of one table
    /// stand in the same doorway; CheckCommand puts the messages in a set, which keeps one.
    /// </summary>
    readonly List<string> problems = [];
    readonly List<Placed> rooms = [];

    public static List<string> Run(Scene scene)
    {
        var check = new LayoutCheck(scene);
        check.Gather();
        check.FindOverlaps();
        check.MatchOpenings();
        check.FindDoorsOutsideDoorways();
        check.FindBlockedOpenings();
        check.FindUnreachablePoints();
        return check.problems;
    }

    /// <summary>Every room, with its area and openings in world space; a turned room is left out.</summary>
    public static List<Placed> RoomsOf(Scene scene) =>
    [
        .. Everything(scene).SelectMany(o => o.Components.OfType<Room>())
            .Where(room => Quaternion.Dot(room.Transform.Rotation, Quaternion.Identity) is > 0.9999f or < -0.9999f)
            .Select(room => new Placed(room, room.Transform.Position)),
    ];

    /// <summary>
    /// RoomsOf accepts a dot product near 1 or near -1, because a quaternion and its negative are
    /// the same rotation; 0.9999 lets through a turn of up to about 1.6 degrees.
    /// </summary>
    void Gather() => rooms.AddRange(RoomsOf(scene));

    void FindOverlaps()
    {
        for (var i = 0; i < rooms.Count; i++)
        {
            // Starting after i compares each pair once and blames the later room of the two.
            for (var j = i + 1; j < rooms.Count; j++)
            {
                var (a, b) = (rooms[i], rooms[j]);
                // Negative when the rooms lie apart and zero when they share a wall: X from 0 to 4
                // against 3.5 to 8 gives 4 - 3.5 = 0.5. Both directions must exceed SameWall, so
                // rooms that only touch, or meet at a corner, pass.
                var across = Math.Min(a.East, b.East) - Math.Max(a.West, b.West);
                var along = Math.Min(a.North, b.North) - Math.Max(a.South, b.South);
                if (a.SharesStorey(b) && across > SameWall && along > SameWall)
                    Report(b.Room, $"{b.Name} overlaps {a.Name} by {across:0.##} x {along:0.##} m");
            }
        }
    }

    void MatchOpenings()
    {
        foreach (var room in rooms)
        {
            // Each room is taken in turn, so a mismatch between two openings can be reported from
            // both sides of the wall.
            foreach (var opening in room.Room.Openings)
            {
                var (line, from, to) = room.Span(opening);
                var centre = (from + to) / 2;
                var facing = Opposite(opening.Wall);
                // The neighbour is the first room on the same storey whose facing wall runs on
                // this line and spans the opening's centre: a north wall at Z 5 looks for a south
                // wall at Z 5. With none, the opening leads out of the plan and has nothing to
                // match.
                if (rooms.Find(other => other != room && other.SharesStorey(room) && Math.Abs(other.Line(facing) - line) < SameWall
                    && centre > other.Start(facing) && centre < other.End(facing)) is not { } neighbour)
                    continue;

                // Any overlap makes a candidate, so that a shifted twin is reported as out of line
                // and not as missing: 1 to 1.9 against 1.2 to 2.1 overlaps, then fails the 0.05
                // limit by being 0.2 off. Openings that merely touch end to end do not count.
                var matches = neighbour.Room.Openings.Where(other => other.Wall == facing)
                    .Where(other => neighbour.Span(other) is var (_, otherFrom, otherTo) && otherFrom < to && otherTo > from).ToList();
                var where = $"the {Describe(opening)} in its {opening.Wall.ToString().ToLowerInvariant()} wall at {opening.At:0.##}";
                if (matches.Count == 0)
                    Report(room.Room, opening, $"{room.Name}: {where} opens on to a wall of {neighbour.Name} that has no opening there");
                else if (matches.Find(other => Kind(other) == Kind(opening)) is not { } twin)
                    Report(room.Room, opening, $"{room.Name}: {where} meets a {Describe(matches[0])} of {neighbour.Name}; make both the same");
                else if (neighbour.Span(twin) is var (_, twinFrom, twinTo) && (Math.Abs(twinFrom - from) > 0.05f || Math.Abs(twinTo - to) > 0.05f
                    || Math.Abs(room.Bottom(opening) - neighbour.Bottom(twin)) > 0.05f || Math.Abs(room.Top(opening) - neighbour.Top(twin)) > 0.05f))
                    Report(room.Room, opening, $"{room.Name}: {where} is not in line with the {Describe(twin)} of {neighbour.Name} at {twin.At:0.##}");
            }
        }
    }

    void FindDoorsOutsideDoorways()
    {
        var doorLayer = Layers.Of("Door");
        foreach (var leaf in Everything(scene).Where(o => o.Layer == doorLayer && o.Get<HingeJoint>() != null))
        {
            // The hinged leaf only identifies a door; the position tested and the object reported
            // are its parent's.
            if (leaf.Transform.Parent is not { } door)
                continue;

            var at = door.Position;
            // A door between two rooms is tested against the wall of each, so it can give two
            // messages. One that stands near no wall gives none.
            foreach (var room in rooms.Where(room => Math.Abs(at.Y - room.Floor) < InWall))
            {
                foreach (var wall in Enum.GetValues<WallSide>())
                {
                    var (across, along) = wall is WallSide.South or WallSide.North ? (at.Z, at.X) : (at.X, at.Z);
                    // The strict bounds keep a door near a corner out of the wrong wall: in a room
                    // that starts at X 0 and Z 0, a door at X 0.2, Z 0 is within InWall of the
                    // west wall, but lies at that wall's very start and is skipped.
                    if (Math.Abs(across - room.Line(wall)) > InWall || along <= room.Start(wall) || along >= room.End(wall))
                        continue;

                    // The strict test along the wall looks for an opening around the door's
                    // position. Finding a window or vent there is still a problem, with a message
                    // of its own.
                    var doorway = room.Room.Openings.FirstOrDefault(o => o.Wall == wall && room.Span(o) is var (_, from, to) && along > from && along < to);
                    if (doorway is null || !IsWay(doorway))
                        Report(door.SceneObject, $"{door.SceneObject.Name} stands in the {wall.ToString().ToLowerInvariant()} wall of {room.Name}"
                            + (doorway is null ? ", where it has no doorway" : $", in a {Describe(doorway)}"));
                }
            }
        }
    }

    void FindBlockedOpenings()
    {
        var furniture = Layers.Of("Furniture");
        // Worked out once, before the loops, because every opening is tested against all of them.
        // Triggers are left out, as they block nobody.
        var solids = Everything(scene).Where(o => o.Layer == furniture).SelectMany(o => o.Components.OfType<Collider>())
            .Where(collider => !collider.IsTrigger).Select(collider => (collider, Bounds: BoundsOf(collider))).ToList();
        foreach (var room in rooms)
        {
            foreach (var opening in room.Room.Openings.Where(o => o.Kind != OpeningKind.Vent))
            {
                var (line, from, to) = room.Span(opening);
                var outline = opening.Outline;
                var depth = IsWay(opening) ? Passage : 0.12f;
                // The box is drawn in by 0.05 m at its top, bottom and sides, so that things which
                // only touch the frame or lie flat do not count: a rug 0.03 m thick stays below a
                // doorway's low edge at 0.05.
                var (low, high) = (room.Floor + outline.Y + 0.05f, room.Floor + outline.Y + outline.Height - 0.05f);
                // Each room keeps its own side clear; beyond an outer wall there may stand a backdrop.
                var (near, far) = opening.Wall is WallSide.South or WallSide.West ? (line, line + depth) : (line - depth, line);
                // The depth runs into the room: for a doorway, a south wall at Z 0 gives 0 to
                // 0.45, and a north wall at Z 5 gives 4.55 to 5. The wall's direction decides
                // whether that depth is laid along Z or X.
                var box = opening.Wall is WallSide.South or WallSide.North
                    ? (Min: new Vector3(from + 0.05f, low, near), Max: new Vector3(to - 0.05f, high, far))
                    : (Min: new Vector3(near, low, from + 0.05f), Max: new Vector3(far, high, to - 0.05f));
                foreach (var (collider, bounds) in solids.Where(solid => Vector3.LessThanAll(solid.Bounds.Min, box.Max) && Vector3.LessThanAll(box.Min, solid.Bounds.Max)))
                {
                    Report(collider.SceneObject.Transform.Parent?.SceneObject ?? collider.SceneObject,
                        $"{Owner(collider)} stands in the {Describe(opening)} of {room.Name} ({opening.Wall.ToString().ToLowerInvariant()} wall at {opening.At:0.##})");
                }
            }
        }
    }

    void FindUnreachablePoints()
    {
        if (Everything(scene).SelectMany(o => o.Components.OfType<NavSurface>()).FirstOrDefault() is not { } surface)
            return;

        var points = Everything(scene).Where(o => o.IsActiveSelf && pointTags.Contains(o.Tag)).ToList();
        if (points.Count == 0)
            return;

        // The mesh has to be built before the searches below ask NavMesh for paths; the returns
        // above spare that work when there is nothing to test.
        surface.Build(scene);
        var path = new NavPath();
        // A partial path counts as not reaching. The one path object is reused by every call, so
        // its status is good only until the next search.
        bool Reaches(SceneObject from, SceneObject to) => from == to
            || NavMesh.FindPath(from.Transform.Position, to.Transform.Position, path) && path.Status == NavPathStatus.Complete;

        // Walk from the player, else from a point that most others can be reached from, so that one stray point is the one blamed.
        var starts = Everything(scene).Where(o => o.IsActiveSelf && o.Tag == "Player").Concat(points.Where(p => p.Tag == "SpawnPt")).Concat(points);
        // A start must reach more than half of the points, itself included if it is one. Of five
        // points with one stray, the stray scores 1 * 2 = 2 and fails, while another scores 4 * 2
        // = 8 and is taken. Trying eight at most limits the number of path searches.
        var start = starts.Take(8).FirstOrDefault(from => points.Count(to => Reaches(from, to)) * 2 > points.Count) ?? points[0];
        foreach (var point in points)
        {
            var where = $"{point.Name} ({point.Tag}) at {Format(point.Transform.Position)}";
            // Asked first, so that a point off the mesh is told apart from one on ground that is
            // cut off.
            if (!NavMesh.FindNearest(point.Transform.Position, 1, out _))
                Report(point, $"{where} is not within a metre of the walkable ground");
            else if (!Reaches(start, point))
                Report(point, $"{where} cannot be reached on foot from {start.Name} at {Format(start.Transform.Position)}");
        }
    }

    static string Format(Vector3 at) => FormattableString.Invariant($"[{at.X:0.##}, {at.Y:0.##}, {at.Z:0.##}]");

    static string Owner(Collider collider) => collider.SceneObject.Transform.Parent is { } holder ? holder.SceneObject.ToString() : collider.SceneObject.ToString();

    /// <summary>
    /// A box along the world's axes, which for a turned collider can be larger than the collider
    /// itself. It needs at least one corner, since Aggregate without a seed throws on an empty
    /// list.
    /// </summary>
    static (Vector3 Min, Vector3 Max) BoundsOf(Collider collider)
    {
        List<Vector3> corners = [];
        collider.AddWorldTriangles(corners);
        return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    /// <summary>
    /// Lazy: each enumeration walks the whole scene again, so results used repeatedly are put in a
    /// list first.
    /// </summary>
    static IEnumerable<SceneObject> Everything(Scene scene) =>
        scene.Roots.SelectMany(root => root.SelfAndDescendants()).Select(transform => transform.SceneObject);

    static WallSide Opposite(WallSide side) => side switch
    {
        WallSide.South => WallSide.North,
        WallSide.North => WallSide.South,
        WallSide.West => WallSide.East,
        _ => WallSide.West,
    };

    static bool IsWay(Opening opening) => opening.Kind is OpeningKind.Door or OpeningKind.Arch or OpeningKind.Gap;

    /// <summary>A door, an arch and a gap all let one walk through, so any of them matches the others.</summary>
    static int Kind(Opening opening) => IsWay(opening) ? 0 : (int)opening.Kind;

    static string Describe(Opening opening) => opening.Kind.ToString().ToLowerInvariant();

    void Report(Component at, string problem) => problems.Add($"{Place(at.AuthoredAt ?? at.SceneObject.AuthoredAt)}{problem}");

    // An opening is blamed where it is written, else where its room is.
    void Report(Component room, Opening opening, string problem) =>
        problems.Add($"{Place(opening.AuthoredAt ?? room.AuthoredAt ?? room.SceneObject.AuthoredAt)}{problem}");

    void Report(SceneObject at, string problem) => problems.Add($"{Place(at.AuthoredAt)}{problem}");

    /// <summary>
    /// A problem without a known place is still reported, only with no prefix.
    /// </summary>
    static string Place(ContentNode? node) => node is null ? "" : $"{node.File}:{node.Line}: ";

    /// <summary>A room where it stands: its area moved by its object's position.</summary>
    public sealed record Placed(Room Room, Vector3 Offset)
    {
        public string Name => Room.SceneObject.Name;
        public float Floor => Offset.Y;
        /// <summary>
        /// Adding the position alone is right only for an unturned room, which is why RoomsOf
        /// leaves the others out.
        /// </summary>
        public float West => Room.Area.West + Offset.X;
        public float East => Room.Area.East + Offset.X;
        public float South => Room.Area.South + Offset.Z;
        public float North => Room.Area.North + Offset.Z;

        /// <summary>
        /// Heights must overlap by more than 0.1 m: above a room 3 m high at floor 0, a floor at 3
        /// fails 3 &lt; 2.9 and is another storey, while one at 2.8 shares it.
        /// </summary>
        public bool SharesStorey(Placed other) => Floor < other.Floor + other.Room.Height - 0.1f && other.Floor < Floor + Room.Height - 0.1f;

        /// <summary>Where the wall runs: its Z for a south or north wall, its X for a west or east one.</summary>
        public float Line(WallSide wall) => wall switch { WallSide.South => South, WallSide.North => North, WallSide.West => West, _ => East };

        /// <summary>
        /// Walls run west to east or south to north whichever side they are on, so facing walls
        /// need no reversal.
        /// </summary>
        public float Start(WallSide wall) => wall is WallSide.South or WallSide.North ? West : South;

        public float End(WallSide wall) => wall is WallSide.South or WallSide.North ? East : North;

        public float Bottom(Opening opening) => Floor + opening.Outline.Y;

        public float Top(Opening opening) => Floor + opening.Outline.Y + opening.Outline.Height;

        /// <summary>An opening's wall, and where along it the opening starts and ends.</summary>
        public (float Line, float From, float To) Span(Opening opening)
        {
            // The outline's X is measured along the wall in the room's own space: 1 with a width
            // of 0.9, in the north wall of a room moved to X 10, spans 11 to 11.9.
            var shift = opening.Wall is WallSide.South or WallSide.North ? Offset.X : Offset.Z;
            var outline = opening.Outline;
            return (Line(opening.Wall), outline.X + shift, outline.X + outline.Width + shift);
        }
    }
}
