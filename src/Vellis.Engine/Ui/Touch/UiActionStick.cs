namespace Vellis.Engine;

/// <summary>An on-screen stick that drives two axes by where it is touched.</summary>
public sealed class UiActionStick : UiListener
{
    /// <summary>The share of the way to the rim at which the tilt is full.</summary>
    const float FullTilt = 0.7f;

    public string Horizontal = "Move Horizontal";
    public string Vertical = "Move Vertical";

    /// <summary>A centred child that follows the finger.</summary>
    public UiRect? Knob;

    protected override void OnPointerDown(UiPointer pointer) => OnPointerDrag(pointer);

    protected override void OnPointerDrag(UiPointer pointer)
    {
        Vector2 tilt = (UiPlacement.Of(Transform).ToFraction(pointer.Position) * 2 - Vector2.One) / FullTilt;
        Tilt(tilt.Length() > 1 ? Vector2.Normalize(tilt) : tilt);
    }

    protected override void OnPointerUp(UiPointer pointer) => Tilt(Vector2.Zero);

    protected override void OnDisable() => Tilt(Vector2.Zero);

    void Tilt(Vector2 tilt)
    {
        OnScreenControls.Set(Horizontal, tilt.X);
        OnScreenControls.Set(Vertical, tilt.Y);
        if (Knob.Exists())
            Knob.Position = tilt * UiPlacement.Of(Transform).Size * (FullTilt / 2);
    }
}
