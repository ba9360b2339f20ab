/// <summary>Switches the shooter's sound and music, and resets its progress.</summary>
public sealed class settingsMenu : Component
{
    public UiText soundText = null!;
    public UiText musicText = null!;

    public void sound() => Toggle(ShooterProgress.Sound);

    public void music() => Toggle(ShooterProgress.Music);

    public void reset()
    {
        ShooterProgress.Forget();
        ShooterProgress.Switch(ShooterProgress.Music, on: true);
        ShooterProgress.Switch(ShooterProgress.Sound, on: true);
        ShowAndApply();
    }

    protected override void OnStart() => ShowAndApply();

    void Toggle(string setting)
    {
        ShooterProgress.Switch(setting, !ShooterProgress.IsOn(setting));
        ShowAndApply();
    }

    void ShowAndApply()
    {
        soundText.Text = ShooterProgress.IsOn(ShooterProgress.Sound) ? "SOUND ON" : "SOUND OFF";
        musicText.Text = ShooterProgress.IsOn(ShooterProgress.Music) ? "MUSIC ON" : "MUSIC OFF";
        global::sound.ApplySettings();
    }
}
