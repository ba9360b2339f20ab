namespace GameCamera;

/// <summary>
/// The question "can the player see this?". The asker keeps it, and the camera fills in the answer while it is raised.
/// </summary>
public sealed class InCameraView(Vector3 position, Collider? collider)
{
    public Vector3 Position = position;

    /// <summary>Stands for the thing: it must be the first that a line from the camera to the position hits.</summary>
    public Collider? Collider = collider;

    public bool Result;

    /// <summary>Whether a camera has the thing in its frame with a clear line to it, from <paramref name="eye"/>.</summary>
    public static bool IsSeen(Camera camera, Vector3 eye, Vector3 position, Collider? collider, LayerMask layers, bool logHit)
    {
        if (!collider.Exists() || !camera.Frustum.Intersects(collider.Bounds) || !Physics.Linecast(eye, position, out var hit, layers))
            return false;

        if (logHit)
            Log.Info(hit.Collider.Transform.Name);

        return hit.Collider == collider;
    }
}
