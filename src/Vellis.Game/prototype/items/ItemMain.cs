namespace ItemOld;

/// <summary>The things that can be put in the player's hand.</summary>
public enum Equippable { Flashlight, Compass, Melee, Gun, Knife }

/// <summary>What an item is. Two items of one name are the same to the inventory; what it does is up to its other components.</summary>
public sealed class ItemMain : Component
{
    public string Name = "";
    public string Description = "";
    public Sprite? Icon;
    public bool Stackable;
    public bool Equipable;
    public Template? DropTemplate;
    public ItemMain[] Reciepe = [];

    [Runtime] public bool Equipped { get; set; }

    public void Use()
    {
        if (Equipable)
            Equipped = !Equipped;

        string method = !Equipable ? "Use" : Equipped ? "EquipOn" : "EquipOff";
        Scheduler.After(0, () => Send(method), this);
    }

    void Send(string name)
    {
        foreach (Component other in SceneObject.GetAll<Component>())
        {
            if (other != this && MethodCalls.Named(other.GetType(), name) is [var method, ..])
                MethodCalls.Invoke(method, other, []);
        }
    }
}
