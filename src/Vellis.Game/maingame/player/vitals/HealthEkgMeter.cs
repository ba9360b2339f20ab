namespace OrsoloClone;

/// <summary>The heart trace on the inventory screen: its colour and its pace tell the player's health.</summary>
public sealed class HealthEkgMeter : Component
{
    const float FineAbove = 70;
    const float WarningAbove = 30;

    float health = fpsHealth.Full;

    public UiText statusText = null!;
    public UiImage ekgImage = null!;
    public ImageAnimation ekgAnimation = null!;

    public void UpdateHealth(float newHealth)
    {
        health = newHealth;
        (var key, var text, ekgImage.Color, ekgAnimation.spritePerFrame) = health switch
        {
            > FineAbove => ("inventory_status_fine", "Status: <color=green>Fine</color>", Color.Green, 2),
            > WarningAbove => ("inventory_status_warning", "Status: <color=yellow>Warning</color>", Color.Yellow, 1),
            _ => ("inventory_status_danger", "Status: <color=red>Danger</color>", Color.Red, 0),
        };
        statusText.Text = LanguageManager.has_Localization(key) ? LanguageManager.GetLocalization(key) : text;
    }

    // The screen may first be opened after the player has been hurt, or has changed the language.
    protected override void OnEnable() => UpdateHealth(health);
}
