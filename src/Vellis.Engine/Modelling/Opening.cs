namespace Vellis.Engine;

public enum WallSide { South, North, West, East }

/// <summary>A door and an arch have frames, a gap has none, and a window stays solid.</summary>
public enum OpeningKind { Door, Arch, Gap, Window, Vent }

/// <summary>A hole in one of a room's walls, written as [kind, wall, at] with width, height and sill to follow if they differ.</summary>
public sealed class Opening : IAuthoredPlace
{
    [Runtime]
    public ContentNode? AuthoredAt { get; set; }

    public OpeningKind Kind;
    public WallSide Wall;

    /// <summary>The X of its middle in a south or north wall, the Z in a west or east one.</summary>
    public float At;
    public float? Width;
    public float? Height;
    public float? Sill;

    /// <summary>Along the wall and up from the floor.</summary>
    public Rect Outline
    {
        get
        {
            var (width, height, sill) = Kind switch
            {
                OpeningKind.Door => (1.3f, 2.5f, 0),
                OpeningKind.Window => (1.2f, 1.7f, 1),
                OpeningKind.Vent => (Duct.UsualWidth, Duct.UsualHeight, 0),
                _ => (1.6f, 2.65f, 0),
            };
            return new Rect(At - (Width ?? width) / 2, Sill ?? sill, Width ?? width, Height ?? height);
        }
    }
}
