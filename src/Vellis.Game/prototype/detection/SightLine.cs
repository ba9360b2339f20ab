/// <summary>Rays from an eye or a lamp to the points of the player's body.</summary>
public readonly record struct SightLine(Transform Origin, float Range, LayerMask Layers, bool Logs)
{
    /// <summary>Whether the player is in range of a body, ahead of it by more than that cosine, and in plain view.</summary>
    public bool Sees(Transform body, float leastCosine, SceneObject player, Transform?[] points)
    {
        var offset = player.Transform.Position - body.Position;
        if (offset.Length() >= Range)
            return false;

        if (Logs)
            Log.Info("player in range");

        return Vector3.Dot(offset.Normalized, body.Forward) > leastCosine && Reaches(player, points);
    }

    public bool Reaches(SceneObject player, Transform?[] points)
    {
        foreach (var point in points)
        {
            if (!point.Exists() || !Physics.Raycast(Origin.Position, point.Position - Origin.Position, out var hit, Range, Layers, hitTriggers: false))
                continue;

            if (Logs)
                Log.Info(hit.Collider.SceneObject.Name);

            if (hit.Collider.SceneObject == player)
                return true;
        }

        return false;
    }
}
