using PlayerNew;

/// <summary>Shows the player's health on a slider; the fatal blow is not shown.</summary>
public sealed class HealthBar : Component
{
    [Nearest] public UiSlider sliderMine = null!;

    protected override void OnEnable() => Health.UpdateHealthEvent += Show;

    protected override void OnDisable() => Health.UpdateHealthEvent -= Show;

    void Show(int health)
    {
        if (health >= 1)
            sliderMine.Value = (float)health / Health.Full;
    }
}
