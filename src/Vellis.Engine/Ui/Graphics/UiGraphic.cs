namespace Vellis.Engine;

/// <summary>Something drawn in its object's rectangle. Parents are drawn before children, siblings in order.</summary>
public abstract class UiGraphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether it stops clicks and touches from reaching what lies under it. Widgets always do.</summary>
    public bool BlocksPointer;

    [Runtime]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>What a widget multiplies the colour by to show its state.</summary>
    internal Color Tint { get; set; } = Color.White;

    public Tween TweenAlpha(float to, float seconds) => Tween.Value(this, () => Alpha, alpha => Alpha = alpha, to, seconds);

    internal void Draw(IUiPainter painter, in UiPlacement placement)
    {
        Color color = Color * Tint;
        color = color with { A = color.A * placement.Alpha };
        if (color.A <= 0)
            return;

        painter.Clip(placement.Clip);
        Paint(painter, placement, color);
    }

    private protected abstract void Paint(IUiPainter painter, in UiPlacement placement, Color color);
}
