/// <summary>
/// Gives a material the picture painted for the current language, such as writing on a wall, and the first one back when
/// it goes. The pictures are in the order of the languages; a language without one gets the first.
/// </summary>
public sealed class LocalizableTexture : Component
{
    public Material material = null!;
    public List<Texture?> textures = [];

    protected override void OnCreate()
    {
        ControlsSettings.languageEvent += Apply;
        Apply();
    }

    protected override void OnDestroy()
    {
        ControlsSettings.languageEvent -= Apply;
        if (textures.Count > 0)
            material.Texture = textures[0];
    }

    void Apply()
    {
        int index = 0;
        while (index < LanguageManager.Codes.Count && LanguageManager.Codes[index] != LanguageManager.language)
            index++;
        if (textures.Count > 0)
            material.Texture = (index < textures.Count ? textures[index] : null) ?? textures[0];
    }
}
