/*
 * Drives the first-person player with simulated input and checks walking, turning, crouching,
 * falling, peeking, head bob, hiding, doors, stairs and touch. Nearly every test calls Begin for a
 * fresh scene, acts through Player, Devices or MessagesOrsolo, lets simulated time pass, and then
 * reads the outcome through R. Time moves only when a helper such as Seconds, Frames or Stride
 * runs it, so the order of input, waiting and assertion matters. Expected positions follow from
 * the walking speed, about 3 units a second upright and 1.5 crouched. The tests that sweep many
 * cases collect their failures in a list, so one run reports them all.
 */
using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

public sealed class FirstPersonMovementTests : FirstPersonTest
{
    [Fact]
    public void WalksAtItsSpeedAndSilentlyWhenCrouched()
    {
        Begin();
        var steps = 0;
        R.firstPersonController.walkStepEvent.Fired += () => steps++;
        Player.Stride(Vector2.UnitY, 2);
        // Two seconds of walking from the origin end near Z = 6, which is 3 units a second; the
        // tolerance of 0.35 leaves room for starting and stopping.
        Assert.Equal(6, Player.Position.Z, 0.35f);
        Assert.InRange(steps, 3, 5);

        Player.Crouch();
        // The handler captured this same variable, so setting it to zero discards the upright
        // steps and leaves only those made while crouched. The way back from 6 to 3 in two seconds
        // also shows the halved speed.
        steps = 0;
        Player.Stride(-Vector2.UnitY, 2);
        Assert.Equal(3, Player.Position.Z, 0.35f);
        Assert.Equal(0, steps);
    }

    /// <summary>
    /// Held, either control turns the view to the rear in half a second of game time however few the frames, and letting go
    /// turns it back; in the pause menu, where time stands still, the right button means back and the view stays put.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    [InlineData(1, true)]
    public void TheViewTurnsBehindWhileTheControlIsHeldAtAnyFrameRate(int framesPerSecond, bool mouse)
    {
        Begin();
        void Set(bool down)
        {
            if (mouse)
                Devices.Mouse.Set(MouseButton.Right, down);
            else
                Devices.Keyboard.Set(Key.X, down);
        }
        // The dot product of two unit directions is 1 when the camera looks where the head does
        // and -1 when it looks straight behind. Below -0.9 means turned by more than about 154
        // degrees, and above 0.99 means within about 8 degrees of the front.
        float Facing() => Vector3.Dot(R.camera.Transform.Forward, R.head.Forward);
        void For(float seconds)
        {
            // The number of frames is worked out from the frame time capped at Clock.LongestFrame,
            // because a long frame is not counted for its full length. Without the cap, the low
            // frame rates would run too few frames to cover the requested game time.
            for (int frame = 0; frame < MathF.Ceiling(seconds / MathF.Min(1f / framesPerSecond, Clock.LongestFrame)); frame++)
                Simulation.Step(1f / framesPerSecond);
        }

        Set(true);
        For(0.6f);
        Assert.True(Facing() < -0.9f, $"facing {Facing():0.00} with the control held");
        Set(false);
        For(0.6f);
        Assert.True(Facing() > 0.99f, $"facing {Facing():0.00} after letting go");

        R.playerStates.ChangeState(PlayerStates.States.Menu);
        Set(true);
        For(0.6f);
        Assert.True(Facing() > 0.99f, $"facing {Facing():0.00} in the menu");
        Set(false);
    }

    [Fact]
    public void ABlockedStandSaysThatThePlayerStillCrouches()
    {
        // The shelf is 0.2 thick and centred at height 1.3, so its underside is at 1.2, and it
        // spans Z from 1 to 3. Crouched walking for 1.3 seconds covers about 1.95 units, which
        // puts the player beneath its middle.
        Begin("- {name: Shelf, layer: Furniture, position: [0, 1.3, 2], components: {BoxCollider: {size: [2, 0.2, 2]}}}");
        Player.Crouch();
        Player.Stride(Vector2.UnitY, 1.3f);
        List<bool> told = [];
        // Subscribing after the crouch keeps that first message out of the list, so the single
        // true must come from the failed attempt to stand.
        MessagesOrsolo.CrouchingPlayer += told.Add;
        Player.Crouch(down: false);

        Assert.Equal([true], told);
        Assert.True(R.head.Position.Y < 0.9f);
    }

    [Fact]
    public void AFallKillsOnceAndNotWhileMovementIsOff()
    {
        Begin();
        var deaths = 0;
        R.firstPersonController.fallDeathEvent.Fired += () => deaths++;
        // With the cutscene state on, the player hangs at exactly 40 for two seconds: neither
        // gravity nor the fall check may act.
        R.playerStates.ChangeState(PlayerStates.States.Cutscene);
        R.Transform.Position = Vector3.Up * 40;
        Seconds(2);
        Assert.Equal((0, 40), (deaths, Player.Position.Y));

        R.playerStates.ChangeState(PlayerStates.States.Normal);
        // Four seconds cover the drop and some time on the floor, so an event that fired again
        // after landing would push the count past one.
        Seconds(4);
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void PeekingStopsShortOfAWallAndTheViewNeverTipsOver()
    {
        // The wall is 1 wide and centred at X = 0.85, so its near face is at 0.35 and leaves room
        // for only part of the lean. The head is expected to settle at a quarter of peakDist.
        Begin("- {name: Wall, position: [0.85, 1, 0], components: {BoxCollider: {size: [1, 3, 3]}}}");
        Player.Hold(HouseButton.PeekRight, () =>
        {
            Seconds(1.5f);
            Assert.Equal(0.25f * R.firstPersonController.peakDist, R.head.LocalPosition.X, 0.005f);
        });

        Devices.Mouse.MoveBy(new Vector2(0, 2000));
        Frames(2);
        // Euler angles are read here from 0 to 360, so a pitch of -85 degrees appears as 275. The
        // huge mouse movement has to end at that limit rather than carry the view past the
        // vertical.
        Assert.Equal(360 - 85, R.head.LocalEulerAngles.X, 0.1f);
    }

    [Fact]
    public void TheHeadBobsWithTheStepsButNotWhilePeeking()
    {
        Begin();
        List<float> Heights(float seconds)
        {
            // Sends the forward input anew before each frame and samples the head's local height
            // after it, so the list holds one height per frame of walking.
            List<float> heights = [];
            for (var frame = 0; frame < seconds / Stage.FrameSeconds; frame++)
            {
                Player.Hands.Move(Vector2.UnitY);
                Frames();
                heights.Add(R.head.LocalPosition.Y);
            }
            return heights;
        }

        // The first second is thrown away so that the measured one holds steady walking and not
        // the start from rest.
        Heights(1);
        var walking = Heights(1);
        Assert.InRange(walking.Max() - walking.Min(), 0.02f, 0.05f);

        Player.Hold(HouseButton.PeekLeft, () =>
        {
            // Walking goes on during the peek, so equal maximum and minimum show that the bob
            // itself is held still, at whatever height the peek began.
            var peeking = Heights(1);
            Assert.Equal(peeking[0], peeking.Max(), 1e-5f);
            Assert.Equal(peeking[0], peeking.Min(), 1e-5f);
        });
    }

    [Fact]
    public void TheHeadFinishesItsStepWhenTheWalkStopsAndStartsItAgainFromRest()
    {
        Begin();
        Seconds(1);
        // The resting height is read after a second of standing still, before any step can disturb
        // it.
        var rest = R.head.LocalPosition.Y;
        List<float> heights = [];
        void Walk(Vector2 move, float seconds)
        {
            for (var frame = 0; frame < seconds / Stage.FrameSeconds; frame++)
            {
                Player.Hands.Move(move);
                Frames();
                heights.Add(R.head.LocalPosition.Y);
            }
        }

        // Stops at different points of the step.
        foreach (var (seconds, way) in new[] { (0.45f, 1), (0.65f, -1), (0.85f, 1) })
        {
            Walk(way * Vector2.UnitY, seconds);
            // A second without movement gives the interrupted step time to finish, after which the
            // last sample must be back at the resting height.
            Walk(Vector2.Zero, 1);
            Assert.Equal(rest, heights[^1], 1e-4f);
        }

        // The spread proves that the head really bobbed during the walks; a head that never moved
        // would pass the other checks.
        Assert.InRange(heights.Max() - heights.Min(), 0.02f, 0.05f);
        // Pairs each height with the next one and takes the largest change. A head that snapped to
        // rest on stopping, or jumped on starting again, would exceed 0.008 in a single frame.
        Assert.InRange(heights.Zip(heights.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0, 0.008f);
    }

    /// <summary>
    /// Angles above 180 count as negative: 350 is -10 and stays, 200 is -160 and is held at -90,
    /// which reads 270, and 120 is held at 90. Clamping the raw 0 to 360 value would wrongly turn
    /// 350 into 90.
    /// </summary>
    [Theory]
    [InlineData(350, 350)]
    [InlineData(200, 270)]
    [InlineData(120, 90)]
    public void TheYawClampIsSigned(float yaw, float held)
    {
        Load($"- {{name: Neck, rotation: {yaw}, components: {{OrsoloClone.ClampRotationQuant: {{}}}}}}");
        Frames();
        Assert.Equal(held, Named("Neck").Transform.LocalEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void ClothGivesWayToThePlayer()
    {
        Begin("- {name: Curtain, components: {Cloth: {}, OrsoloClone.ClothCharacterControllerToCapsuleCollider: {characterController: /Player}}}");
        Assert.Equal([R.characterController], The<Cloth>().Capsules);
    }

    [Theory]
    [InlineData(false, PlayerStates.States.Normal)]
    [InlineData(true, PlayerStates.States.Cutscene)]
    public void CrawlsOutOfHidingUnlessSomethingElseTakesOver(bool interrupted, PlayerStates.States end)
    {
        Begin("- {name: Under, position: [0, 0, 2]}\n- {name: Out, position: [1, 0, 0]}");
        var exits = 0;
        MessagesOrsolo.HideExitEvent += () => exits++;
        // Raises the event directly, as a hiding place would, with the place to crawl to, the
        // place to come out at and the head height of 0.15 that is asserted below. The call throws
        // if nothing has subscribed.
        MessagesOrsolo.HideEnterEvent!(Named("Under").Transform, Named("Out").Transform, 0.15f);
        Seconds(1.7f);
        AssertNear(new Vector3(0, 0.15f, 2), R.head.Position);
        Assert.Equal("EXIT", R.interactionSystem.UiExamineText);

        Player.Tap(HouseButton.Use);
        // Raised straight after the tap, the state change arrives while the player is still
        // crawling out. The cutscene state must then survive, and the exit event must still have
        // fired twice, as in the undisturbed case.
        if (interrupted)
            MessagesOrsolo.PlayerStateChangeEvent!(PlayerStates.States.Cutscene);
        Seconds(2);
        Assert.Equal((end, 2), (Player.State, exits));
        if (!interrupted)
            AssertNear(new Vector3(1, 1.65f, 0), R.head.Position, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADoorFollowsTheHandUnlessItIsLocked(bool locked)
    {
        Begin("- {name: Door, template: doors/panelled, position: [0, 0, 1.2]}");
        var door = The<MoveInteractable>();
        door.CanMove = !locked;
        // Remembered before the door is grabbed, so that the last assertion can show that letting
        // go restores it.
        var drag = door.Require<RigidBody>().Drag;
        Player.Hold(HouseButton.Use, () =>
        {
            Assert.Equal(locked ? "Locked" : "Opening", door.InteractionString);
            // Walking backwards with the button held pulls the leaf along; only an unlocked one
            // may swing past 45 degrees.
            Player.Stride(-Vector2.UnitY, 1.5f);
        });

        Assert.Equal(!locked, The<HingeJoint>().Angle > 45);
        // After release the drag, the static Grab flag and the prompt must all be back as they
        // were, for a locked door too.
        Assert.Equal((drag, false, door.stationaryStr), (door.Require<RigidBody>().Drag, MobileController.Grab, door.InteractionString));
    }

    /// <summary>
    /// Walking straight at a doorway, from either side and wherever the leaf stands, gets the player through: the leaf
    /// gives way where it is met, even beside its hinge, instead of standing as a wall that the player slides along into
    /// the corner between it and the wall. Half a metre off the middle, on the hinge's side, the player meets the leaf a hand's
    /// breadth from its hinge, where it turns slowest, and must lean on it rather than slide along it into that corner.
    /// </summary>
    [Fact]
    public void ALeafStandingAjarNeverStopsAPlayerWalkingThroughItsDoorway()
    {
        List<string> stuck = [];
        foreach (var ajar in new[] { 20, 45, 70, -45 })
            foreach (var across in new[] { -0.5f, -0.3f, 0, 0.3f, 0.5f })
                foreach (var back in new[] { false, true })
                {
                    // Each wall is 4.3 wide and centred 2.8 from the middle, so its inner edge
                    // lies at 0.65 and the doorway between them is 1.3 wide, at Z = 3. The scene
                    // is built anew for each of the 40 combinations, so no leaf keeps the angle an
                    // earlier walk gave it.
                    Begin($"""
                - {"{"}name: WallL, layer: Wall, position: [-2.8, 1.3, 3], components: {"{"}BoxCollider: {"{"}size: [4.3, 2.6, 0.15]{"}"}{"}"}{"}"}
                - {"{"}name: WallR, layer: Wall, position: [2.8, 1.3, 3], components: {"{"}BoxCollider: {"{"}size: [4.3, 2.6, 0.15]{"}"}{"}"}{"}"}
                - {"{"}name: Door, template: doors/panelled, position: [0, 0, 3], with: {"{"}ajar: {ajar}{"}"}{"}"}
                """);
                    (R.Transform.Position, R.Transform.Rotation) = back
                        ? (new Vector3(-across, 0.05f, 5.7f), Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0))
                        : (new Vector3(across, 0.05f, 1.3f), Quaternion.Identity);
                    Frames(3);
                    Player.Stride(Vector2.UnitY, 3);
                    // From the front the player must get from 1.3 to beyond 5.5, and from behind
                    // from 5.7 to below 1.5. That is 4.2 units where free walking would cover
                    // about 9 in three seconds, which leaves time for pushing the leaf.
                    if (back ? Player.Position.Z > 1.5f : Player.Position.Z < 5.5f)
                        stuck.Add($"ajar {ajar}, {across} m across{(back ? ", from behind" : "")}: {Player.Position}, leaf at {The<HingeJoint>().Angle:0}");
                }
        Assert.Empty(stuck);
    }

    /// <summary>
    /// The main flight, walked as players do: up and down the middle, along the banister, slantwise into the balusters
    /// up to the landing and down off it, and from the hall into the side of the flight. Nobody stops against the
    /// rail's end at the top, and nobody outside the flight is lifted on to its edge to ride up beside the balusters.
    /// </summary>
    [Fact]
    public void TheStairsNeverHoldThePlayerAmongTheirBalusters()
    {
        List<string> faults = [];
        foreach (var crouched in new[] { false, true })
            foreach (var (x, z, yaw, way, ends) in new (float, float, float, Vector2, string)[]
            {
            (0, -1.5f, 0, Vector2.UnitY, "up"), (0.7f, -1.5f, 0, new(0.3f, 1), "up"), (-0.7f, -1.5f, 0, new(-0.3f, 1), "up"),
            (0, 0.5f, 45, Vector2.UnitY, "up"), (0, 3, -60, Vector2.UnitY, "up"),
            (0, 6.5f, 180, Vector2.UnitY, "down"), (0, 6.5f, 150, Vector2.UnitY, "down"), (0.7f, 6.5f, 180, new(0.4f, 1), "down"),
            (1.6f, -0.5f, -30, Vector2.UnitY, "beside"), (-1.6f, 0.2f, 60, Vector2.UnitY, "beside"),
            })
            {
                Begin("""
                - {name: Stairs, components: {Stairs: {width: 2.2, rise: 3.6, run: 5.4, leftBanister: true, rightBanister: true, sides: wood/wainscot}}}
                - {name: Landing, layer: Ground, position: [0, 1.8, 7], components: {BoxCollider: {size: [6, 3.6, 3.2]}}}
                """);
                // The starting height follows the slope of the flight, 3.6 up over 5.4 along: at Z
                // = 3 it is 2 plus the 0.05 clearance. The clamp gives floor level before the
                // flight and landing level beyond it.
                R.Transform.Position = new Vector3(x, Math.Clamp(z / 5.4f * 3.6f, 0, 3.6f) + 0.05f, z);
                R.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), 0, 0);
                Frames(3);
                if (crouched)
                    Player.Crouch();
                var (highest, arrived) = (0f, false);
                // Up to 36 strides of a quarter second allow nine seconds, and the walk ends early
                // once the goal is reached.
                for (var t = 0; t < 36 && !arrived; t++)
                {
                    Player.Stride(way, 0.25f);
                    highest = MathF.Max(highest, Player.Position.Y);
                    // Up means standing on the landing beyond the flight's end at 5.4, and down
                    // means on the floor before its foot. Beside can succeed only at the last
                    // stride, so the player is watched for the full nine seconds and must never
                    // have risen to 0.05.
                    arrived = ends switch
                    {
                        "up" => Player.Position is { Y: > 3.55f, Z: > 5.7f },
                        "down" => Player.Position is { Y: < 0.05f, Z: < 0 },
                        _ => t == 35 && highest < 0.05f,
                    };
                }
                if (!arrived)
                    faults.Add($"{ends} from ({x}, {z}) at {yaw}°{(crouched ? ", crouched" : "")}: at {Player.Position}, {highest:0.00} m at most");
            }
        Assert.Empty(faults);
    }

    [Fact]
    public void TouchControlsFollowTheirOwnFingerAndSurviveAReload()
    {
        Begin(device: ControllerType.Touch);
        // The flag is static and outlives the scene, so the second Begin has to clear it.
        MobileController.Grab = true;
        Begin(device: ControllerType.Touch);
        Assert.False(MobileController.Grab);

        Devices.Touch.Press(7, new Vector2(Display.Width, Display.Height) / 2);
        Frames(2);
        // Halving the vector puts the finger 100 pixels right of the centre, and the expected turn
        // of 20 degrees makes that 0.2 degrees a pixel.
        Devices.Touch.MoveTo(7, new Vector2(Display.Width + 200, Display.Height) / 2);
        Frames(5);
        Assert.Equal(20, R.Transform.EulerAngles.Y, 0.1f);
    }
}
