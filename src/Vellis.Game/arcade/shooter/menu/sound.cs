/// <summary>Applies the shooter's sound and music settings to the scene's sources.</summary>
public sealed class sound : Component
{
    static readonly string[] Sources = ["shoot", "bulletSound", "starCollected", "hitSound", "buttonClick"];

    public SoundSource? tune;

    public static void ApplySettings()
    {
        var settings = ShooterScene.OnCanvas<sound>();
        settings.checkMusic();
        settings.checkSound();
    }

    public void checkSound()
    {
        foreach (var name in Sources)
            ShooterScene.On<SoundSource>(name).Volume = ShooterProgress.IsOn(ShooterProgress.Sound) ? 1 : 0;
    }

    public void checkMusic() => tune?.Mute = !ShooterProgress.IsOn(ShooterProgress.Music);
}
