/*
 * Exercises the third-person controls in one long session: walking, cameras, inspection,
 * inventory, gun, tools, options and death. Play makes the player for the chosen device and runs
 * the stages in order; items and settings carry over from one to the next. Each stage acts through
 * the player, checks the resulting game state with Expect and takes pictures with Step. The pad
 * variant changes only the name and the device, so every stage must work with both.
 */
using static Humanoid.PlayerCharacter.RightAxisController;

namespace Vellis.Dev;

/// <summary>Everything that the third-person player and the story screens can do, in and around the ranger's lodge.</summary>
public class ThirdPersonPlaythrough : Playthrough
{
    /// <summary>
    /// The three points share Z 6, so the straight walks between them run along X, from the porch
    /// into the lodge.
    /// </summary>
    static readonly Vector3 Porch = new(-3.9f, 0, 6);
    static readonly Vector3 Inside = new(-8, 0, 6);
    static readonly Vector3 Rug = new(-10, 0, 6);

    ThirdPersonPlayer player = null!;

    public override string Name => "third-person";
    public override string Scene => "Santa";

    /// <summary>
    /// Read once, when Play builds the player; a subclass overrides it to repeat the same session
    /// with another device.
    /// </summary>
    protected virtual ControllerType Device => ControllerType.Mouse;

    ModeType CameraMode => player.R.RightAxisController.ModeActive;

    /// <summary>
    /// Order matters: the pistol from LookAround is fired in UseTheGun and must still be carried
    /// after DieAndRetry, and the pills from the cabinet are dropped in UseTheGun.
    /// </summary>
    protected override void Play()
    {
        player = new ThirdPersonPlayer(Device);
        player.Wait(2);
        player.Listen();
        GetAbout();
        ChangeCameras();
        LookAround();
        OpenTheCabinet();
        UseTheGun();
        UseTheTools();
        ChangeOptions();
        DieAndRetry();
    }

    void GetAbout()
    {
        player.WalkTo(new Vector3(0, 0, -3));
        player.Step("walked");
        // Run is held by hand here because RunTo lets go of it when stamina falls below 0.12, and
        // this stage needs it used up.
        player.Set(InputNames.Run, true);
        // Laps alternate between Z 12 and Z -8, at most eight of them. A walk breaks off when the
        // meter reaches zero, and the loop ends once the player is too tired to run.
        for (var lap = 0; lap < 8 && !player.R.MotorController.TiredCantRun; lap++)
            player.WalkTo(new Vector3(2, 0, lap % 2 == 0 ? 12 : -8), unless: () => player.R.Stamina.Meter == 0);

        player.Expect("running has used up the stamina", player.R.MotorController.TiredCantRun);
        player.Step("out of breath");
        player.Set(InputNames.Run, false);
        // Crouch still works by holding at this point, so the check has to sit inside the hold.
        // ChangeOptions later turns it into a toggle.
        player.Hold(InputNames.Crouch, () =>
        {
            player.WalkTo(new Vector3(0, 0, 6));
            player.Expect("the player crouches", player.R.MotorMain.isCrouching);
            player.Step("crouching");
        });
    }

    void ChangeCameras()
    {
        player.Tap(InputNames.CameraModeNext);
        player.Face(Porch);
        See(ModeType.First);
        player.Hold(InputNames.CameraQuickToggle, () => See(ModeType.Third));
        // After this press the mode follows the place: Fixed is expected on the porch and Third
        // inside, with no further press between them.
        player.Tap(InputNames.CameraModeNext);
        player.WalkStraightTo(Porch);
        See(ModeType.Fixed);
        player.WalkStraightTo(Inside);
        See(ModeType.Third);
    }

    void LookAround()
    {
        player.WalkStraightTo(Rug);
        player.Inspect("Marsh painting");
        player.UntilLine("with a sack");
        // The camera control is expected to be off while the painting's text is up, so this comes
        // before Listen.
        See(ModeType.Off);
        player.Listen();
        player.WalkStraightTo(Rug);
        player.Read("Duty log", () => player.Step("reading"));
        // Take would answer Yes by itself, so the refusal is played step by step, and only then is
        // the pistol really taken.
        player.Inspect("Pistol");
        player.Listen();
        player.Step("a choice");
        player.Answer("No");
        player.Expect("the pistol was left", !player.Carries("Pistol"));
        player.Take("Pistol", () => player.Step("picked up"));
        player.ExamineItem("Pistol", () => player.Step("examining"));
    }

    void OpenTheCabinet()
    {
        // The lock is tried without the key first, to see its refusal, before the key is fetched
        // and used.
        player.Inspect("Cabinet lock");
        player.UntilLine("is locked");
        player.Listen();
        player.Take("Cabinet key");
        player.Use("Cabinet lock", holding: "Cabinet key");
        player.UntilLine("The key turns");
        player.Listen();
        player.Wait(1.2f);
        player.Step("cabinet open");
        player.Expect("the key stays in the lock", !player.Carries("Cabinet key") && player.Held is null);
        TakeFromCabinet("Rounds");
        TakeFromCabinet("Pills");
        player.UseItem("Pills");
        player.Expect("the pills have taken effect", player.Find<Humanoid.PlayerCharacter.PanicAdrenaline>().Floor == 50);
    }

    void UseTheGun()
    {
        var gun = player.Find<GunItem>("Pistol");
        player.WalkStraightTo(Rug);
        player.Equip("Pistol");
        // Aim stays down for the whole block, through emptying, reloading and the pictures.
        player.Hold(InputNames.Aim, () =>
        {
            player.LookAt(new Vector3(-8.3f, 1.7f, 0.1f));
            player.Step("aiming");
            // Action is tapped repeatedly until the magazine is empty; the same taps then reload
            // it, which is over when the count equals the gun's maximum.
            player.Until("the gun is empty", () => gun.ammo == 0, seconds: 5, () => player.Tap(InputNames.Action));
            player.Step("firing");
            player.Until("the gun is reloaded", () => gun.ammo == gun.maxAmmo, seconds: 2, () => player.Tap(InputNames.Action));
            player.Wait(0.8f);
            player.Step("reloading");
            player.Wait(1);
        });
        player.Expect("the shots left holes", SceneObject.FindComponents<Decal>().Count >= 4);
        player.DropItem("Pills");
    }

    void UseTheTools()
    {
        player.Take("Hatchet");
        player.WalkStraightTo(Rug);
        player.Equip("Hatchet");
        player.Tap(InputNames.Action);
        // The swing is caught in the phase when the blade can do damage, which lasts only part of
        // it, hence the wait on the flag and not on a fixed time.
        player.Until("the blade is coming down", () => player.Held!.model.Require<MeleeWeapon>().CauseDamage, seconds: 1);
        player.Step("swinging");
        player.Wait(1);

        player.Take("Flashlight");
        var torch = player.Find<FlashlightItem>("Flashlight");
        player.WalkStraightTo(Inside);
        player.Equip("Flashlight");
        player.Tap(InputNames.Flashlight);
        player.Hold(InputNames.Aim, () =>
        {
            player.LookAt(new Vector3(-14, 1.5f, 0.5f));
            player.Step("torch");
        });
        player.UseItem("Flashlight");
        player.Tap(InputNames.Flashlight);
        // Both are required: the torch is clipped on, and it is lit.
        player.Expect("the torch shines from the chest", torch.clipOn && torch.Power);

        player.DropItem("Hatchet");
        player.Take("Piggy bank");
        player.WalkStraightTo(Inside);
        player.DropItem("Piggy bank");
        // A broken bank is recognised by its object no longer being found.
        player.Until("the piggy bank breaks", () => SceneObject.Find("Piggy bank") is null, seconds: 2);
    }

    void ChangeOptions()
    {
        player.InPauseMenu("Open controls", () =>
        {
            player.Press("Crouch lock");
            player.Step("options");
        });
        // With the lock on, one tap should crouch and the next should stand up again, without
        // holding anything.
        foreach (var crouching in (bool[])[true, false])
        {
            player.Tap(InputNames.Crouch);
            player.Wait(0.5f);
            player.Expect("crouching is a toggle now", player.R.MotorMain.isCrouching == crouching);
        }

        player.ChangeOption("Open options", "Camera");
        See(ModeType.First);
        player.ChangeOption("Open options", "Camera");
    }

    void DieAndRetry()
    {
        player.WalkStraightTo(Rug);
        // Walks into the fire and stops at the first loss of health, then stays there until it is
        // used up.
        player.WalkStraightTo(new Vector3(-14.2f, 0, 6), unless: () => player.Health < 100);
        player.Step("burnt");
        player.Until("the fire has done its work", () => player.Health <= 0, seconds: 12);
        player.Wait(1.5f);
        player.Step("dying");
        player.Retry(() => player.Step("dead"));
        player.Wait(1.5f);
        player.Expect("the player is whole again, and armed", player.Health == 100 && player.Carries("Pistol"));
        player.Stride(Vector2.UnitY, 1);
        player.Step("alive again");
    }

    void See(ModeType mode)
    {
        // Half a second lets a camera change finish before the mode is read and the picture taken.
        player.Wait(0.5f);
        player.Expect($"the camera mode is {mode}", CameraMode == mode);
        player.Step($"camera {mode}");
    }

    void TakeFromCabinet(string item)
    {
        // Stops 1.7 behind the item and then 0.7, so the last unit is walked straight at it and
        // Take starts from in front.
        var front = SceneObject.Find(item)!.Transform.Position + Vector3.Back * 0.7f;
        player.WalkStraightTo(front + Vector3.Back);
        player.WalkStraightTo(front);
        player.Take(item);
    }
}

/// <summary>The same with a pad.</summary>
public sealed class ThirdPersonPadPlaythrough : ThirdPersonPlaythrough
{
    public override string Name => "third-person-pad";

    protected override ControllerType Device => ControllerType.Joystick;
}
