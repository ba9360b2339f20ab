using OrsoloClone;

/// <summary>Gives the item on its object its name and its description in the player's language, and again when it changes.</summary>
public sealed class LocalizableIteractible : Component
{
    public string _id_key = "";

    /// <summary>The description in the current language, or none where the table has no text for this item.</summary>
    public string? Examine => LanguageManager.has_Localization(_id_key + "_examine") ? LanguageManager.GetLocalization(_id_key + "_examine") : null;

    protected override void OnCreate() => ControlsSettings.languageEvent += Apply;

    protected override void OnStart() => Apply();

    protected override void OnDestroy() => ControlsSettings.languageEvent -= Apply;

    void Apply()
    {
        if (Get<ItemInteractable>() is not { } item)
            return;

        if (LanguageManager.has_Localization(_id_key + "_name"))
            item.setInteractionString(LanguageManager.GetLocalization(_id_key + "_name"));
        if (Examine is { } examine)
            item.ExamineString = examine;
    }
}
