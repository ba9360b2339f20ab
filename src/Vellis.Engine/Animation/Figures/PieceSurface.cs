/*
 * Builds the grid of points for one piece wrapped round a body, and its texture coordinates. The
 * constructor walks the rings row by row: OnRing shapes each point in the piece's own space, then
 * Fit mirrors it for the other side and moves it with its bones to suit the physique. FindNormals
 * must run last, because it reads the positions of neighbouring points. Uv later reads the drawn
 * points and the lengths gathered in down.
 */
namespace Vellis.Engine;

/// <summary>The grid of points that one copy of a <see cref="Piece"/> makes on one body.</summary>
sealed class PieceSurface
{
    /// <summary>The width over which a skirt passes from one leg to the other.</summary>
    const float SkirtBlend = 0.14f;

    readonly Piece piece;
    readonly float[] down;

    public PieceSurface(Piece piece, Physique physique, Vector3 offset, int side)
    {
        this.piece = piece;
        Points = new SurfacePoint[piece.Rings.Count, piece.Sides + 1];
        down = new float[piece.Rings.Count];
        Bone[] bones = [];
        for (int row = 0; row < piece.Rings.Count; row++)
        {
            PieceRing ring = piece.Rings[row];
            // A ring without bones keeps those of the ring before it, so the first ring must name
            // one, or Fit would index an empty array.
            bones = ring.Bones.Length > 0 ? ring.Bones : bones;
            PieceRing above = piece.Rings[Math.Max(row - 1, 0)];
            if (row > 0)
                down[row] = down[row - 1] + Vector3.Distance(ring.At, above.At) + MathF.Abs(ring.Size.Y - above.Size.Y) / 2;
            for (int column = 0; column <= piece.Sides; column++)
                Points[row, column] = Fit(OnRing(row, column) + offset, bones, physique, side);
        }

        FindNormals(side);
    }

    public SurfacePoint[,] Points { get; }

    bool IsClosed => piece.Arc.Y - piece.Arc.X >= 360;

    public bool IsFront(int column) => piece.Front is { } front && MathF.Abs(Degrees(column + 0.5f)) < front.Within;

    public Vector2 Uv(int row, int column, bool front)
    {
        if (!front)
            return InPatch(piece.Patch, (float)column / piece.Sides, down[row] / Math.Max(down[^1], 1e-6f));

        // The picture is projected flat from the front: X from frame.X to -frame.X runs across the
        // patch, Y from frame.Y to frame.Z runs down it. Drawn points keep it independent of the
        // physique.
        Vector3 frame = piece.Front!.Frame;
        Vector3 drawn = Points[row, column].Drawn;
        return InPatch(piece.Front.Patch, 0.5f - drawn.X / frame.X / 2, (frame.Y - drawn.Y) / (frame.Y - frame.Z));
    }

    // Keeps a pixel in from the edges, so that a neighbouring patch never bleeds in.
    static Vector2 InPatch(Vector4 patch, float across, float down) => new(
        (patch.X + 1 + Math.Clamp(across, 0, 1) * (patch.Z - 2)) / Piece.SheetSize,
        1 - (patch.Y + 1 + Math.Clamp(down, 0, 1) * (patch.W - 2)) / Piece.SheetSize);

    static SurfacePoint Fit(Vector3 drawn, Bone[] bones, Physique physique, int side)
    {
        drawn.X *= side;
        Bone first = side < 0 ? bones[0].LeftTwin() : bones[0];
        Bone second = side < 0 ? bones[^1].LeftTwin() : bones[^1];
        // Share is the weight of the first bone. For bones on opposite sides it is 0.5 at X = 0
        // and reaches 1 at 0.07 towards the first bone's side, half of SkirtBlend.
        float share = first.Side() * second.Side() < 0 ? Math.Clamp(0.5f + drawn.X * first.Side() / SkirtBlend, 0, 1) : 0.5f;
        Vector3 position = Vector3.Lerp(physique.Reshape(drawn, second), physique.Reshape(drawn, first), share);
        return new SurfacePoint { Drawn = drawn, Position = position, First = first, Second = second, Share = share };
    }

    float Degrees(float column) => float.Lerp(piece.Arc.X, piece.Arc.Y, column / piece.Sides);

    Vector3 OnRing(int row, int column)
    {
        PieceRing ring = piece.Rings[row];
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Degrees(column)));
        // Stretches the circle towards a square: with Boxiness 1 a point at 45 degrees moves out
        // by 1 / 0.707 = 1.41, while one at 0 or 90 stays.
        float squared = float.Lerp(1, 1 / Math.Max(MathF.Abs(sin), MathF.Abs(cos)), piece.Boxiness);
        float rise = float.Lerp(ring.Rise.Y, cos > 0 ? ring.Rise.X : ring.Rise.Z, cos * cos);
        // The last column of a closed ring takes the first one's tooth, so the ragged edge meets
        // at the seam.
        int tooth = IsClosed ? column % piece.Sides : column;
        rise += ring.Ragged * (tooth % 2 == 0 ? 1 : -1) * (0.3f + (tooth * 7 + row * 3) % 5 * 0.175f);

        var local = new Vector3(-sin * ring.Size.X * squared, rise, cos * (cos > 0 ? ring.Size.Y : ring.Size.Z) * squared);
        Vector3 point = ring.At + Vector3.Transform(local, Rotations.Euler(ring.Tilt));
        Vector3 pushed = point;
        foreach (PieceBump bump in piece.Bumps)
        {
            var flip = new Vector3(point.X < 0 ? -1 : 1, 1, 1);
            // Measured from the unpushed point, so the order of the bumps does not matter. The
            // flip lets one bump shape both sides, and the push eases in: a nearness of 0.5 gives
            // half of it.
            float nearness = Math.Max(0, 1 - Vector3.Distance(point * flip, bump.At) / bump.Radius);
            pushed += bump.Push * flip * nearness * nearness * (3 - 2 * nearness);
        }

        return pushed;
    }

    void FindNormals(int side)
    {
        for (int row = 0; row < piece.Rings.Count; row++)
        {
            for (int column = 0; column <= piece.Sides; column++)
            {
                // The first and last columns of a closed piece share a place, so each steps past
                // its duplicate and both get one normal. An open piece stops at its edge.
                int previous = column > 0 ? column - 1 : IsClosed ? piece.Sides - 1 : 0;
                int next = column < piece.Sides ? column + 1 : IsClosed ? 1 : column;
                int above = Math.Max(row - 1, 0);
                int below = Math.Min(row + 1, piece.Rings.Count - 1);
                Vector3 along = Points[below, column].Position - Points[above, column].Position;
                Vector3 round = Points[row, next].Position - Points[row, previous].Position;

                // A ring drawn to a point has no direction of its own and borrows its neighbour's.
                int neighbour = row == 0 ? below : above;
                if (round.LengthSquared() < 1e-9f)
                    round = Points[neighbour, next].Position - Points[neighbour, previous].Position;
                // Mirroring reverses the direction of the cross product, and side turns it back.
                Vector3 normal = Vector3.Cross(round, along) * side;
                Points[row, column].Normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
            }
        }
    }
}

/// <summary>A point of a piece: where it was drawn, and where it lies on the body that wears it.</summary>
struct SurfacePoint
{
    public Vector3 Drawn, Position, Normal;
    public Bone First, Second;
    public float Share;
}
