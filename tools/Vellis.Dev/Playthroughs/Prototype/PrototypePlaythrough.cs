/*
 * Plays the prototype with the mouse from the main menu to its ending and back to the menu. Play
 * runs the stages in a fixed order because each needs what an earlier one gained: the mirror gives
 * the key to the ward, the ward leads to the breaker handle, and the handle cuts the power to the
 * puddle. Fights, reloading and healing on the way are left to PrototypePlayer, which breaks off
 * its walks for them.
 */
namespace Vellis.Dev;

/// <summary>The prototype from the main menu to its exit: the tape menu, both wings, the fuse box and the fight in the chapel.</summary>
public sealed class PrototypePlaythrough : Playthrough
{
    PrototypePlayer player = null!;

    public override string Name => "prototype";
    public override string Scene => "MainMenu";
    public override int[] Seeds => [1, 2];
    public override string Benchmarks => "Prototype";

    protected override void Play()
    {
        player = new PrototypePlayer(ControllerType.Mouse);
        player.Wait(1);
        player.Press("Refuse");
        player.Press("Tapes");
        player.Press("Prototype");
        player.UntilScene("Prototype");
        player.Wait(0.5f);
        TryTheMenu();
        SearchTheLobby();
        SearchTheStaffWing();
        FetchTheHandle();
        CutThePower();
        LeaveByTheChapel();
    }

    void TryTheMenu()
    {
        player.Step("tape menu");
        // Without a save, the question becomes a notice with a single button. The same dialog then
        // serves Eject, so the second look checks that "Yes" and "NO" have come back.
        player.Press("Load");
        player.Press("Yes");
        player.Expect("there is nothing to load", player.Find<UiText>("Question").Text == "NO VALID SAVE DATA");
        player.Expect("only going back is offered", SceneObject.Find("Yes") == null && player.Find<MenuOld.Confirm>().ConfirmNoText!.Text == "BACK");
        player.Step("no save");
        player.Press("No");
        player.Press("Eject");
        player.Expect("both answers are offered again", SceneObject.Find("Yes") != null && player.Find<MenuOld.Confirm>().ConfirmNoText!.Text == "NO");
        player.Press("No");
        player.Press("Options");
        player.Step("options");
        player.Press("Video");
        player.Step("video settings");
        player.Press("Back");
        player.Press("Controls");
        player.Step("control settings");
        player.Press("Back");
        player.Press("Back");
        player.NewGame();
        player.Wait(2);
        player.Step("opening");
        player.Expect("the pointer is hidden in play", !Pointer.Visible);
    }

    void SearchTheLobby()
    {
        player.Inspect("Porter's note");
        player.ReadOpenDocument(() => player.Step("porter's note"));
        player.Take("Flashlight");
        // Command leaves the inventory open, which the examining view needs; the later Use closes
        // it.
        player.Command("Flashlight", "Examine");
        player.Wait(1.5f);
        player.Step("examining");
        player.Press("Close");
        player.Use("Flashlight");
        player.Tap(InputNames.Flashlight);
        player.Expect("the flashlight is lit", player.R.flashlight.LightMine.IsActive);
        // She has no key yet, so this shows only the locked ward and its text. FetchTheHandle
        // comes back with the key.
        player.Inspect("Ward lock");
        player.Wait(1.5f);
        player.Step("locked ward");
        player.Listen();
    }

    void SearchTheStaffWing()
    {
        player.Take("Pistol");
        player.Take("Lounge ammo");
        // Equips the pistol; until then ShouldShoot is false and she would not fire at the
        // lamplighter.
        player.Use("Pistol");
        player.Step("lounge");
        player.Reload();
        player.Expect("the pistol is full", player.Carried("Pistol") == 10);
        // Seek runs towards him and shoots once he gives chase, until his state is "Retreat".
        player.Seek(player.Lamplighter.Transform, "the lamplighter is driven off", () => player.Lamplighter.fsmOwner.State == "Retreat");
        player.Step("he runs");
        player.Inspect("Mirror");
        // Listens up to the mirror's question, answers it, then listens to the rest, after which
        // the key must be carried.
        player.Listen();
        player.Step("mirror");
        player.Answer("Break it");
        player.Listen();
        player.Expect("the key was behind the mirror", player.Carried("Ward Key") == 1);
        player.Take("Combat Knife");
        player.Take("Stores ammo");
        // Command is used in place of Use so that the inventory is still open for the step.
        player.Command("Combat Knife", "Use");
        player.Step("inventory");
        player.CloseInventory();
        // The knife is used while aiming, so the whole stab happens inside Hold. The short wait
        // after the press lets the check fall while the stab is still going on.
        player.Hold(InputNames.Aim, () =>
        {
            player.Wait(0.5f);
            player.Tap(InputNames.Action);
            player.Wait(0.2f);
            player.Expect("she stabs", player.R.knife.Stabbing && !player.R.pistol.Equipped);
            player.Step("knife");
        });
        // Changes back from the knife, because ShouldShoot and so all later defence with the
        // pistol need it equipped.
        player.Use("Pistol");
    }

    void FetchTheHandle()
    {
        // UseOn leaves the dialogue open, so Listen has to follow before she can walk on.
        player.UseOn("Ward lock", "Ward Key");
        player.Listen();
        player.Take("Ward kit");
        player.Seek(player.Orderly.Transform, "the orderly gives chase", () => player.Orderly.fsmOwner.State == "Chase");
        // The point is given as a function because the orderly moves while she turns towards him.
        player.LookAt(() => player.Orderly.colliderMine.Bounds.Center, tolerance: 8);
        player.Step("the orderly");
        player.Take("Breaker Handle");
        player.Step("theatre");
        player.Take("Records ammo");
    }

    void CutThePower()
    {
        player.Take("Power room kit");
        player.UseOn("Fuse box", "Breaker Handle");
        // The way to the chapel leads past water that kills while the power is on, so this must
        // hold before LeaveByTheChapel.
        player.Until("the puddle is dead", () => !player.Find<Puddle>().Power, seconds: 3);
        player.Wait(0.8f);
        player.Step("fuse box");
    }

    void LeaveByTheChapel()
    {
        player.GoTo(new Vector3(5, 0, 18));
        player.Step("chapel");
        var door = player.Find<Bossfight>().DoorRigibody;
        player.Expect("the way out is barred", door.IsKinematic);
        // The door's body stays kinematic while it is barred, so its release is the sign that the
        // fight is won. She defends herself where she stands for up to 90 seconds.
        player.StandUntil("the lamplighter is dead", () => !door.IsKinematic, seconds: 90);
        player.Wait(3);
        player.Step("his lamps are out");
        SceneObject end = player.Find<ExitCollider>().GameEnd;
        // The ending may stop her before she reaches the goal, so the result of RunTo is ignored
        // and the check below decides.
        player.RunTo(new Vector3(5, 0, 32.4f), unless: () => end.IsActive);
        player.Expect("the tape has ended", end.IsActive);
        player.Step("end of tape");
        player.Press("Eject tape");
        player.UntilScene("MainMenu");
        player.Expect("time runs again", Clock.Scale == 1);
    }
}
