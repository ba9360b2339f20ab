using OrsoloClone;

namespace Vellis.Dev;

/// <summary>Plays the house with one device: looks, walks, takes and uses things by the names of their objects.</summary>
public partial class FirstPersonPlayer(ControllerType device) : MenuPlayer(device)
{
    // A share of what is left each frame, since a turn may take a few frames to show.
    const float TurnGain = 0.25f;
    const float FastestTurn = 6;

    pReferences? references;
    int reaching;

    public Hands Hands { get; } = Hands.For(device);

    public pReferences R => references.Exists() ? references : references = Find<pReferences>();
    public Vector3 Position => R.Transform.Position;
    public PlayerStates.States State => R.playerStates.StateCheck();
    public Interactable? LookingAt => R.interactionSystem.currentlyLookingAt;
    public string? Holding => R.inventory.EquippedItem?.SceneObject.Name;

    Transform Eye => R.camera.Transform;

    public bool Carries(string item) => R.inventory.CheckForItem(item);

    /// <summary>The interactable on or under the active object of this name.</summary>
    public Interactable Thing(string name) =>
        SceneObject.Find(name)?.GetInChildren<Interactable>() ?? throw new PlaythroughException($"there is nothing called {name} to use");

    public void Tap(HouseButton button) => Hold(button, () => Frames(4));

    public void Hold(HouseButton button, Action meanwhile)
    {
        Hands.Set(button, true);
        Frames(2);
        meanwhile();
        Hands.Set(button, false);

        // Long enough that the same touch again is no double tap.
        Wait(Device == ControllerType.Touch ? 0.3f : 0.05f);
    }

    public void Crouch(bool down = true)
    {
        if (R.firstPersonController.isCrouching != down)
            Tap(HouseButton.Crouch);
        Wait(R.firstPersonController.crouchTransitionDuration);
    }

    public void LookAt(Vector3 point)
    {
        Until($"the view is on {point}", () => TurnNeeded(point).Length() < 0.4f, seconds: 8, () => TurnTowards(point));
        Hands.Turn(Vector2.Zero);
        Frames(3);
    }

    /// <summary>Walks to where the thing is in reach and in sight, and looks at it.</summary>
    public void Approach(Interactable thing)
    {
        var aim = AimPoint(thing);
        if (!CanReach(thing, Eye.Position, aim))
            WalkTo(StandingPoint(thing, aim));
        UntilHeadIsStill();
        LookAt(AimPoint(thing));

        // Aimed again if the body was still settling, and a leaf that swung across the view is pulled out of it.
        bool InReach() => LookingAt == thing || R.interactionSystem.SelfUsableItem != null;
        if (TryUntil(InReach, 2, () => LookAt(AimPoint(thing))))
            return;
        if (PullDoorAside() && !CanReach(thing, Eye.Position, AimPoint(thing)))
            WalkTo(StandingPoint(thing, AimPoint(thing)));
        Until($"{thing.SceneObject.Name} is in reach (looking at {LookingAt?.SceneObject.Path}, holding {Holding})", InReach, seconds: 2, () => LookAt(AimPoint(thing)));
    }

    // After a walk the head finishes its step; a press made while it still moves can lose what is aimed at.
    void UntilHeadIsStill()
    {
        var was = new Vector3(float.NaN);
        Until("the head is still", () =>
        {
            var (now, before) = (R.head.LocalPosition, was);
            was = now;
            return Vector3.Distance(now, before) < 1e-4f;
        }, seconds: 2);
    }

    /// <summary>Goes to something and presses the action button on it, with this item in hand or with one that leaves the button free.</summary>
    public void Use(string name, string? holding = null) => Use(Thing(name), holding);

    public void Use(Interactable thing, string? holding = null)
    {
        Ready(holding);
        Approach(thing);

        // A long walk there may have put something else in hand.
        if (Holding != holding && (holding != null || R.interactionSystem.SelfUsableItem != null))
        {
            Ready(holding);
            Approach(thing);
        }
        Tap(HouseButton.Use);
    }

    /// <summary>Whether the player has hold of something, or is on the way to take hold of it, with the hand made ready for it.</summary>
    protected bool IsReaching => reaching > 0;

    void Reaching(Action action)
    {
        reaching++;
        try
        {
            action();
        }
        finally
        {
            reaching--;
        }
    }

    /// <summary>Picks up an item or a collectable.</summary>
    public void Take(string name)
    {
        var thing = Thing(name);
        Use(thing);
        Until($"{name} is taken", () => thing is ItemInteractable ? R.inventory.EquippedItem == thing && !R.inventory.isBusy : !thing.SceneObject.IsActive, 2);
    }

    /// <summary>Swaps through the carried items to this one, the shorter way round; null is the empty hand.</summary>
    public void Equip(string? item)
    {
        // The empty hand comes after the last item. A touch screen has no button to swap back outside the wheel.
        var slots = R.inventory.items.Count + 1;
        int Slot(string? name) => name == null ? slots - 1 : R.inventory.items.FindIndex(carried => carried.SceneObject.Name == name);
        var (from, to) = (Slot(Holding), Slot(item));
        var back = to >= 0 && from >= 0 && Device != ControllerType.Touch && (from - to + slots) % slots < (to - from + slots) % slots;
        for (var swap = 0; swap <= R.inventory.items.Count && Holding != item; swap++)
        {
            Tap(back ? HouseButton.SwapBack : HouseButton.Swap);
            UntilHandIsStill();
        }
        Expect($"the hand holds {item ?? "nothing"}", Holding == item);
    }

    /// <summary>Turns the open wheel to this item and takes it.</summary>
    public void ChooseOnWheel(string? item)
    {
        var slot = item == null ? R.inventory.items.Count : R.inventory.items.FindIndex(carried => carried.SceneObject.Name == item);
        for (var turn = 0; turn <= R.inventory.items.Count && R.inventory.itemSelected != slot; turn++)
        {
            Tap(HouseButton.Swap);
            UntilHandIsStill();
        }
        Tap(HouseButton.Use);
        UntilHandIsStill();
        Expect($"the wheel is shut with {item} in hand", State == PlayerStates.States.Normal && Holding == item);
    }

    /// <summary>Puts an item down. It looks at the floor first, since nothing is dropped while something is looked at.</summary>
    public void Drop(string item)
    {
        Equip(item);
        LookAt(Position + R.Transform.Forward * 0.6f);
        Tap(HouseButton.Drop);
        Expect($"{item} is dropped", !Carries(item));
    }

    /// <summary>Takes hold of a door or a drawer and walks, ahead to push or back to pull, until it has gone far enough.</summary>
    public void Drag(string name, bool pull, Func<bool> farEnough, float seconds = 4) => Reaching(() =>
    {
        Ready(null);
        var thing = Thing(name);
        var front = Vectors.Project(Position - AimPoint(thing), thing.Transform.Forward).Normalized;
        WalkTo((AimPoint(thing) + front * 1.1f) with { Y = Position.Y });
        Approach(thing);
        Gripping(() => Until($"{name} has moved", farEnough, seconds, () => Hands.Move(pull ? -Vector2.UnitY : Vector2.UnitY)));
    });

    void Gripping(Action meanwhile)
    {
        if (Device == ControllerType.Touch)
            Tap(HouseButton.Use);
        else
            Hands.Set(HouseButton.Use, true);
        Frames(3);
        meanwhile();
        Hands.Move(Vector2.Zero);

        if (Device != ControllerType.Touch)
            Hands.Set(HouseButton.Use, false);
        else if (MobileController.Grab)
            Tap(HouseButton.Use);
        Until("the hand lets go", () => R.interactionSystem.dragRigidbody.obj == null, seconds: 1);
    }

    protected void Ready(string? holding)
    {
        UntilHandIsStill();
        if (holding != null || R.interactionSystem.SelfUsableItem != null)
            Equip(holding);
    }

    void UntilHandIsStill() => Until("the hand is still", () => !R.inventory.isBusy, seconds: 2);

    Vector2 TurnNeeded(Vector3 point)
    {
        Vector3 now = Eye.EulerAngles, wanted = Rotations.Facing(point - Eye.Position).EulerAngles;
        return new Vector2(Scalar.AngleBetween(now.Y, wanted.Y), Scalar.AngleBetween(wanted.X, now.X));
    }

    public void TurnTowards(Vector3 point) => Hands.Turn((TurnNeeded(point) * TurnGain).Limited(FastestTurn));

    static Vector3 AimPoint(Interactable thing) => thing.GetInChildren<Collider>()?.Bounds.Center ?? thing.CenterPt;

    static bool CanReach(Interactable thing, Vector3 eye, Vector3 aim) =>
        Vector3.Distance(eye, thing.CenterPt) < thing.InteractionDist - 0.12f
        && (eye - aim).Flat.Length() > 0.35f
        && (!Physics.Linecast(eye, aim, out var hit, ~LayerMask.Of(LayerNames.Player, LayerNames.Agent), hitTriggers: false)
            || hit.Transform.IsUnder(thing.Transform));
}
