/// <summary>One kind of carried item. Every item of the kind shares it, for the whole run.</summary>
[AssetFolder("items")]
public sealed class ItemData : Asset
{
    public string Name = "";
    public string Description = "";
    public Sprite? Icon;
    public bool Stackable;
    public bool CanEquipHand;

    /// <summary>While such an item is held, the Action button uses it instead of inspecting the scene.</summary>
    public bool CanInspect;

    public bool DisplayAmount;
    public string SingleAmountPronoun = "a";
    public string PluralAmountPronoun = "some";
}
