/*
 * Follows the player's body through walking, inspecting, stamina, death, panic, camera modes,
 * model switches and control lent to a graph. Each test calls Begin with extra scene content and,
 * where it matters, a camera or a device, then drives the player by inputs or Message events. The
 * results are read from the player's components and the main camera, mostly as ranges, since
 * movement and blending do not end on exact values.
 */
using Humanoid;
using Humanoid.PlayerCharacter;
using static Humanoid.PlayerCharacter.RightAxisController;

namespace Vellis.Tests;

public sealed class ThirdPersonBodyTests : ThirdPersonTest
{
    static Camera View => Camera.Main!;

    [Theory]
    [InlineData("Third", ControllerType.Mouse)]
    [InlineData("First", ControllerType.Mouse)]
    [InlineData("Fixed", ControllerType.Joystick)]
    [InlineData("Third", ControllerType.Joystick)]
    public void ThePlayerGetsRoundAWallToAnItemUnderEveryCamera(string camera, ControllerType device)
    {
        // The wall reaches from -2 to 2 along X at Z 2, so the straight way from the origin to the
        // key at Z 3 is shut.
        Begin(Wall(2) + "- {template: carried/key, position: [0, 0, 3]}", camera, device);
        var inspected = "";
        Message.Scenario.InspectEvent += target => inspected = target.Name;
        Player.Inspect("Key");
        Assert.Equal("Key", inspected);
    }

    /// <summary>
    /// Behind is closest at 0.4 but lies at the player's back, and Mute has the right tag and layer
    /// but only a collider. That leaves Near at 0.7 ahead of Far at about 1.03. Screen, once
    /// active, stands in front of Near and leaves the line to Far free.
    /// </summary>
    [Fact]
    public void InspectPicksTheNearestInspectableInFrontAndInSight()
    {
        Begin("""
            - {name: Behind, template: carried/key, position: [0, 0, -0.4]}
            - {name: Far, template: carried/key, position: [-0.5, 0, 0.9]}
            - {name: Near, template: carried/key, position: [0, 0, 0.7]}
            - {name: Mute, tag: Scenario, layer: ScenarioCollision, position: [0.5, 1.5, 0.5], components: {BoxCollider: {size: 0.1}}}
            - {name: Screen, active: false, layer: BlockSight, position: [0, 0.3, 0.6], components: {BoxCollider: {size: [0.3, 0.1, 0.3]}}}
            """);
        Assert.Equal("Near", R.Inspect.ReturnClosestScenario()?.Name);
        Named("Screen").SetActive(true);
        Assert.Equal("Far", R.Inspect.ReturnClosestScenario()?.Name);
    }

    [Theory]
    [InlineData("Third")]
    [InlineData("First")]
    public void RunningEndsWithTheStamina(string camera)
    {
        Begin(camera: camera);
        // At this rate the stamina lasts beyond the check at two seconds and is gone by the one at
        // four, where the speed has dropped from at least 3 to a walk.
        R.Stamina.drainSpeed = 0.3f;
        Player.Move(Vector2.UnitY);
        Player.Set(InputNames.Run, true);
        Seconds(2);
        Assert.InRange(R.Rigidbody.Velocity.Z, 3, 4);
        Seconds(2);
        Assert.InRange(R.Rigidbody.Velocity.Z, 1.2f, 1.8f);
    }

    [Fact]
    public void AJumpComesDownAgainAndACrouchPassesUnderABeam()
    {
        Begin("- {name: Beam, layer: Furniture, position: [0, 1.5, 2], components: {BoxCollider: {size: [4, 0.6, 1]}}}");
        Player.Tap(InputNames.Jump);
        Until(() => Player.Position.Y > 0.3f, seconds: 1);
        Seconds(1.5f);
        // The beam's underside is at 1.2 and it covers Z 1.5 to 2.5, so the button is let go with
        // the beam overhead. The player must stay crouched there, and stand up only after walking
        // out to Z 4.
        Player.Hold(InputNames.Crouch, () => Player.WalkStraightTo(new Vector3(0, 0, 2.2f)));
        Seconds(0.5f);
        Assert.True(R.MotorMain.isCrouching);
        Player.WalkStraightTo(new Vector3(0, 0, 4));
        Assert.False(R.MotorMain.isCrouching);
    }

    [Fact]
    public void StepsSoundLikeTheGroundAndNotAtAllWhenCrouching()
    {
        Begin();
        Named("Floor").Tag = Tags.GroundWood;
        var steps = The<SoundSource>("Steps");
        Player.Move(Vector2.UnitY);
        Player.Hold(InputNames.Crouch, () => Assert.False(Player.TryUntil(() => steps.IsPlaying, seconds: 2)));
        // The wood takes play in turn, starting here with the second and going back to 1 after 4.
        foreach (var take in (int[])[2, 3, 4, 1])
            Until(() => steps.Clip?.AssetName == $"steps/wood-{take}", seconds: 0.6f);
    }

    [Fact]
    public void ThePlayerDiesOncePerLife()
    {
        Begin();
        var deaths = 0;
        Message.Player.DeadEvent += () => deaths++;
        foreach (var expected in (int[])[1, 2])
        {
            // Setting health to 100 starts a new life. Of four blows of 60 the second kills (40,
            // then below zero), and the last two strike someone already dead and must not count
            // again.
            Message.Player.SetHealthEvent!(100);
            for (var blow = 0; blow < 4; blow++)
                Message.HumanoidEvents.DamageEvent!(R.Transform, Vector3.One, Vector3.UnitY, 60);

            Assert.Equal(expected, deaths);
        }
    }

    [Fact]
    public void PanicSlowsThePlayerUnlessTheyStruggleOrTakePills()
    {
        Begin();
        var panic = The<PanicAdrenaline>();
        Message.Enemy.AttackStartedEvent!();
        Player.Until("the meter is full", () => panic.Meter > 90, seconds: 6, () => Player.Hold(InputNames.Action, () => Frames(4)));
        Clock.Scale = 0;
        Player.Tap(InputNames.Action);
        Clock.Scale = 1;
        // Without further struggling the meter drains to 25 or less, and the low meter is what
        // slows the player.
        Seconds(4);
        Assert.InRange(panic.Meter, 0, 25);
        Assert.InRange(R.MotorController.SpeedFactor, 0.7f, 0.9f);

        var pills = Give<Pills>("pills");
        pills.durationDrugged = 2;
        pills.UseFromInventoryMenu();
        // Two uses of 2 seconds add up. After 3.5 seconds the meter is still held at 50, where a
        // single or restarted 2 seconds would have run out; by 5 seconds it is falling again.
        pills.UseFromInventoryMenu();
        Seconds(3.5f);
        Assert.Equal(50, panic.Meter);
        Seconds(1.5f);
        Assert.InRange(panic.Meter, 0, 49);
        Message.Enemy.DespawnEvent!();
        Assert.True(R.Input.ActionEnabled && R.MotorController.SpeedFactor == 1);
    }

    [Fact]
    public void AFixedAngleEnteredInAnotherModeIsThereWhenTheModeComesBack()
    {
        Begin("- {template: cameras/fixed, position: [0, 0, 4], with: {eye: [1, 3, 2], fov: 50}}", camera: "Fixed");
        // The player walks into the fixed camera's zone while the quick toggle shows another view,
        // with a field of view of 85 and the head bone scaled to nothing. The setting goes on
        // reading FIXED throughout.
        Player.Hold(InputNames.CameraQuickToggle, () =>
        {
            Player.WalkStraightTo(new Vector3(0, 0, 3));
            Assert.Equal((85, "FIXED"), (View.FieldOfView, Config.Ui.CameraSetting));
            Assert.Equal(Vector3.Zero, R.CharacterModel.Armature[BoneName.head].LocalScale);
        });
        Player.Tap(InputNames.CameraModeNext);
        Assert.Equal((50, ModeType.Fixed), (View.FieldOfView, R.RightAxisController.ModeActive));
        // The template stands at (0, 0, 4) and its eye is offset by (1, 3, 2), which gives (1, 3,
        // 6).
        AssertNear(new Vector3(1, 3, 6), View.Transform.Position);
        Assert.InRange(Vectors.Angle(View.Transform.Forward, Player.Position + Vector3.Up * 1.4f - View.Transform.Position), 0, 5);
    }

    [Fact]
    public void AWallPushesTheCameraIntoWhicheverModelIsWornWhichTurnsSeeThrough()
    {
        Begin(Wall(-0.4f));
        R.SwitchModel.SwitchTo(1);
        Seconds(0.5f);
        var skin = R.CharacterModel.SkinnedMeshRenderers[0];
        Assert.Equal("Second model", R.CharacterModel.SceneObject.Name);
        // The pivot must move to the neck of the newly worn model, or the camera would go on
        // following the one taken off.
        Assert.Same(R.CharacterModel.Armature[BoneName.neck_01], R.RightAxisRigMove.PivotLockTarget);
        // The wall's near face is at -0.3, so the camera is squeezed between it and the player at
        // the origin. That is close enough to turn the skin see-through until the player strides
        // away.
        Assert.InRange(View.Transform.Position.Z, -0.3f, 0);
        Assert.True(skin.Material.IsSeeThrough);
        Player.Stride(Vector2.UnitY, 2);
        Assert.False(skin.Material.IsSeeThrough);
    }

    [Fact]
    public void AGraphCanBorrowTheBodyAndGiveItBackFacingAnotherWay()
    {
        Begin("""
            - name: Mark
              active: false
              position: [5, 0, 5]
              rotation: 90
              components: {GraphOwner: {graph: {GraphTasks.PlayerSwapToAgent: {WarpTo: Mark, HideHandEquippedItem: true}}}}
            """);
        var gun = Hold<GunItem>("pistol");
        // Mark starts inactive, so its graph runs only from here, after the gun is in the hand
        // that it is to hide.
        Named("Mark").SetActive(true);
        Frames(2);
        The<Humanoid.Agent.NavigationController>().NavTo(new Vector3(9, 0, 5));
        Until(() => Player.Position.X > 8.4f, seconds: 8);
        Assert.False(gun.model.IsActive);

        // The body was led along X, so forward must now mean along X as well: the stride carries
        // the player on from about 8.4 to beyond 10.5.
        Message.Player.SwapToAgentEvent!(SwapToAgent.StateType.Player, null, false);
        Player.Stride(Vector2.UnitY, 2);
        Assert.True(gun.model.IsActive);
        Assert.InRange(Player.Position.X, 10.5f, 13);
    }

    [Fact]
    public void TheFreeHandGoesToADoorAndStandingStillBringsAFidget()
    {
        Begin("- {name: Leaf, tag: DoorPush, layer: Door, position: [0, 1, 0.5], components: {BoxCollider: {size: [1, 2, 0.1]}}}");
        Seconds(1);
        // The leaf is 0.1 thick around Z 0.5, so its near face is at 0.45 and the hand must stop
        // just short of it.
        Assert.InRange(R.FullBodyIk.References.LeftHand.Position.Z, 0.38f, 0.45f);
        Until(() => R.Animator.GetState().IsTag("IdleAnimation"), seconds: 13);
        // Stepping back has to break off the fidget and let go of the door, both at once.
        Player.Stride(-Vector2.UnitY, 1.5f);
        Assert.True(R.Animator.GetState().IsName("Grounded"));
        Assert.False(The<InteractionSystem>().IsInteracting(EffectorType.LeftHand));
    }

    /// <summary>
    /// Gives a wall standing on the floor, 4 wide, 3 high and 0.2 thick, centred on the given Z.
    /// Invariant formatting keeps -0.4 written with a point under any culture, since a comma would
    /// split the position list. The line break at the end lets callers append further entries.
    /// </summary>
    static string Wall(float z) =>
        FormattableString.Invariant($"- {{name: Wall, layer: Wall, position: [0, 1.5, {z}], components: {{BoxCollider: {{size: [4, 3, 0.2]}}}}}}\n");
}
