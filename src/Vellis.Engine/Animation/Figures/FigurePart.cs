namespace Vellis.Engine;

/// <summary>
/// Pieces as a rigid mesh of their own, so that hair or spectacles can be swapped and tinted. The object belongs on the
/// bone that carries the pieces, and takes its size from the figure above it.
/// </summary>
public sealed class FigurePart : Component
{
    public List<Piece> Pieces = [];
    public Material Material = null!;

    protected internal override void OnBuild() => SceneObject.Add<MeshRenderer>(part =>
    {
        part.Mesh = FigureMesh.Rigid(Pieces, GetInParents<Figure>()?.Physique ?? new Physique());
        part.Materials = [Material];
        part.CastsShadows = false;
    });
}
