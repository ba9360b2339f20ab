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
        Assert.Equal(["jump", "jump", "crouch", "jump"], pressed);
        Assert.True(Devices.Keyboard.IsHeld(Key.Space));
        Assert.False(Devices.Keyboard.IsHeld(Key.C));
    }

    /// <summary>The wheel keeps two notches waiting; a third spun before the next frame is forgotten, and a click between keeps its place.</summary>
    [Fact]
    public void ATapPastTheLimitIsForgottenWholeAndTheRestKeepTheirOrder()
    {
        Devices.Mouse.Tap(MouseButton.WheelDown);
        Devices.Mouse.Tap(MouseButton.WheelDown);
        Devices.Mouse.Tap(MouseButton.Left);
        Devices.Mouse.Tap(MouseButton.WheelDown);
        Devices.Mouse.Press(MouseButton.Right);

        var pressed = new List<(int Frame, MouseButton Button)>();
        for (int frame = 0; frame < 10; frame++)
        {
            Frames();
            foreach (MouseButton button in Enum.GetValues<MouseButton>())
            {
                if (Devices.Mouse.WasPressed(button))
                    pressed.Add((frame, button));
            }
        }

        Assert.Equal([MouseButton.WheelDown, MouseButton.WheelDown, MouseButton.Left, MouseButton.Right], pressed.Select(press => press.Button));
        Assert.True(pressed[2].Frame > pressed[1].Frame, $"The click came with the second notch: {string.Join(", ", pressed)}");
        Assert.True(Devices.Mouse.IsHeld(MouseButton.Right));
        Assert.False(Devices.Mouse.IsHeld(MouseButton.WheelDown) || Devices.Mouse.IsHeld(MouseButton.Left));
    }

    [Fact]
    public void EveryPressReachesExactlyOnePhysicsStep()
    {
        int seen = 0;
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
        Assert.InRange(Player.Axis("Move Horizontal"), -0.1f, -0.01f);
    }

    [Fact]
    public void AStickTurnsTheViewAsFarAtAnyFrameRate()
    {
        Devices.Pad.Connect();
        Devices.Pad.TiltRightStick(Vector2.UnitX);
        Simulation.Step(1f / 30);
        Assert.Equal(2, Player.Axis("Look Horizontal"), 0.001f);
    }

    [Fact]
    public void TheKeyThatOpensAMenuDoesNotAlsoCloseIt()
    {
        int closed = 0;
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
        Assert.Equal(1, closed);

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
        Assert.Equal(("R", "X", "R"), (KeyOf("LookBehind"), KeyOf("LookPeak"), KeyOf("Right Shoulder Look")));
        Assert.False(Player.WasPressed("LookBehind"));
    }

    [Fact]
    public void ListeningIgnoresWhatIsAlreadyHeldAndTimesOut()
    {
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
        Preferences.SetString("binding/Default/Jump/0", "Banana");
        Assert.Equal("Space", Player.FirstBinding("Jump", ControllerType.Keyboard)!.Control.Name);
    }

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
