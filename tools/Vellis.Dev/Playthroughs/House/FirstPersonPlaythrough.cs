/*
 * Takes one player through the house's controls in a fixed order, checking the game's state after
 * the actions and recording steps between them. The order matters: FillHands leaves three items in
 * hand, which UseItems then throws, uses up and drops, and Pause expects the player standing on
 * the ground with no menu open. The subclasses repeat the same course on a pad and on a touch
 * screen.
 */
using OrsoloClone;

namespace Vellis.Dev;

/// <summary>Everything that the house's player can do with hands and feet, in the first two rooms.</summary>
public class FirstPersonPlaythrough : Playthrough
{
    FirstPersonPlayer player = null!;

    public override string Name => "first-person";
    public override string Scene => "House";

    protected virtual ControllerType Device => ControllerType.Mouse;

    protected override void Play()
    {
        player = new FirstPersonPlayer(Device);
        player.Wait(1);
        player.Step("wakes");
        Move();
        Read();
        FillHands();
        UseItems();
        Pause();
    }

    void Move()
    {
        var head = player.R.head;
        player.WalkTo(new Vector3(17.6f, 3.6f, 3.2f));
        player.Crouch();
        player.Expect("the head is low", head.LocalPosition.Y < 0.9f);
        player.Step("crouches");
        player.Crouch(down: false);

        // Measured after standing up again, as the height that the jump is judged against.
        var floor = player.Position.Y;
        // Hold lets go only after the inner wait has ended, so the button stays down until the
        // feet have risen 0.4.
        player.Hold(HouseButton.Jump, () => player.Until("the feet leave the floor", () => player.Position.Y > floor + 0.4f, seconds: 1));
        player.Until("the feet are down again", () => player.R.characterController.IsGrounded, seconds: 1);

        player.Hold(HouseButton.PeekLeft, () => player.Until("the head leans left", () => head.LocalPosition.X < -0.4f, seconds: 1));
        player.Hold(HouseButton.Behind, () =>
        {
            // The dot product of two unit directions is -1 when they are opposite, so below -0.9
            // the camera faces more than about 154 degrees away from the head.
            player.Until("the view is to the rear", () => Vector3.Dot(player.R.camera.Transform.Forward, head.Forward) < -0.9f, seconds: 1);
            player.Step("looks behind");
        });
        player.Wait(0.6f);
    }

    void Read()
    {
        player.Approach(player.Thing("Note1"));
        player.Step("finds the note");
        player.Use("Note1");
        player.Expect("the note has its words", player.Find<UiText>("Text").Text.Contains("ticking"));
        player.Step("reads");
        player.Tap(HouseButton.Pause);
        // The button that closes the note is also the one that opens the pause menu, so one press
        // must not do both.
        player.Expect("closing the note opens no menu", player.State == PlayerStates.States.Normal);
    }

    void FillHands()
    {
        foreach (var item in (string[])["Bottle", "Lighter", "First-aid kit"])
        {
            player.Take(item);
            player.Step($"holds the {item}");
            player.Tap(HouseButton.Items);
            player.Wait(0.4f);
            // The wheel has a place for the empty hand besides the items, so the three rounds show
            // 2, 3 and 4 things.
            player.Step($"sees {player.R.inventory.items.Count + 1} things on the wheel");
            player.Tap(HouseButton.Items);
            player.Until("the wheel is shut", () => player.State == PlayerStates.States.Normal, seconds: 1);
        }

        var hinge = player.Thing("Doll room inner door").Require<HingeJoint>();
        // The sign of the angle depends on which way the leaf swings, so only its size is
        // compared.
        player.Drag("Doll room inner door", pull: true, () => MathF.Abs(hinge.Angle) > 25);
        player.Step("pulls the door");

        // Use rather than Take, because Take waits for the item to be in hand and would fail on a
        // refusal.
        player.Use("Revolver");
        player.Expect("a fourth item is refused", !player.Carries("Revolver") && player.R.interactionSystem.interactionText.Contains("CAN'T CARRY"));
        player.Step("is refused a fourth");
    }

    void UseItems()
    {
        player.Tap(HouseButton.Items);
        player.Wait(0.4f);
        player.Step("opens the wheel");
        player.ChooseOnWheel("Bottle");
        // The button that chooses on the wheel also throws a bottle in hand, so one press could do
        // both.
        player.Expect("taking the bottle did not throw it", player.Carries("Bottle"));

        // Kept before the throw, since the bottle is no longer the equipped item afterwards.
        var bottle = player.R.inventory.EquippedItem!.Transform;
        var farWall = new Vector3(20.9f, 5.2f, 8.5f);
        player.LookAt(farWall);
        player.Tap(HouseButton.Use);
        // Leaving the inventory is not enough: the bottle must also have gone more than 2.5 from
        // the player.
        player.Until("the bottle has flown", () => !player.Carries("Bottle") && Vector3.Distance(bottle.Position, player.Position) > 2.5f, seconds: 1);
        // Gives the bottle time to come down, so that one which went through a wall would be found
        // outside the room.
        player.Wait(1.5f);
        player.Expect("the bottle is still in the room", new Bounds(new(15, 3.55f, 5), new(21, 6.9f, 11)).Contains(bottle.Position));

        // The revolver refused before can be taken now, since the thrown bottle has left room for
        // it.
        player.Take("Revolver");
        player.LookAt(new Vector3(18, 5.6f, 10.9f));
        player.Step("aims");
        // Read before the shot, so the check holds whatever number the revolver began with.
        var bullets = RevolverInteractable.Bullets;
        player.Hold(HouseButton.Use, () => player.Step("fires"));
        player.Expect("one bullet is spent", RevolverInteractable.Bullets == bullets - 1);
        player.Wait(0.5f);

        player.Equip("First-aid kit");
        player.Tap(HouseButton.Use);
        player.Wait(0.7f);
        player.Step("heals");
        // The kit must be gone from the scene as well as from the inventory, so one that was
        // merely put down does not pass.
        player.Until("the kit is used up", () => SceneObject.Find("First-aid kit") == null && !player.Carries("First-aid kit"), seconds: 2);
        player.Drop("Lighter");
    }

    void Pause()
    {
        player.Tap(HouseButton.Pause);
        player.Expect("the game stands still, with the pointer free", Clock.Scale == 0 && Pointer.Visible);
        player.Step("pauses");
        player.Press("Controls");
        player.Step("looks up the controls");
        // Leaves the controls page, so that Resume can be pressed on the menu behind it.
        player.Back();
        player.Press("Resume");
        player.Wait(0.3f);
        // Presses meant for the menu must not reach the player as well, which a crouch or a jump
        // would betray.
        player.Expect("the game goes on as it was left", Clock.Scale == 1 && player.State == PlayerStates.States.Normal
            && !player.R.firstPersonController.isCrouching && player.R.characterController.IsGrounded);
    }
}

public sealed class FirstPersonPadPlaythrough : FirstPersonPlaythrough
{
    public override string Name => "first-person-pad";

    protected override ControllerType Device => ControllerType.Joystick;
}

public sealed class FirstPersonTouchPlaythrough : FirstPersonPlaythrough
{
    public override string Name => "first-person-touch";

    protected override ControllerType Device => ControllerType.Touch;
}
