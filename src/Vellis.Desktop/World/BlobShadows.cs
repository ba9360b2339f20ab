namespace Vellis.Desktop;

/// <summary>The soft dark patch that keeps a character on the ground wherever no lamp gives it a shadow.</summary>
static class BlobShadows
{
    /// <summary>Metres between a character's lowest joint and the floor at which its patch has faded away.</summary>
    const float FadeHeight = 1.2f;

    public static Material Material => field ??= Assets.Load<Material>("effects/blob-shadow");

    public static void Write(Sight sight, TriangleList triangles)
    {
        foreach (var piece in sight.Loose)
        {
            if (piece.Owner.Renderer is not SkinnedMeshRenderer { BlobShadow: > 0 } body)
                continue;

            var joints = body.JointBounds;
            var foot = joints.Center with { Y = joints.Min.Y };
            var (height, normal) = FloorBelow(foot + new Vector3(0, 0.3f, 0), sight);
            float darkness = body.BlobShadow * (1 - MathF.Max(foot.Y - height, 0) / FadeHeight);
            if (darkness <= 0)
                continue;

            var reach = joints.Size * 0.4f + new Vector3(0.35f);
            var right = Vector3.Cross(normal, Vector3.UnitZ) * reach.X;
            var ahead = Vector3.Cross(Vector3.UnitX, normal) * reach.Z;
            triangles.AddQuad(foot with { Y = height + 0.025f }, right, ahead, new Color(0, 0, 0, darkness));
        }
    }

    /// <summary>Floors are made of big triangles, so the occluders are enough to find one.</summary>
    static (float Height, Vector3 Normal) FloorBelow(Vector3 point, Sight sight)
    {
        (float Height, Vector3 Normal) floor = (float.MinValue, Vector3.UnitY);
        foreach (var piece in sight.Batched)
        {
            if (piece.DistanceSquared(point with { Y = piece.Centre.Y }) > 0)
                continue;

            for (int i = 0; i < piece.Occluders.Length; i += 3)
            {
                var (a, b, c) = (piece.Occluders[i], piece.Occluders[i + 1], piece.Occluders[i + 2]);
                var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                if (!(normal.Y > 0.6f) || IsOutside(a, b, point) || IsOutside(b, c, point) || IsOutside(c, a, point))
                    continue;

                float height = point.Y + Vector3.Dot(a - point, normal) / normal.Y;
                if (height <= point.Y && height > floor.Height)
                    floor = (height, normal);
            }
        }

        return floor;
    }

    static bool IsOutside(Vector3 from, Vector3 to, Vector3 point) => Vector3.Cross(to - from, point - from).Y < 0;
}
