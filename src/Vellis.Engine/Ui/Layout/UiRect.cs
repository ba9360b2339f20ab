namespace Vellis.Engine;

/// <summary>
/// An object's rectangle within its parent's; an object without one fills its parent. The transform's local x and y
/// move it from its anchor, and the transform's scale and roll turn it about its pivot.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The width and height; along a stretched axis, what is added to the stretch.</summary>
    public Vector2 Size;

    public Anchor Anchor = Anchor.Center;

    /// <summary>Fractions of the parent that take the place of <see cref="Anchor"/>.</summary>
    public Vector2? AnchorMin;

    public Vector2? AnchorMax;

    /// <summary>The point of this rectangle, in fractions, that sits on the anchor. Left empty, it matches the anchor.</summary>
    public Vector2? Pivot;

    /// <summary>The offset from the anchor in canvas units, with y up.</summary>
    [Runtime]
    public Vector2 Position
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>Where the rectangle is in the window, in pixels from the bottom left.</summary>
    public Rect ScreenRect => UiPlacement.Of(Transform).ScreenRect;

    public Tween TweenPosition(Vector2 to, float seconds) => Transform.TweenLocalPosition(new Vector3(to, 0), seconds);

    /// <summary>The size, and the pivot's place in the parent and in this rectangle, for a parent of a given size.</summary>
    internal (Vector2 Size, Vector2 Origin, Vector2 Pivot) Within(Vector2 parentSize)
    {
        (Vector2 min, Vector2 max) = Anchor.Span();
        min = AnchorMin ?? min;
        max = AnchorMax ?? max;
        Vector2 pivot = Pivot ?? Anchor.Point();
        return ((max - min) * parentSize + Size, (min + (max - min) * pivot) * parentSize, pivot);
    }
}
