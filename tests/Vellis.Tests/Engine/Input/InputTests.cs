/*
 * Feeds keyboard, mouse, pad and touch through Devices and checks what comes out as actions, axes
 * and bindings on the main player. Input struck between two frames waits and is handed out over
 * the following ones, so a test must run enough frames after striking before it asserts. Both
 * handlers registered with On and polling with WasPressed, IsHeld and Axis are covered, as are
 * rebinding and stored bindings.
 */
namespace Vellis.Tests;

public sealed class InputTests : WorldTest
{
    static InputPlayer Player => InputPlayer.Main;

    [Fact]
    public void TapsBetweenTwoFramesAreAllSeen()
    {
        var edges = new List<string>();
        Player.On("Jump", InputEdge.Pressed, () => edges.Add("down"));
        Player.On("Jump", InputEdge.Released, () => edges.Add("up"));
        Devices.Keyboard.Tap(Key.Space);
        Devices.Keyboard.Tap(Key.Space);
        // Two taps have four edges, and the six frames leave time for all of them to come through.
        Frames(6);
        Assert.Equal(["down", "up", "down", "up"], edges);
    }

    [Fact]
    public void TapsStruckWithinAFrameArriveInTheOrderStruck()
    {
        var pressed = new List<string>();
        Player.On("Jump", InputEdge.Pressed, () => pressed.Add("jump"));
        Player.On("Crouch", InputEdge.Pressed, () => pressed.Add("crouch"));
        Devices.Keyboard.Tap(Key.Space);
        Devices.Keyboard.Tap(Key.Space);
        Devices.Keyboard.Tap(Key.C);
        Devices.Keyboard.Press(Key.Space);
        Frames(8);
        // The tap of C keeps its place between presses of Space. The last Space was pressed and
        // not tapped, so it alone is still held.
        Assert.Equal(["jump", "jump", "crouch", "jump"], pressed);
        Assert.True(Devices.Keyboard.IsHeld(Key.Space));
        Assert.False(Devices.Keyboard.IsHeld(Key.C));
    }

    /// <summary>
    /// The wheel keeps about two notches waiting; one spun past that before the next frame is forgotten, and a click struck
    /// among them keeps its place. In the script w is a notch, c a click, r a press of the right button that stays down and
    /// a dot a frame; the answer is the presses in the frames that they came in, none two in a frame.
    /// </summary>
    [Theory]
    [InlineData("wwcwr", "wwcr")]
    [InlineData("ww.wcwr", "wwwcr")]
    [InlineData("ww.wwcwwr", "wwwcr")]
    public void ATapPastTheLimitIsForgottenWholeAndTheRestKeepTheirOrder(string script, string expected)
    {
        var pressed = new List<(int Frame, char Button)>();
        int frame = 0;
        void Frame()
        {
            Frames();
            // WasPressed speaks of the current frame, so it must be asked after every one. Two
            // presses in the same frame would be noted in this fixed order and not as struck,
            // which is why the frame numbers are compared as well.
            foreach ((MouseButton button, char name) in new[] { (MouseButton.WheelDown, 'w'), (MouseButton.Left, 'c'), (MouseButton.Right, 'r') })
            {
                if (Devices.Mouse.WasPressed(button))
                    pressed.Add((frame, name));
            }

            frame++;
        }

        // In "ww.wcwr" the frame takes one notch and leaves one waiting. The next w makes two, the
        // click follows, and the w after it finds two waiting and is dropped, which gives "wwwcr".
        foreach (char step in script)
        {
            if (step == '.')
                Frame();
            else if (step == 'r')
                Devices.Mouse.Press(MouseButton.Right);
            else
                Devices.Mouse.Tap(step == 'w' ? MouseButton.WheelDown : MouseButton.Left);
        }

        // The presses come out one to a frame, so these empty frames let everything still waiting
        // arrive.
        for (int rest = 0; rest < 12; rest++)
            Frame();

        string seen = string.Join(", ", pressed);
        Assert.Equal(expected, string.Concat(pressed.Select(press => press.Button)));
        Assert.True(pressed.Zip(pressed.Skip(1)).All(pair => pair.First.Frame < pair.Second.Frame), $"Two came in one frame: {seen}");
        Assert.True(Devices.Mouse.IsHeld(MouseButton.Right));
        Assert.False(Devices.Mouse.IsHeld(MouseButton.WheelDown) || Devices.Mouse.IsHeld(MouseButton.Left));
    }

    [Fact]
    public void EveryPressReachesExactlyOnePhysicsStep()
    {
        int seen = 0;
        // Physics runs at 50 steps a second against 60 frames, so some frames have no step and a
        // press must wait for the next one. The 30 taps take 150 frames, or 2.5 s, well within the
        // ten seconds of listening. A lost press would give fewer than 30 and one seen by two
        // steps more.
        Scheduler.During(10, () => seen += Player.WasPressed("Jump") ? 1 : 0, null, segment: Segment.Physics);
        for (int tap = 0; tap < 30; tap++)
        {
            Devices.Keyboard.Tap(Key.Space);
            Frames(5);
        }

        Assert.Equal(30, seen);
    }

    [Fact]
    public void KeysRampAnAxisAndReverseAtOnce()
    {
        Devices.Keyboard.Press(Key.D);
        Frames(2);
        Assert.InRange(Player.Axis("Move Horizontal"), 0.05f, 0.2f);
        Seconds(0.5f);
        Assert.Equal(1, Player.Axis("Move Horizontal"));

        Devices.Keyboard.Release(Key.D);
        Devices.Keyboard.Press(Key.A);
        Frames();
        // The axis stood at 1, but one frame after the change of keys it is already slightly
        // negative. It therefore drops to zero at once and ramps from there, where ramping down
        // from 1 would still leave it positive.
        Assert.InRange(Player.Axis("Move Horizontal"), -0.1f, -0.01f);
    }

    [Fact]
    public void AStickTurnsTheViewAsFarAtAnyFrameRate()
    {
        Devices.Pad.Connect();
        Devices.Pad.TiltRightStick(Vector2.UnitX);
        Simulation.Step(1f / 30);
        // This step lasts 1/30 s, twice the usual frame, and a full tilt gives 2 for it. The axis
        // grows with the length of the frame, so the turn per second stays the same.
        Assert.Equal(2, Player.Axis("Look Horizontal"), 0.001f);
    }

    [Fact]
    public void TheKeyThatOpensAMenuDoesNotAlsoCloseIt()
    {
        int closed = 0;
        // The handler switches maps and adds another handler for the same edge while that edge is
        // being delivered. Neither the new one nor MenuOff may answer the press already in
        // progress, even over the next frames.
        Player.On("MenuOn", InputEdge.Pressed, () =>
        {
            Player.DisableAllMaps();
            Player.EnableMap("Ui");
            Player.On("MenuOn", InputEdge.Pressed, () => closed++);
        });
        Player.On("MenuOff", InputEdge.Pressed, () => closed++);
        Devices.Keyboard.Press(Key.Escape);
        Frames(5);
        Assert.Equal(0, closed);

        Devices.Keyboard.Release(Key.Escape);
        Devices.Keyboard.Press(Key.Escape);
        Frames(3);
        // A fresh press closes once: with the default map off, the handlers for MenuOn and MenuOff
        // must not both answer.
        Assert.Equal(1, closed);

        // Loading a scene puts the maps back to their starting state, whatever the last scene had
        // enabled.
        Load("[]");
        Assert.True(Player.IsMapEnabled("Default") && !Player.IsMapEnabled("Ui"));
    }

    [Fact]
    public void LosingThePadOrTheFocusLetsGo()
    {
        Devices.Pad.Connect();
        Devices.Pad.Press(PadButton.A);
        Devices.Keyboard.Press(Key.C);
        Pointer.Visible = false;
        Frames();
        // Jump is held by the pad and Crouch by the keyboard, so losing the pad must release the
        // first and leave the second alone.
        Assert.True(Player.IsHeld("Jump") && Player.IsHeld("Crouch") && Pointer.IsCaptured);

        Devices.Pad.Disconnect();
        Frames();
        Assert.True(Player.WasReleased("Jump") && Player.IsHeld("Crouch"));

        Devices.SetFocus(false);
        Frames();
        Assert.False(Player.IsHeld("Crouch") || Pointer.IsCaptured);
    }

    [Fact]
    public void RebindingSwapsWithAClashButNotWithAnotherGame()
    {
        new InputMapper().Start(Player.FirstBinding("LookBehind", ControllerType.Keyboard)!);
        Devices.Keyboard.Press(Key.R);
        Frames(2);

        string KeyOf(string action) => Player.FirstBinding(action, ControllerType.Keyboard)!.Control.Name;
        // LookBehind takes R, and LookPeak gets X in exchange. Right Shoulder Look keeps R
        // although it is now the same key, since that clash is not one to be swapped.
        Assert.Equal(("R", "X", "R"), (KeyOf("LookBehind"), KeyOf("LookPeak"), KeyOf("Right Shoulder Look")));
        // The key press that chose the binding is used up by the mapper and must not also trigger
        // the action.
        Assert.False(Player.WasPressed("LookBehind"));
    }

    [Fact]
    public void ListeningIgnoresWhatIsAlreadyHeldAndTimesOut()
    {
        // Enter is down before listening starts, so it must not be taken as the answer. The
        // time-out falls between 4.9 and 5.1 s and leaves the standard control in place.
        Devices.Keyboard.Press(Key.Enter);
        Frames();
        Binding jump = Player.FirstBinding("Jump", ControllerType.Keyboard)!;
        new InputMapper { TimeOut = 5 }.Start(jump);
        Seconds(4.9f);
        Assert.NotNull(InputMapper.Listening);
        Seconds(0.2f);
        Assert.Null(InputMapper.Listening);
        Assert.Same(jump.Standard, jump.Control);
    }

    [Fact]
    public void AStoredBindingThatIsNonsenseFallsBack()
    {
        // The name stands for no control, so reading the binding must give the standard key and
        // not throw.
        Preferences.SetString("binding/Default/Jump/0", "Banana");
        Assert.Equal("Space", Player.FirstBinding("Jump", ControllerType.Keyboard)!.Control.Name);
    }

    /// <summary>
    /// Only the first row counts as a double tap. The second waits 0.5 s, too long, and the third
    /// lands 200 away, too far, so both start again from one.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, 2)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(0.1f, 200, 1)]
    public void ADoubleTapIsQuickAndInOnePlace(float pause, float apart, int count)
    {
        Devices.Touch.Tap(0, Vector2.Zero);
        Seconds(pause);
        Devices.Touch.Tap(0, new Vector2(apart, 0));
        Frames();
        Assert.Equal(count, Devices.Touch.Fingers[0].TapCount);
    }
}
