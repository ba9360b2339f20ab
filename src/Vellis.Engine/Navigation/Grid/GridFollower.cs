namespace Vellis.Engine;

/// <summary>Keeps its object's mover heading for a transform.</summary>
public sealed class GridFollower : Component
{
    public Transform? Target;

    [Nearest]
    public GridMover Mover = null!;

    protected override void OnUpdate() => Mover.Destination = Target.Exists() ? Target.Position.XY : null;
}
