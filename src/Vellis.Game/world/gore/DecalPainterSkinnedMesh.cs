/// <summary>Projects a wound on to a body, along its own forward axis.</summary>
public sealed class DecalPainterSkinnedMesh : Component
{
    public Texture damageDecal = null!;
    public Color decalColor = Color.White;

    public void Paint(SceneObject target) => Paint(target, 1);

    public void Paint(SceneObject target, float size) =>
        MeshPainter.Paint(target, Transform.Position, Transform.Rotation, damageDecal, decalColor, size, twoSided: true);
}
