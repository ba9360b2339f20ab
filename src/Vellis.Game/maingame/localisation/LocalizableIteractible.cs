using OrsoloClone;

/// <summary>Gives the item on its object its name and its description in the player's language.</summary>
public sealed class LocalizableIteractible : Component
{
    public string _id_key = "";

    protected override void OnStart()
    {
        if (Get<ItemInteractable>() is not { } item)
            return;

        if (LanguageManager.has_Localization(_id_key + "_name"))
            item.setInteractionString(LanguageManager.GetLocalization(_id_key + "_name"));
        if (LanguageManager.has_Localization(_id_key + "_examine"))
            item.ExamineString = LanguageManager.GetLocalization(_id_key + "_examine");
    }
}
