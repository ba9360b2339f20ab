namespace Vellis.Engine;

/// <summary>Shows a mesh and makes its solids collide, on the object's own layer or, if that is the default one, as furniture.</summary>
public sealed class Model : Construction
{
    public Mesh? Mesh;

    /// <summary>Whether every triangle collides, as terrain must.</summary>
    public bool Exact;

    protected internal override void OnBuild()
    {
        var mesh = Mesh ?? throw new InvalidOperationException("it has no mesh.");
        Show(mesh);
        Collide(mesh.Solids, SceneObject.Layer == 0 ? Layers.Of(FurnitureLayer) : SceneObject.Layer, SceneObject.Tag);
        if (Exact)
            SceneObject.Add<MeshCollider>(collider => collider.Mesh = mesh);
    }
}
