/*
 * Splits rectangles around their holes, for drawing and for collision. Surface and Pieces both cut
 * at the hole edges through Cuts, then drop each cell whose middle lies in a hole. Surface keeps a
 * full grid so that it can shade its vertices, while Pieces cuts each column only where that
 * column needs it. Solids gives those pieces depth, and Lining covers the sides of a hole.
 */
namespace Vellis.Engine;

/// <summary>Rectangles with holes in them. They lie in X and Y and face +Z; the builder's pose makes walls and floors of them.</summary>
static class Panels
{
    const float CornerReach = 0.7f;
    const float CornerLight = 0.62f;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The surface, with shadow baked in towards the edges of <paramref name="whole"/>, of which it may be a band.</summary>
    public static void Surface(this MeshBuilder builder, Rect panel, Rect whole, Rect[] holes, float z)
    {
        // Its edges become cuts too, which puts vertices where the shadow ends; without them the
        // shading would stretch across the whole face.
        var lit = Between(whole.Min + new Vector2(CornerReach), whole.Max - new Vector2(CornerReach));
        var columns = Cuts(panel.X, panel.Max.X, holes.Append(lit).SelectMany(hole => new[] { hole.X, hole.Max.X }));
        var rows = Cuts(panel.Y, panel.Max.Y, holes.Append(lit).SelectMany(hole => new[] { hole.Y, hole.Max.Y }));
        MeshVertex Corner(float x, float y)
        {
            var point = new Vector2(x, y);
            // Measured from the whole rather than the panel, so neighbouring bands agree on the
            // light along their seam. Halfway into the reach gives 0.81, an edge 0.62, and a
            // corner 0.62 * 0.62, about 0.38.
            var clearance = Vector2.Min(point - whole.Min, whole.Max - point) / CornerReach;
            float light = Scalar.Lerp(CornerLight, 1, clearance.X) * Scalar.Lerp(CornerLight, 1, clearance.Y);
            return new MeshVertex(new Vector3(point, z), Vector3.UnitZ, point, light);
        }

        foreach (var (left, right) in columns)
        {
            foreach (var (bottom, top) in rows)
            {
                // The grid follows the hole edges, so testing a cell's middle settles it for the
                // whole cell.
                if (!holes.Any(hole => hole.Contains(new Vector2(left + right, bottom + top) / 2)))
                    builder.Face(Corner(left, bottom), Corner(right, bottom), Corner(right, top), Corner(left, top));
            }
        }
    }

    /// <summary>What is left of a rectangle, as few upright pieces.</summary>
    public static IEnumerable<Rect> Pieces(Rect panel, Rect[] holes)
    {
        // Holes wholly above or below the panel would only add needless cuts.
        var crossing = holes.Where(hole => hole.Y < panel.Max.Y && hole.Max.Y > panel.Y).ToList();
        foreach (var (left, right) in Cuts(panel.X, panel.Max.X, crossing.SelectMany(hole => new[] { hole.X, hole.Max.X })))
        {
            float middle = (left + right) / 2;
            // Just the holes over this column split it. A 5 by 3 wall with a door from the floor
            // up to 2.5 gives three pieces: left, right and the strip above the door.
            var here = crossing.FindAll(hole => hole.X < middle && hole.Max.X > middle);
            foreach (var (bottom, top) in Cuts(panel.Y, panel.Max.Y, here.SelectMany(hole => new[] { hole.Y, hole.Max.Y })))
            {
                if (!here.Exists(hole => hole.Contains(new Vector2(middle, (bottom + top) / 2))))
                    yield return Between(new Vector2(left, bottom), new Vector2(right, top));
            }
        }
    }

    public static void Solids(this MeshBuilder builder, Rect panel, Rect[] holes, float back, float front)
    {
        foreach (var piece in Pieces(panel, holes))
            builder.Solid(new Vector3(piece.Min, back), new Vector3(piece.Max, front));
    }

    /// <summary>The faces inside a hole, which show the thickness of what it goes through.</summary>
    public static void Lining(this MeshBuilder builder, Rect hole, float back, float front, bool bottom = true)
    {
        // Counter-clockwise from the lowest corner, so edge 0 is the bottom, and starting at 1
        // leaves it out.
        Vector2[] corners = [hole.Min, new(hole.Max.X, hole.Y), hole.Max, new(hole.X, hole.Max.Y)];
        for (int i = bottom ? 0 : 1; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            // The edge turned a quarter to the left, which points into the hole: the bottom edge
            // runs along +X and faces +Y.
            var inwards = Vector3.Normalize(new Vector3(a.Y - b.Y, b.X - a.X, 0));
            builder.Polygon(inwards, new Vector3(a, back), new Vector3(b, back), new Vector3(b, front), new Vector3(a, front));
        }
    }

    static List<(float From, float To)> Cuts(float from, float to, IEnumerable<float> places)
    {
        const float least = 0.001f;
        // Places outside the span or almost on its ends are dropped. Duplicates stay, but the
        // filter below removes their empty spans: 0 to 5 with 2.3, 1, 1 and 7 gives 0..1, 1..2.3
        // and 2.3..5.
        float[] cuts = [from, .. places.Where(place => place > from + least && place < to - least).Order(), to];
        return [.. cuts.Zip(cuts.Skip(1)).Where(span => span.Second - span.First > least)];
    }
}
