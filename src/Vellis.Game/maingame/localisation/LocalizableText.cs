/// <summary>Keeps its object's text in the current language.</summary>
public sealed class LocalizableText : Component
{
    public const string PlatformSuffix = "_xbox";

    public string _id_key = "";
    public bool _suffix_platform;

    protected override void OnCreate()
    {
        ControlsSettings.languageEvent += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => ControlsSettings.languageEvent -= Refresh;

    void Refresh()
    {
        // Templates carry this component whether or not they are given a key; without one the text stands as authored.
        if (_id_key != "" && Get<UiText>() is { } _text)
            _text.Text = LanguageManager.GetLocalization(_suffix_platform ? _id_key + PlatformSuffix : _id_key);
    }
}
