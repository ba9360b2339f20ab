/*
 * Adds one side of a room to a builder shared with the other walls: faces, colliders, mouldings
 * and the joinery of its openings. Add sets the pose first, and all later coordinates are in that
 * wall space, where Z = 0 is the middle of the wall and Face its visible surface. The builder's
 * pose and material carry over from call to call, so the helpers draw with whatever Add or
 * AddOpening set last.
 */
namespace Vellis.Engine;

/// <summary>Builds one wall of a room, in a space where X runs along it and Z into the room.</summary>
sealed class RoomWall(Room room, WallSide side, MeshBuilder builder)
{
    const float Face = Room.HalfWall;
    const float FrameWidth = 0.11f;
    const float FrameDepth = 0.045f;

    readonly Opening[] openings = [.. room.Openings.Where(opening => opening.Wall == side)];
    readonly Rect whole = side is WallSide.South or WallSide.North
        ? new Rect(room.Area.West, 0, room.Area.East - room.Area.West, room.Height)
        : new Rect(room.Area.South, 0, room.Area.North - room.Area.South, room.Height);

    Rect[] Holes => [.. openings.Select(opening => opening.Outline)];

    public void Add()
    {
        // X stays the world coordinate along the wall, x for south and north and z for west and
        // east, so outlines fit without conversion. To keep that while Z points inwards, the north
        // and west poses mirror.
        builder.Pose = side switch
        {
            WallSide.South => Matrix4x4.CreateTranslation(0, 0, room.Area.South),
            WallSide.North => new Matrix4x4(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, -1, 0, 0, 0, room.Area.North, 1),
            WallSide.West => new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, room.Area.West, 0, 0, 1),
            _ => new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, -1, 0, 0, 0, room.Area.East, 0, 0, 1),
        };

        // Without a wainscot this is 0: the lower surface has no height, the upper one covers the
        // whole wall, and the dado rail is skipped.
        float dado = room.Wainscot is null ? 0 : room.WainscotHeight;
        builder.Material = room.Wainscot;
        builder.Surface(whole with { Height = dado }, whole, Holes, Face);
        builder.Material = room.Walls;
        builder.Surface(whole with { Y = dado, Height = room.Height - dado }, whole, Holes, Face);
        // Windows are not among these holes, so the collider stays closed across them, with or
        // without a view.
        var ways = openings.Where(opening => opening.Kind != OpeningKind.Window);
        builder.Solids(whole, [.. ways.Select(opening => opening.Outline)], 0, Face);

        if (room.Trim != null)
        {
            builder.Material = room.Trim;
            AddMoulding(0, 0.17f, 0.025f);
            AddMoulding(room.Height - 0.16f, 0.1f, 0.04f);
            AddMoulding(room.Height - 0.06f, 0.06f, 0.1f);
            if (dado > 0)
                AddMoulding(dado - 0.03f, 0.06f, 0.035f);
        }

        foreach (var opening in openings)
            AddOpening(opening);
    }

    void AddMoulding(float bottom, float height, float depth)
    {
        // Cutting at the holes stops the skirting at a door but lets it run on beneath a window
        // that starts higher.
        foreach (var piece in Panels.Pieces(whole with { Y = bottom, Height = height }, Holes))
            builder.Box(new Vector3(piece.Min, Face), new Vector3(piece.Max, Face + depth));
    }

    void AddOpening(Opening opening)
    {
        var hole = opening.Outline;
        if (hole.X < whole.X || hole.Max.X > whole.Max.X)
            throw new InvalidOperationException($"the {opening.Kind} at {opening.At} lies outside its {side} wall.");

        bool framed = room.Trim != null && opening.Kind != OpeningKind.Gap;
        builder.Material = framed ? room.Trim : room.Walls;
        // An opening that starts at floor level gets no lining along its bottom.
        builder.Lining(hole, 0, Face, bottom: hole.Y > 0);
        if (framed)
            AddFrame(hole);
        if (opening.Kind == OpeningKind.Window)
            AddWindow(hole);
    }

    // The frame laps over the opening's edge, which hides the cut ends of the mouldings.
    void AddFrame(Rect hole)
    {
        // With a hole from 1 to 2, the uprights span 0.895 to 1.005 and 1.995 to 2.105.
        const float lap = 0.005f;
        foreach (float left in new[] { hole.X - FrameWidth + lap, hole.Max.X - lap })
            builder.Box(new Vector3(left, hole.Y, Face), new Vector3(left + FrameWidth, hole.Max.Y, Face + FrameDepth));
        builder.Box(
            new Vector3(hole.X - FrameWidth - 0.02f, hole.Max.Y - lap, Face),
            new Vector3(hole.Max.X + FrameWidth + 0.02f, hole.Max.Y + FrameWidth + 0.03f, Face + FrameDepth + 0.015f));
    }

    void AddWindow(Rect hole)
    {
        const float bar = 0.02f;
        builder.Box(new Vector3(hole.X - 0.15f, hole.Y - 0.04f, 0), new Vector3(hole.Max.X + 0.15f, hole.Y + 0.01f, Face + 0.09f));
        builder.Box(new Vector3(hole.Center.X - bar, hole.Y, 0), new Vector3(hole.Center.X + bar, hole.Max.Y, 0.05f));
        for (int i = 1; i < 3; i++)
        {
            // The bars lie at thirds: a window 1.5 high starting at 0.9 has them at 1.4 and 1.9.
            // They are shallower than the upright bar, so their fronts don't coincide where they
            // cross.
            float y = hole.Y + hole.Height * i / 3;
            builder.Box(new Vector3(hole.X, y - bar, 0), new Vector3(hole.Max.X, y + bar, 0.04f));
        }

        if (room.View is null)
            return;

        MeshVertex Corner(float u, float v) =>
            new(new Vector3(hole.Min + hole.Size * new Vector2(u, v), 0), Vector3.UnitZ, new Vector2(u, v));
        builder.Material = room.View;
        builder.Face(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }
}
