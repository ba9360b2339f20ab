/// <summary>Puts the stored picture quality and language into effect without the options screen having been opened.</summary>
public sealed class StoredOptions : Component
{
    protected override void OnCreate()
    {
        ControlsSettings.load();
        Display.Quality = ControlsSettings._quality_setting;
        if (LanguageManager.Codes.ElementAtOrDefault(ControlsSettings._language_setting) is { } code && code != LanguageManager.language)
        {
            LanguageManager.language = code;
            ControlsSettings.languageEvent?.Invoke();
        }
    }
}
