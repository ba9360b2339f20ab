using InventoryOld;
using PlayerNew;

namespace Vellis.Dev;

/// <summary>Plays the prototype with keys and mouse or with a pad. Things go by their objects' names, carried items by their own.</summary>
public sealed partial class PrototypePlayer(ControllerType device) : OrbitPlayer(device)
{
    pReferencesOld? references;

    public pReferencesOld R => references.Exists() ? references : references = Find<pReferencesOld>();
    public override Vector3 Position => R.Transform.Position;
    public int Health => R.health.HealthMeter;
    public bool IsDead => Find<Manager.Dead>().IsDead;

    protected override Transform Heading => Rig.Transform;
    protected override Transform Eye => Rig.Orbiter;
    protected override Vector2 ViewAngles => new(Rig.Transform.EulerAngles.Y, Rig.Pivot.EulerAngles.X);
    protected override float TurnSpeed => Rig.TurnSpeed;

    RightAxisRig Rig => R.move.rigSpawn.Require<RightAxisRig>();
    inReferences Inventory => Find<inReferences>();

    public int Carried(string item) => Inventory.items.SlotOf(item)?.Amount ?? 0;

    public void NewGame()
    {
        Press("New game");
        Press("Yes");
        Until("the game has begun", () => HasControl, seconds: 2);
    }

    /// <summary>It ends early once <paramref name="unless"/> holds, and then says false.</summary>
    public bool RunTo(Vector3 goal, Func<bool>? unless = null)
    {
        bool arrived = WalkTo(goal, unless: () =>
        {
            Set(InputNames.Run, HasControl && (goal - Position).Flat.Length() > 1.2f);
            return unless?.Invoke() == true;
        });
        Set(InputNames.Run, false);
        return arrived;
    }

    /// <summary>Goes to where this is the thing that Action would inspect.</summary>
    public void Approach(string name)
    {
        Transform thing = Named(name).Transform;
        Until($"{name} is in reach", IsPicked, seconds: 120, () =>
        {
            Vector3 place = Route.PlacesAround(thing.Position, 0.75f, 1)
                .Where(each => !Physics.Linecast(each + Vector3.Up, thing.Position, out _, LayerMask.Of(LayerNames.Wall)))
                .MinBy(each => Way.Find(Position, each) ? Way.Path.Length + 3 * (thing.Position - each).Flat.Length() : float.MaxValue);
            if (RunTo(place, unless: NeedsAttention))
                Face(thing.Position);
            else
                Attend();
        });

        bool IsPicked() => HasControl && R.inspect.InspectEnvironment() == thing;
    }

    /// <summary>Runs somewhere, dealing with whatever comes up on the way.</summary>
    public void GoTo(Vector3 goal)
    {
        while (!RunTo(goal, unless: NeedsAttention))
            Attend();
    }

    public void Inspect(string name)
    {
        Approach(name);
        Tap(InputNames.Action);
    }

    public void Take(string name) => Persist(() =>
    {
        SceneObject pickup = Named(name);
        Inspect(name);
        Expect($"{name} is taken", !pickup.IsActive);
    });

    /// <summary>Goes to a scenario object and uses an item on it. The dialogue that this starts is left open.</summary>
    public void UseOn(string name, string item) => Persist(() =>
    {
        Approach(name);
        Use(item);
        Expect($"{name} takes the {item}", Carried(item) == 0);
    });

    /// <summary>Opens the inventory if need be, selects an item and presses a command. The inventory is left open.</summary>
    public void Command(string item, string command)
    {
        if (!Inventory.main.InventoryCanvas.IsActive)
            Tap(InputNames.InventoryUiOn);

        if (Inventory.actions.SelectedItem?.Name != item)
            PressSlot(item);

        Press(command);
    }

    public void CloseInventory()
    {
        if (Inventory.main.InventoryCanvas.IsActive)
            Tap(Key.Tab, PadButton.Y);

        Frames(2);
    }

    public void Use(string item)
    {
        Command(item, "Use");
        CloseInventory();
    }

    public void Reload()
    {
        Command("Pistol", "Combine");
        PressSlot("Ammo");
        CloseInventory();
    }

    /// <summary>Sits out a death and takes the continue.</summary>
    public void Continue()
    {
        Until("a continue is offered", () => Find<Manager.Dead>().ContinuePanel.IsActive, seconds: 4);
        Press("Continue");
        Until("the controls are back", () => HasControl, seconds: 1);
    }

    /// <summary>Aiming makes the body face where the view does.</summary>
    void Face(Vector3 point) => Hold(InputNames.Aim, () =>
    {
        TryUntil(() => Vectors.Angle(R.Transform.Forward, (point - Position).Flat) < 12, seconds: 2, () => TurnTo(Ahead(point)));
        Turn(Vector2.Zero);
    });

    void PressSlot(string item)
    {
        int slot = Inventory.data.Slots.FindIndex(each => each.ItemMine?.Name == item);
        Expect($"{item} is carried", slot >= 0);
        Press($"Slot {slot}");
    }
}
