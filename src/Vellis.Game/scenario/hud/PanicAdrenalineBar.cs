/// <summary>The panic meter, shown while it runs.</summary>
public sealed class PanicAdrenalineBar : HudPanel
{
    [Nearest] public UiSlider slider = null!;

    public void RefreshMeter(float value)
    {
        slider.Value = value;
        // Zero keeps the panel shown; a negative value such as -1 hides it, after the slider has
        // already been given that value.
        canvas.SetActive(value >= 0);
    }

    protected override void OnEnable() => Message.Ui.PanicAdrenalineMeterUpdateEvent += RefreshMeter;

    protected override void OnDisable() => Message.Ui.PanicAdrenalineMeterUpdateEvent -= RefreshMeter;
}
