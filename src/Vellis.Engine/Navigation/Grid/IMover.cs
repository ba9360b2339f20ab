namespace Vellis.Engine;

/// <summary>Something that walks to a point in the XY plane.</summary>
public interface IMover
{
    Vector2? Destination { get; set; }
    Vector2 Velocity { get; }
}
