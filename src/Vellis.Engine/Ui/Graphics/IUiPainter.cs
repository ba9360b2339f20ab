namespace Vellis.Engine;

/// <summary>A corner of a shape: window pixels from the bottom left, and texture coordinates with v = 0 at the bottom.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);

/// <summary>What the host must be able to draw for the interface to appear.</summary>
public interface IUiPainter
{
    /// <summary>Keeps what follows inside a rectangle of the window; none lifts the limit.</summary>
    void Clip(Rect? area);

    /// <summary>Draws a fan of triangles round the first corner, in plain colour when there is no texture.</summary>
    void Fan(ReadOnlySpan<UiVertex> corners, Texture? texture, Color color);

    /// <summary>Draws a letter <paramref name="size"/> units high whose baseline starts at <paramref name="pen"/>.</summary>
    void Letter(char letter, Vector2 pen, float size, bool italic, in Matrix3x2 toScreen, Color color);
}
