using OrsoloClone;

namespace Vellis.Dev;

/// <summary>A wary player who knows how the house's puzzles are worked. Every errand can be begun again after a death.</summary>
public sealed partial class Escaper(ControllerType device, Foe? foe = null) : WaryPlayer(device, foe)
{
    static readonly Vector3 LibraryMouth = new(1.3f, 0, 9.8f);
    static readonly Vector3 DuctFoot = new(-1.2f, 0, 9.8f);
    static readonly Vector3 DuctHead = new(-1.2f, 3.6f, 17.8f);
    static readonly Vector3 SealedMouth = new(1.3f, 3.6f, 17.8f);

    bool IsFree => State == PlayerStates.States.Normal;

    public void Read(string page) => Persevere(() =>
    {
        StockUp();
        Use(page);
        Expect($"{page} has its words", Find<UiText>("Text").Text.Length > 80);
        Step($"reads {page}");
        Tap(HouseButton.Pause);
    });

    /// <summary>Takes an item from wherever this run has hidden it.</summary>
    public void Fetch(string item)
    {
        Persevere(() =>
        {
            if (Carries(item))
                return;

            StockUp();
            MakeRoom();
            if (Thing(item).GetInParents<CabinetsInteractable>() is { } drawer)
                Open(drawer);
            Take(item);
        });
        Step($"takes the {item}");
    }

    public void Fit(string part) => Persevere(() =>
    {
        if (!Carries(part))
            return;

        Use($"{part} holder", holding: part);
        Until($"the {part} has left the hand", () => !Carries(part), seconds: 1);
        Wait(1);
        Step($"fits the {part}");
    });

    /// <summary>Crawls from the library up to the sealed room, does something there and crawls back.</summary>
    public void ThroughTheDuct(Action inSealedRoom)
    {
        Persevere(() =>
        {
            Open(Cover("Library vent"));
            WalkTo(LibraryMouth);
            Crawl(DuctFoot, DuctHead, DuctHead + Vector3.Right * 0.4f);
            Step("crawls");
            Open(Cover("Sealed room vent"));
            Crawl(SealedMouth);
            Crouch(down: false);
        });
        inSealedRoom();
        Persevere(() =>
        {
            // Struck down on the way back, the player comes to in the house, which is where the crawl was going.
            if (IsInTheHouse)
                return;

            WalkTo(SealedMouth);
            Until("the library is clear", () => !Gas.gasOn && Vellis.IsClear(LibraryMouth), seconds: 400);
            Crawl(DuctHead, DuctFoot, LibraryMouth);
            Crouch(down: false);
        });
    }

    // On the house's floor, rather than in the duct or in the room that only the duct leads into.
    bool IsInTheHouse => NavMesh.FindNearest(Position, 0.5f, out var floor) && Vellis.Route(floor.Position, LibraryMouth) != null;

    public void BreakCaseOf(string item)
    {
        var prize = Thing(item).Transform;
        var glass = prize.Parent!.Parent!.Find("Glass")!.SceneObject;
        var bottle = Thing("Showroom bottle");
        for (var tries = 0; tries < 4 && glass.IsActive; tries++)
        {
            Fetch(bottle.SceneObject.Name);
            Persevere(() =>
            {
                WalkTo(prize.Position with { Y = 0 } + Vector3.Back * 1.5f);
                Equip(bottle.SceneObject.Name);
                LookAt(prize.Position + Vector3.Up * 0.3f);
                Step("aims at the glass");
                Tap(HouseButton.Use);
            });
            TryUntil(() => !glass.IsActive, seconds: 1.5f);
        }
        Expect("the glass is broken", !glass.IsActive);
        Wait(0.15f);
        Step("breaks the glass");
    }

    /// <summary>Hears the captive out, giving these answers in turn.</summary>
    public void Converse(params string[] answers)
    {
        Persevere(() =>
        {
            Use("Cage face");
            Until("he speaks", () => State == PlayerStates.States.Dialogue && !Lives.lostLife, seconds: 1);
        });
        foreach (var answer in answers)
        {
            Listen(() => SceneObject.Find(answer) != null);
            Wait(1.2f);
            Step("is asked");
            Press(answer);
        }
        Listen(() => IsFree);
    }

    public void WalkOut()
    {
        WalkTo(new Vector3(11, 0, 1.2f));
        LookAt(new Vector3(11, 1.5f, -20));
        Until("the door stands open", () => Scalar.AngleBetween(0, SceneObject.Find("Right leaf")!.Transform.LocalEulerAngles.Y) > 70, seconds: 8);
        Step("sees the drive");
        Until("the player is on the drive", () => Position.Z < -5 && !IsFree, seconds: 8, () => Hands.Move(Vector2.UnitY));
        Hands.Move(Vector2.Zero);
    }

    // The showroom's bottle is for the glass.
    protected override bool IsSpare(ThrowableItem item) => item.SceneObject.Name != "Showroom bottle";

    static CabinetsInteractable Cover(string vent) => SceneObject.Find(vent)!.GetInChildren<CabinetsInteractable>()!;

    void Open(CabinetsInteractable cabinet)
    {
        if (cabinet.isOpen)
            return;

        Use(cabinet);
        Expect($"{cabinet.SceneObject} opens", cabinet.isOpen);
        Wait(cabinet.duration);
    }

    void Listen(Func<bool> done)
    {
        for (var line = 0; line < 10 && !TryUntil(done, seconds: 2.2f); line++)
        {
            Step("listens");
            if (SceneObject.Find("Panel") != null && SceneObject.Find("Answering") != null)
                Touching("Go on", otherwise: () => Tap(HouseButton.Use));
        }
        Expect("the conversation goes on", done());
    }

    /// <summary>On a touch screen, taps a button of the screen in front.</summary>
    void Touching(string button, Action otherwise)
    {
        if (Device == ControllerType.Touch)
            Click(Find<UiRect>(button).ScreenRect.Center);
        else
            otherwise();
    }
}
