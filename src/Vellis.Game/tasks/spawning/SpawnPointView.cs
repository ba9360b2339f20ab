using GameCamera;

/// <summary>Gives a spawn point the one small sphere by which the camera can tell whether the point is in view.</summary>
public sealed class SpawnPointView : Component
{
    const float SphereRadius = 0.1f;

    InCameraView query = null!;

    /// <summary>The views of the given points and of all that are tagged as spawn points, each once.</summary>
    public static List<SpawnPointView> Gather(IEnumerable<Transform> listed) =>
        [.. listed.Concat(UsefulMethods.FindAllTransformsWithTag(Tags.SpawnPt)).Distinct().Select(Of)];

    /// <summary>A point counts as seen unless a camera says that it is not.</summary>
    public bool IsInView()
    {
        query.Result = true;
        Message.Camera.InCameraViewCheckEvent?.Invoke(query);
        return query.Result;
    }

    // Everyone who asks about a point shares its sphere: of two in one place, the one would hide the other from the camera.
    static SpawnPointView Of(Transform point)
    {
        if (point.Get<SpawnPointView>() is { } known)
            return known;

        var sphere = point.SceneObject.Add<SphereCollider>();
        sphere.Radius = SphereRadius;
        sphere.IsTrigger = true;
        point.SceneObject.Layer = Layers.Of(LayerNames.Ground);
        var view = point.SceneObject.Add<SpawnPointView>();
        view.query = new InCameraView(point.Position, sphere);
        return view;
    }
}
