/*
 * Builds round shapes into a MeshBuilder as rings of corners joined by four-cornered faces. Lathe
 * turns a profile about Y, and Sphere only prepares a half-circle profile for it. Tube instead
 * carries a ring along a path, with Ring placing the corners of each cross-section. Faces join
 * neighbouring corners, so each ring closes with one extra corner that repeats the first place
 * with its own texture coordinate.
 */
namespace Vellis.Engine;

/// <summary>Shapes that are turned or swept.</summary>
public static class RoundShapes
{
    // Neighbouring stretches of a profile are shaded as one curve when they differ by less than about 50 degrees.
    const float SmoothCosine = 0.64f;

    /// <summary>Turns a profile of (radius, height) points about Y. It runs up the outside; coming down again makes an inside.</summary>
    public static void Lathe(this MeshBuilder builder, IReadOnlyList<Vector2> profile, int sides, bool capped = true)
    {
        var points = profile.ToList();
        // Points on the axis at both ends turn the first and last stretches into flat discs.
        if (capped)
            points = [points[0] with { X = 0 }, .. points, points[^1] with { X = 0 }];
        // A repeated point would make a stretch of no length, whose normal cannot be computed.
        points = [.. points.Where((point, i) => i == 0 || point != points[i - 1])];

        float bottom = points.Min(point => point.Y);
        // The floor keeps a wholly flat profile from dividing by zero below.
        float height = MathF.Max(points.Max(point => point.Y) - bottom, 1e-6f);
        float widest = points.Max(point => point.X);
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var normal = ProfileNormal(points, i);
            MeshVertex Corner(int end, int side)
            {
                var point = points[i + end];
                // End 0 looks at the stretch before and end 1 at the one after. At the profile's
                // ends the clamp gives the stretch itself, so its normal keeps its direction.
                var neighbour = ProfileNormal(points, Math.Clamp(i + end * 2 - 1, 0, points.Count - 2));
                // A wall meeting a cap at 90 degrees has a dot product of 0 and keeps a hard edge.
                var smooth = Vector2.Dot(normal, neighbour) > SmoothCosine ? normal + neighbour : normal;
                (float sin, float cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
                // The half step in the angle puts flat sides square to the axes: with 4 sides the
                // corners lie at 45, 135, 225 and 315 degrees.
                var position = new Vector3(-sin * point.X, point.Y, -cos * point.X);
                float up = (point.Y - bottom) / height;
                var extent = builder.FitsTexture ? Vector2.One : new Vector2(widest * MathF.Tau, height);
                var uv = new Vector2(1 - (side + 0.5f) / sides, up) * extent;
                // Stretches within about 26 degrees of level are mapped from above, since wrapping
                // the texture round would pinch it at the axis.
                if (MathF.Abs(normal.Y) > 0.9f)
                    uv = new Vector2(position.X, position.Z) / (builder.FitsTexture ? widest * 2 : 1) + new Vector2(0.5f);
                return new MeshVertex(position, new Vector3(-sin * smooth.X, smooth.Y, -cos * smooth.X),
                    uv, 1 - builder.Shade * (1 - up));
            }

            // The last face asks for corner number sides, not 0, so that its texture coordinate
            // runs on across the seam instead of jumping back.
            for (int side = 0; side < sides; side++)
                builder.Face(Corner(0, side), Corner(0, side + 1), Corner(1, side + 1), Corner(1, side));
        }
    }

    /// <summary>A ball round the origin.</summary>
    public static void Sphere(this MeshBuilder builder, float radius, int sides)
    {
        int rings = Math.Max(3, sides * 2 / 3);
        var profile = new Vector2[rings + 1];
        // Runs from the bottom pole to the top. Both ends have radius 0, so the ball needs no
        // caps.
        for (int i = 0; i <= rings; i++)
            profile[i] = new Vector2(float.SinPi((float)i / rings), -float.CosPi((float)i / rings)) * radius;
        builder.Lathe(profile, sides, capped: false);
    }

    /// <summary>A pipe through the points, whose radius changes evenly from one end to the other.</summary>
    public static void Tube(this MeshBuilder builder, IReadOnlyList<Vector3> path, float startRadius, float endRadius, int sides)
    {
        // A path that ends on its first point is a loop: it gets no end caps, and its end
        // directions look across the join.
        bool closed = path.Count > 2 && path[0] == path[^1];
        var rings = new MeshVertex[path.Count][];
        var across = Vector3.Zero;
        float length = 0;
        for (int i = 0; i < path.Count; i++)
        {
            // An open end mirrors its neighbour, so the tube leaves straight along the first step.
            // This needs two points at least, and neighbours that differ.
            var before = i > 0 ? path[i - 1] : closed ? path[^2] : path[0] * 2 - path[1];
            var after = i + 1 < path.Count ? path[i + 1] : closed ? path[1] : path[i] * 2 - before;
            // Both steps are normalised first, so the ring halves the bend however unequal their
            // lengths.
            var along = Vector3.Normalize(Vector3.Normalize(path[i] - before) + Vector3.Normalize(after - path[i]));
            // Any direction square to the path will do to start with; a nearly upright path takes
            // X because its cross product with Y would almost vanish.
            if (i == 0)
                across = Vector3.Cross(along, MathF.Abs(along.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY);
            else
                length += Vector3.Distance(before, path[i]);

            // Carrying the last ring's direction on keeps the tube from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            // The radius follows the point's index, not the distance: from 1 to 2 over 5 points,
            // the third has 1.5.
            rings[i] = Ring(path[i], along, across, float.Lerp(startRadius, endRadius, i / (path.Count - 1f)), sides, length);
            // The ring's first corner is skipped because the last one repeats it.
            if (!closed && (i == 0 || i == path.Count - 1))
                builder.Polygon(i == 0 ? -along : along, [.. rings[i].Skip(1).Select(corner => corner.Position)]);
            for (int side = 0; side < sides && i > 0; side++)
                builder.Face(rings[i - 1][side], rings[i - 1][side + 1], rings[i][side + 1], rings[i][side]);
        }
    }

    /// <summary>
    /// Needs along and across to be unit length and square to each other, or the normals are not
    /// unit length. Texture coordinates are distances: round the ring, then along the path.
    /// </summary>
    static MeshVertex[] Ring(Vector3 centre, Vector3 along, Vector3 across, float radius, int sides, float length)
    {
        var ring = new MeshVertex[sides + 1];
        for (int side = 0; side <= sides; side++)
        {
            (float sin, float cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            var normal = across * cos + Vector3.Cross(along, across) * sin;
            ring[side] = new MeshVertex(centre + normal * radius, normal, new Vector2(side * MathF.Tau * radius / sides, length));
        }

        return ring;
    }

    /// <summary>
    /// Turns the stretch's direction by a right angle: going up from (1, 0) to (1, 2) gives (1, 0),
    /// away from the axis, and going down gives (-1, 0), towards it.
    /// </summary>
    static Vector2 ProfileNormal(List<Vector2> points, int i) =>
        Vector2.Normalize(new Vector2(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X));
}
