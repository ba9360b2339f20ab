namespace Vellis.Engine;

/// <summary>
/// Where an object of the interface is and what its groups make of it. Placements are worked out from the canvas
/// down whenever they are needed, so none is ever stale.
/// </summary>
/// <param name="ToScreen">From the rectangle's own units, counted from its bottom left corner, to window pixels.</param>
public readonly record struct UiPlacement(Matrix3x2 ToScreen, Vector2 Size, Rect? Clip, float Alpha, bool TakesPointer)
{
    public Vector2 ScreenCenter => Vector2.Transform(Size / 2, ToScreen);

    public Rect ScreenRect
    {
        get
        {
            Vector2 half = (Vector2.Abs(new Vector2(ToScreen.M11, ToScreen.M12) * Size.X)
                + Vector2.Abs(new Vector2(ToScreen.M21, ToScreen.M22) * Size.Y)) / 2;
            return new Rect(ScreenCenter.X - half.X, ScreenCenter.Y - half.Y, half.X * 2, half.Y * 2);
        }
    }

    /// <summary>Window pixels to one of the rectangle's units.</summary>
    public float Scale => new Vector2(ToScreen.M21, ToScreen.M22).Length();

    public static UiPlacement Of(Transform transform)
    {
        if (transform.SceneObject.Get<Canvas>() is { } canvas)
            return Of(canvas);

        return transform.Parent is { } parent ? Of(parent).Child(transform) : Window(1);
    }

    public static UiPlacement Of(Canvas canvas) => Window(canvas.Scale).Grouped(canvas.SceneObject);

    /// <summary>A point of the window in fractions of the rectangle.</summary>
    public Vector2 ToFraction(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal) ? Vector2.Transform(screenPoint, toLocal) / Size : new Vector2(-1);

    public bool Contains(Vector2 screenPoint) =>
        ToFraction(screenPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } && (Clip is not { } clip || clip.Contains(screenPoint));

    /// <summary>The placement of a direct child of the object that this placement belongs to.</summary>
    internal UiPlacement Child(Transform child)
    {
        (Vector2 size, Vector2 origin, Vector2 pivot) =
            child.SceneObject.Get<UiRect>()?.Within(Size) ?? (Size, Size / 2, new Vector2(0.5f));
        if (child.Parent!.SceneObject.Get<UiLayout>() is { Enabled: true } layout)
        {
            (Vector2 corner, size) = layout.CellOf(child, Size);
            origin = corner + size * pivot;
        }

        Vector3 right = Vector3.Transform(Vector3.UnitX, child.LocalRotation) * child.LocalScale.X;
        Vector3 up = Vector3.Transform(Vector3.UnitY, child.LocalRotation) * child.LocalScale.Y;
        var pose = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X + child.LocalPosition.X, origin.Y + child.LocalPosition.Y);
        Matrix3x2 toScreen = Matrix3x2.CreateTranslation(-size * pivot) * pose * ToScreen;
        return (this with { ToScreen = toScreen, Size = size }).Grouped(child.SceneObject);
    }

    /// <summary>Whether a child is part of its parent's canvas and on show. A canvas within a canvas stands on its own.</summary>
    internal static bool IsShownChild(Transform child) => child.SceneObject.IsActiveSelf && child.SceneObject.Get<Canvas>() == null;

    static UiPlacement Window(float scale) =>
        new(Matrix3x2.CreateScale(scale), new Vector2(Display.Width, Display.Height) / scale, null, 1, true);

    UiPlacement Grouped(SceneObject owner)
    {
        if (owner.Get<UiGroup>() is not { Enabled: true } group)
            return this;

        return new UiPlacement(ToScreen, Size, group.Clip ? Clipped() : Clip, Alpha * group.Alpha, TakesPointer && group.TakesPointer);
    }

    Rect Clipped()
    {
        Rect own = ScreenRect;
        Rect outer = Clip ?? own;
        Vector2 min = Vector2.Max(own.Min, outer.Min);
        Vector2 size = Vector2.Max(Vector2.Min(own.Max, outer.Max) - min, Vector2.Zero);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
