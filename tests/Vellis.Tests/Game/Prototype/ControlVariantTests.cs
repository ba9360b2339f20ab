/*
 * Runs single control, camera and prop components in small scenes built from inline YAML. Most
 * tests go through LoadWalker, which puts the component under test on the Walker of a shared
 * template; the others write out their whole scene. Input comes from simulated keys or straight
 * from the component's input properties, and the result is read from positions, collider heights,
 * colours or active flags after a stretch of simulated time.
 */
namespace Vellis.Tests.Game;

/// <summary>The prototype's controls and props that its level has no place for.</summary>
public sealed class ControlVariantTests : WorldTest
{
    /// <summary>
    /// Looked up by name at each use, so it needs a loaded scene that holds a Walker.
    /// </summary>
    static Transform Walker => Named("Walker").Transform;

    /// <summary>
    /// The same key is held in both cases. The dot product with a unit axis keeps only the distance
    /// gone along that axis: at (4.5, 0, 0) the first case gets 4.5 and passes, while the second
    /// would get 0 and fail.
    /// </summary>
    [Theory]
    [InlineData("ThirdPersonUserControl1: {}", 1, 0)]
    [InlineData("ThirdPersonUserControl1: {tankSteering: true}", 0, 1)]
    public void ForwardIsTheCamerasOrTheCharactersOwn(string control, float x, float z)
    {
        LoadWalker(control);
        Devices.Keyboard.Press(Key.W);
        Seconds(2);
        Assert.True(Vector3.Dot(Walker.Position, new Vector3(x, 0, z)) > 4, $"{Walker.Position}");
    }

    /// <summary>
    /// Inputs are set on the component itself, without keys. VerticalInput is not reset for the
    /// second half, so only X is checked there, as the sideways part.
    /// </summary>
    [Fact]
    public void TheVariantFrontEndGoesByTheWorldOrStrafes()
    {
        LoadWalker("ThirdPersonUserControlCustom1: {}");
        var control = The<ThirdPersonUserControlCustom1>();
        control.VerticalInput = 1;
        Seconds(2);
        Assert.InRange(Walker.Position.Z, 1.5f, 4.5f);
        (control.FPS, control.HorizontalInput) = (true, 1);
        Seconds(2);
        Assert.True(Walker.Position.X > 1, $"{Walker.Position}");
    }

    [Fact]
    public void SheStaysCrouchedWhileItIsHeldAndWhileThereIsNoRoom()
    {
        // The beam is 0.2 thick and centred at 1.4, so its underside is at 1.3: above the crouched
        // height of 1 and below the standing 1.7. It starts inactive and is switched on only once
        // she is down.
        LoadWalker("ThirdPersonUserControlCustom: {}",
            "- {name: Beam, layer: Ceiling, active: false, position: [0, 1.4, 0], components: {BoxCollider: {size: [2, 0.2, 2]}}}");
        var control = The<ThirdPersonUserControlCustom>();
        var capsule = The<CapsuleCollider>("Walker");
        control.CrouchInput = true;
        Frames(3);
        // Checked on ten frames running, so that a height that flickers while crouch is held is
        // caught too.
        for (int i = 0; i < 10; i++, Frames())
            Assert.Equal(1, capsule.Height, 3);

        Named("Beam").SetActive(true);
        control.CrouchInput = false;
        Frames(5);
        Assert.Equal(1, capsule.Height, 3);
        Named("Beam").SetActive(false);
        Frames(5);
        Assert.Equal(1.7f, capsule.Height, 3);
    }

    /// <summary>
    /// Overrides the player template so that pInput and the third-person components drive her, with
    /// pInput2, Move and Motor switched off. W is never released: when she stays within 0.05 of her
    /// resting place at the end, it is because InputToggle stopped her and not because the key came
    /// up.
    /// </summary>
    [Fact]
    public void TheEarlyPlayerWalksAndJumpsUntilHerInputIsSwitchedOff()
    {
        Load("""
            - {name: Floor, layer: Ground, tag: GroundWood, position: [0, -0.5, 0], components: {BoxCollider: {size: [60, 1, 60]}}}
            - template: prototype/player
              overrides:
                Player:
                  components:
                    PlayerNew.pInput2: {enabled: false}
                    PlayerNew.Move: {enabled: false}
                    PlayerNew.Motor: {enabled: false}
                    PlayerNew.pReferencesOld: {characterController: ., thirdPersonUserControl: .}
                    PlayerNew.pInput: {}
                    ThirdPersonCharacterCustom: {CanJump: true, m_GroundCheckDistance: 0.2, m_JumpPower: 5}
                    ThirdPersonUserControlCustom: {}
                    FootstepAudio: {FootstepAudioSource: Steps, WalkRate: 1, PitchMin: 1, PitchMax: 1}
            """);
        Transform player = Named("Player").Transform;
        Devices.Keyboard.Press(Key.W);
        Seconds(1.5f);
        Assert.Equal(2, The<FootstepAudio>().currentGround);
        Devices.Keyboard.Tap(Key.Space);
        Until(() => player.Position is { Y: > 0.4f, Z: > 1 }, 1);
        The<PlayerNew.pInput>().InputToggle(false);
        // Leaves time to land and come to a stop before the resting place is noted.
        Seconds(1.5f);
        Vector3 rest = player.Position;
        Seconds(1);
        AssertNear(rest, player.Position, 0.05f);
    }

    /// <summary>
    /// The body starts half a metre above the floor, whose top is at 0, so the first second lets it
    /// land and get up to pace. The 1.5 m are then covered in one second of walking and one of
    /// running.
    /// </summary>
    [Fact]
    public void TheMoverWalksAndRunsOnACharacterBody()
    {
        Load("""
            - {name: Floor, layer: Ground, position: [0, -0.5, 0], components: {BoxCollider: {size: [60, 1, 60]}}}
            - name: Walker
              position: [0, 0.5, 0]
              components: {CharacterBody: {height: 1.7, center: [0, 0.85, 0]}, Animator: {graph: humanoid/prototype_player}, MovePlayer: {}}
              children: [{template: characters/prototype_player}]
            """);
        Devices.Keyboard.Press(Key.W);
        Seconds(1);
        float start = Walker.Position.Z;
        Seconds(1);
        Devices.Keyboard.Press(Key.LeftShift);
        Seconds(1);
        AssertNear(new Vector3(0, 0, start + 1.5f), Walker.Position, 0.1f);

        // A pace between walking and running must not carry it backwards.
        for (int i = 0; i < 10; i++)
        {
            float before = Walker.Position.Z;
            The<MovePlayer>().MovePlayerInit(0.75f, 0);
            Frames();
            Assert.True(Walker.Position.Z >= before);
        }
    }

    /// <summary>
    /// The rig starts 3 m to the side, so reaching the Walker shows that following works even while
    /// turning is switched off. Smoothing is 0 to keep lag out of the pitch.
    /// </summary>
    [Fact]
    public void TheFreeLookCameraWaitsToBeSwitchedOnAndFollowsTheSettings()
    {
        LoadWalker("", """
            - name: Rig
              position: [3, 0, 0]
              components: {FreeLookCamCustom: {Target: Walker, m_TurnSmoothing: 0}}
              children: [{name: Pivot}]
            """);
        var rig = The<FreeLookCamCustom>();
        Devices.Keyboard.Press(Key.I);
        Seconds(3);
        AssertNear(Vector3.Forward, rig.Pivot.Forward);
        AssertNear(Walker.Position, rig.Transform.Position, 0.2f);
        rig.CameraControlsToggle(true);
        ConfigData.CurrentSettings();
        Seconds(0.2f);
        // 315 is 360 - 45: the held key has tilted the pivot 45 degrees from level.
        Assert.Equal(315, rig.Pivot.EulerAngles.X, 1);
        ConfigData.SnapBackCameraToggle();
        Devices.Keyboard.Release(Key.I);
        Seconds(1);
        AssertNear(Vector3.Forward, rig.Pivot.Forward);
    }

    /// <summary>
    /// The crate begins inside the trigger and for a second must set nothing off. The gate spans X
    /// from -1 to 1, so the Walker at 0.6 is inside it and clear of the crate, which reaches only
    /// 0.15.
    /// </summary>
    [Fact]
    public void OnlyThePlayerSetsOffAnExitOrAFixedCamera()
    {
        LoadWalker("", """
            - {name: Card, active: false}
            - {name: Lens, components: {FixedCamera: {}}}
            - {name: Angle, position: [1, 2, 3]}
            - name: Gate
              position: [0, 1, 8]
              components: {BoxCollider: {size: 2, isTrigger: true}, Exit: {EndCanvas: Card}, CameraTrigger: {CameraAngle: Angle}}
            - {name: Crate, position: [0, 1, 8], components: {BoxCollider: {size: 0.3}, RigidBody: {}}}
            """);
        Seconds(1);
        Assert.False(Named("Card").IsActive);
        Walker.Position = new Vector3(0.6f, 0, 8);
        Seconds(2.8f);
        // The card shows and the lens has moved by 2.8 s, but the quit must come later, in the
        // half second that follows.
        Assert.True(Named("Card").IsActive && !Simulation.QuitRequested);
        AssertNear(new Vector3(1, 2, 3), Named("Lens").Transform.Position);
        Until(() => Simulation.QuitRequested, 0.5f);
    }

    /// <summary>
    /// The tree's only action is to call MenuToggle with true, so the sheet appearing is the sign
    /// that the dialogue has started. It has to happen after 0.9 s and within the next 0.3 s.
    /// </summary>
    [Fact]
    public void ATestDialogueStartsAfterASecond()
    {
        Load("""
            - name: Bare menu
              components: {MenuTemp: {MenuCanvas: Sheet}, Delay: {}, DialogueTest: {}, DialogueTree: {graph: {call: MenuToggle, with: true}}}
              children: [{name: Sheet}]
            """);
        Seconds(0.9f);
        Assert.False(Named("Sheet").IsActive);
        Until(() => Named("Sheet").IsActive, 0.3f);
    }

    [Fact]
    public void AColourCycleEnabledAgainKeepsOneLoop()
    {
        Load("""
            - {name: Swatch, components: {UiImage: {color: "#000000"}, RandomColorChange: {Colors: ["#000000", "#ff0000", "#0000ff"], rate: 1}}}
            """);
        var cycle = The<RandomColorChange>();
        Seconds(0.5f);
        cycle.Enabled = false;
        cycle.Enabled = true;
        // With the game clock stopped, the colours must still change. Switching the component off
        // and on began the cycle again, so 0.95 s later it is nearly at red, the second colour,
        // and a second after that nearly at blue.
        Clock.Scale = 0;
        Seconds(0.95f);
        Assert.True(cycle.image.Color is { R: > 0.9f, B: 0 }, $"{cycle.image.Color}");
        Seconds(1);
        Assert.True(cycle.image.Color.B > 0.9f, $"{cycle.image.Color}");
    }

    /// <summary>
    /// Puts the given text inside the braces of the Walker's component map, so an empty string
    /// overrides nothing. Anything in others follows on a new line and must be list entries
    /// starting at the left margin.
    /// </summary>
    static void LoadWalker(string control, string others = "")
    {
        Load($"- {{template: proving-ground, overrides: {{Walker: {{components: {{{control}}}}}}}}}\n{others}");
        Frames(3);
    }
}
