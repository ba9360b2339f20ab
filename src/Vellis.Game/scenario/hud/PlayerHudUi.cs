/// <summary>Health and the held item, shown beside the inventory.</summary>
public sealed class PlayerHudUi : HudPanel
{
    const float SegmentsPerHealth = 0.16f;

    public UiText healthMeter = null!;
    public UiText handEquipped = null!;
    public string bar = "▌";

    public void Toggle(bool shown) => canvas.SetActive(shown);

    /// <summary>
    /// One segment covers 6.25 health and a started segment counts as whole: 50 health gives 8, 1
    /// health gives 1. Negative health is clamped to zero, since Repeat throws on a negative count.
    /// </summary>
    public void RefreshHealth(float health) =>
        healthMeter.Text = string.Concat(Enumerable.Repeat(bar, Math.Max(0, (int)MathF.Ceiling(health * SegmentsPerHealth))));

    /// <summary>
    /// An empty string is the signal for empty hands; a null name would throw here.
    /// </summary>
    public void RefreshHandEquipped(string name) => handEquipped.Text = name == "" ? "EMPTY" : name.ToUpperInvariant();

    protected override void OnEnable()
    {
        Message.Ui.PlayerHudToggleEvent += Toggle;
        Message.Ui.HandEquippedNameEvent += RefreshHandEquipped;
        Message.Ui.HealthRefreshEvent += RefreshHealth;
    }

    protected override void OnDisable()
    {
        Message.Ui.PlayerHudToggleEvent -= Toggle;
        Message.Ui.HandEquippedNameEvent -= RefreshHandEquipped;
        Message.Ui.HealthRefreshEvent -= RefreshHealth;
    }
}
