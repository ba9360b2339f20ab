/// <summary>The stamina meter, shown while it is not full.</summary>
public sealed class StaminaBar : HudPanel
{
    [Nearest] public UiSlider slider = null!;

    public void RefreshMeter(float value)
    {
        slider.Value = value;
        canvas.SetActive(slider.Value < 1);
    }

    protected override void OnEnable() => Message.Ui.StaminiaMeterUpdateEvent += RefreshMeter;

    protected override void OnDisable() => Message.Ui.StaminiaMeterUpdateEvent -= RefreshMeter;
}
