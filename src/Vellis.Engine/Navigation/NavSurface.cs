namespace Vellis.Engine;

/// <summary>Builds the scene's navigation mesh at load, from every solid collider on its layers that has no rigid body.</summary>
public sealed class NavSurface : Component
{
    static NavSurface? current;

    public LayerMask Layers = LayerMask.Of("Default", "Ground", "Wall", "Ceiling", "Furniture");
    public NavSettings Settings = new();

    /// <summary>With a <see cref="Size"/>, only the ground inside this box is walkable.</summary>
    public Vector3 Center;

    public Vector3 Size;

    /// <summary>The box that holds the walkable ground, if the surface has one.</summary>
    public NavBox? Within => Size == Vector3.Zero ? null : NavBox.On(Transform, Center, Size);

    /// <summary>Measures the scene as it stands now.</summary>
    public void Build() => Build(SceneObject.FindComponents<Collider>(), SceneObject.FindComponents<NavArea>());

    /// <summary>What the mesh of the scene as it stands now is built from.</summary>
    public NavGeometry Gather() => Gather(SceneObject.FindComponents<Collider>(), SceneObject.FindComponents<NavArea>());

    /// <summary>Measures a scene that has been built from content but not loaded, as the content check does.</summary>
    public void Build(Scene unloaded)
    {
        List<Collider> colliders = [];
        List<NavArea> areas = [];
        foreach (var root in unloaded.Roots.Where(root => root.SceneObject.IsActiveSelf))
        {
            root.SceneObject.GetAllInChildren(includeInactive: false, colliders);
            root.SceneObject.GetAllInChildren(includeInactive: false, areas);
        }

        Build(colliders, areas);
    }

    void Build(List<Collider> colliders, List<NavArea> areas)
    {
        NavMesh.Pending = null;
        NavMesh.Build(Gather(colliders, areas), Settings, Within, $"navigation-{SceneObject.Scene.Name}");
        current = this;
    }

    /// <summary>What the mesh is built from: the solid colliders on the surface's layers, and the areas.</summary>
    NavGeometry Gather(List<Collider> colliders, List<NavArea> areas)
    {
        var geometry = new NavGeometry();
        var corners = new List<Vector3>();
        foreach (var collider in colliders)
        {
            if (!collider.Enabled || collider.IsTrigger || collider.Body != null || !Layers.Contains(collider.SceneObject.Layer))
                continue;

            corners.Clear();
            collider.AddWorldTriangles(corners);
            geometry.AddTriangles([.. corners], isSolid: collider is not MeshCollider { Convex: false });
        }

        foreach (var area in areas)
            geometry.AddArea(NavBox.On(area.Transform, area.Center, area.Size), area.Area, area.Headroom ?? Settings.Headroom);

        return geometry;
    }

    protected internal override void OnBuild() => NavMesh.Pending = this;

    protected override void OnCreate()
    {
        if (current != this)
            Build();
    }

    protected override void OnDestroy()
    {
        if (NavMesh.Pending == this)
            NavMesh.Pending = null;

        if (current != this)
            return;

        current = null;
        NavMesh.Remove();
    }
}
