namespace Vellis.Engine;

/// <summary>A corner given to a <see cref="MeshBuilder"/>. <paramref name="Light"/> below 1 bakes shadow into it.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, float Light = 1);
