namespace Vellis.Engine;

/// <summary>Puts its object at a place in the world, unturned, wherever its parent stands. A 2D game inside a prop needs that.</summary>
public sealed class WorldAnchor : Component
{
    public Vector3 Position;

    protected internal override void OnBuild()
    {
        Transform.Rotation = Quaternion.Identity;
        Transform.Position = Position;
    }
}
