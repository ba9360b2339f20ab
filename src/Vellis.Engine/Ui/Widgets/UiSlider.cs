namespace Vellis.Engine;

/// <summary>A number between two limits, shown as a bar. With <c>interactable: false</c> it is a meter.</summary>
public sealed class UiSlider : UiWidget
{
    [Authored]
    float amount;

    bool sliding;

    public float Min;
    public float Max = 1;

    /// <summary>The share of the range that left and right move it by; at 0 they do nothing.</summary>
    public float Step = 0.05f;

    /// <summary>The rectangle that the pointer slides along; left empty, the slider's own.</summary>
    public Transform? Track;

    /// <summary>The image that is filled up to the value.</summary>
    public UiImage? Bar;

    /// <summary>Kept at the value, across its parent's width.</summary>
    public UiRect? Handle;

    public SceneEvent<float> OnChanged = new();

    /// <summary>Kept within the limits. Setting another value runs <see cref="OnChanged"/>.</summary>
    [Runtime]
    public float Value
    {
        get => Math.Clamp(amount, Min, Max);
        set
        {
            float before = Value;
            amount = Math.Clamp(value, Min, Max);
            if (amount != before)
                OnChanged.Invoke(amount);
        }
    }

    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void SetQuietly(float value) => amount = value;

    internal override void Steer(Vector2 direction)
    {
        if (direction.X == 0)
            base.Steer(direction);
        else if (IsUsable)
            Value += direction.X * Step * (Max - Min);
    }

    protected override void Show()
    {
        base.Show();
        Bar?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Fraction, 0.5f);
    }

    protected override void OnPointerDown(UiPointer pointer)
    {
        // A click on the label beside the track only selects the slider.
        const float Margin = 0.1f;
        sliding = FractionAt(pointer) >= -Margin;
        OnPointerDrag(pointer);
    }

    protected override void OnPointerDrag(UiPointer pointer)
    {
        if (sliding && IsUsable)
            Value = float.Lerp(Min, Max, FractionAt(pointer));
    }

    float FractionAt(UiPointer pointer) => UiPlacement.Of(Track ?? Transform).ToFraction(pointer.Position).X;
}
