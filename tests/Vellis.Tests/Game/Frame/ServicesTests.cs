/*
 * Covers the supporting services and small scene components: saving, display and control settings,
 * pad input, trophies, flip-book images, start-up switches and animator events. Most tests load
 * one object with the component in question, run a few frames and read the static state that it
 * changed. Because much of that state is static, the order of setting, loading and stepping
 * matters.
 */
namespace Vellis.Tests;

public sealed class ServicesTests : WorldTest
{
    [Fact]
    public void TheSaveStoreSavesOnceAFrameAndKeepsExtraDataApart()
    {
        // With no store in the scene the call reports an error instead of throwing.
        MySaveStore.ScheduleSave();
        ExpectError("needs a MySaveStore");

        Load("- {name: Store, components: {MySaveStore: {}}}");
        MySaveStore.SetInt("a", 3);
        MySaveStore.SetData([1], "b");
        // Together with the two writes above this asks for a save more than once in a frame, yet
        // one is written. The forced load in between must not lose the 3.
        MySaveStore.ScheduleSave();
        MySaveStore.Load(force: true);
        Frames(3);
        Assert.Single(Lines, line => line == "Save");
        Assert.Equal((3, true, false), (MySaveStore.GetInt("a"), MySaveStore.HasKey("a"), MySaveStore.HasKey("b")));

        // Clears the keys, so "a" falls back to the given 5, but keeps the extra data under "b".
        MySaveStore.DeleteAll(deleteExtraData: false);
        Assert.Equal((5, true), (MySaveStore.GetInt("a", 5), MySaveStore.HasData("b")));
    }

    /// <summary>
    /// The display starts at 1280. An empty list or one of equal sizes keeps it, the last size
    /// wraps to the first (640), and a size that is not listed gives way to the first (800).
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1280)]
    [InlineData(new[] { 1280, 1280 }, 1280)]
    [InlineData(new[] { 640, 1280, 1280 }, 640)]
    [InlineData(new[] { 800, 900 }, 800)]
    public void TheNextResolutionIsAlwaysFound(int[] widths, int next)
    {
        // The list is static, so it is put back before the assertion, which may throw.
        IReadOnlyList<ScreenSize> usual = Display.Resolutions;
        Display.Resolutions = [.. widths.Select(width => new ScreenSize(width, 720))];
        Config.ResolutionSetup();
        Config.ResolutionNext();
        Display.Resolutions = usual;
        Assert.Equal((next, $"{next}x720"), (Display.Width, Config.Ui.Resolution));
    }

    [Fact]
    public void SettingsCycleAndInvertingTurnsOnlyTheMouse()
    {
        Load("- {name: Config, components: {Config: {}}}");
        Config.VsyncNext();
        Assert.Equal("EVERY SECOND FRAME", Config.Ui.Vsync);
        // The second step wraps from every second frame to off, 0.
        Config.VsyncNext();
        Assert.Equal((0, 0.75f), (Config.Vsync, Config.LookSensitivity));

        Config.InvertMouseNext();
        Devices.Mouse.MoveBy(new Vector2(0, 10));
        Frames();
        Assert.True(InputPlayer.Main.Axis(InputNames.LookVertical) < 0);
        Devices.Keyboard.Press(Key.I);
        Frames();
        Assert.True(InputPlayer.Main.Axis(InputNames.LookVertical) > 0);
    }

    [Fact]
    public void TheSecretRunOfPadPressesShowsTheFrameTime()
    {
        Load("- {name: Pad, components: {ConsoleControllerManager: {}}}\n- {name: Cheats, components: {CheatManager: {}}}");
        Devices.Pad.Connect();
        foreach (char letter in "aaaaaaaaaaaabxybxaybxdyab")
        {
            // The place of a letter in "abxy" is cast to the button, so PadButton must begin with
            // A, B, X, Y in that order; 'd' stands for Down.
            Devices.Pad.Tap(letter == 'd' ? PadButton.Down : (PadButton)"abxy".IndexOf(letter));
            Frames(3);
        }

        ExpectError("FPSMode");
        // One frame at sixty a second is 1000 / 60 = 16.7 ms.
        Assert.Equal("16.7 ms (60 fps)", The<UiText>().Text);
    }

    [Theory]
    [InlineData(0.3f, 0, false)]
    [InlineData(0.6f, 1, true)]
    public void TheVirtualPadHasADeadZoneAndEdges(float x, int axis, bool entered)
    {
        // The dead zone ends between 0.3 and 0.6, and beyond it the raw axis is a whole 1. The
        // 0.05 stays inside it, and a push to the right must not count as one to the left.
        VKGamepad.LeftStick = new Vector2(x, 0.05f);
        Assert.Equal(axis, VKGamepad.GetAxisRawHorizontal());
        Assert.Equal(entered, VKGamepad.AxisLeftJustPressedDirection(VKGamepad.Buttons.Right));
        Assert.False(VKGamepad.AxisLeftJustPressedDirection(VKGamepad.Buttons.Left));
    }

    [Fact]
    public void OnlyKnownDocumentsEarnTrophies()
    {
        foreach (string name in (string[])["Note9", "Note10", "Vellis letter"])
            ConsoleAchievements.SetAchievement("letter_note_" + name);

        // Three names leave two trophies waiting, so a document without one is passed over
        // quietly.
        Assert.Equal([9, 12], ConsoleAchievements.Pending);
    }

    [Theory]
    [InlineData(6, true, 12, "menus/hand")]
    [InlineData(6, true, 18, "menus/disc")]
    [InlineData(6, false, 18, "menus/hand")]
    [InlineData(0, true, 3, "menus/disc")]
    public void AFlipBookTurnsEverySoManyFrames(int perSprite, bool loop, int frames, string shown)
    {
        Load("- {name: Book, components: {UiImage: {}, ImageAnimation: {sprites: [menus/disc, menus/hand]}}}");
        (The<ImageAnimation>().spritePerFrame, The<ImageAnimation>().loop) = (perSprite, loop);
        // With 6 frames a sprite the book turns at 6, 12 and 18 to disc, hand, disc; without the
        // loop it stays on hand. With 0 it turns each frame, so the third shows disc.
        Frames(frames);
        Assert.Equal(shown, The<UiImage>().Sprite!.Texture.AssetName);
    }

    [Fact]
    public void TheSmallSceneToolsDoTheirOneThing()
    {
        // Stored before loading, so that its absence at the end shows that ClearPlayerPerfs
        // deleted it.
        Preferences.SetInt("bestScore", 4);
        Load("""
            - name: Tools
              components:
                Atmosphere: {}
                MobileManager: {Active_OnMobile: [Phone], ambColor: "#ff0000", ambIntensity: 2}
                ClearPlayerPerfs: {delete: true}
                Screenshotter: {}
                QuitTest: {}
                Light: {}
                EnableComponentStart: {components: [{component: ".:Light", time: AtStart, status: Disable}]}
            - {name: Phone, active: false}
            - {name: Other phone, components: {iOSOnly: {}}}
            - {name: Console, components: {XboxOneManager: {}}}
            - {name: Debug, components: {tev_Debugger: {}}}
            """);
        // Both keys go down before the one frame that runs: F12 asks for the capture and Escape
        // for the exit.
        Devices.Keyboard.Press(Key.F12);
        Devices.Keyboard.Press(Key.Escape);
        Frames();
        // Phone starts inactive and is switched on by MobileManager, while the objects for other
        // platforms and for debugging are no longer active.
        Assert.Equal(["Tools", "Phone"], Scenes.ActiveObjects().Select(active => active.Name));
        Assert.Equal((Color.Red, 30), (Atmosphere.Current.AmbientColor, Clock.TargetFrameRate));
        Assert.Equal("Tools 1998-10-31 11-12-00.png", Host.PendingCapture);
        Assert.True(Simulation.QuitRequested && !The<Light>().Enabled && !Preferences.Has("bestScore"));
    }

    [Fact]
    public void AnAnimatorSwitchedOnAtTheStartReportsTheStateThatItLeaves()
    {
        var left = new List<string>();
        // Subscribed before loading, so that an exit in the first frames is not missed.
        Message.AnimatorStates.StateExitEvent += (_, state) => left.Add(state.Name);
        Load("""
            - name: Actor
              components:
                EnableAnimatorStart: {statusChange: Enable}
                Animator:
                  enabled: false
                  graph: {layers: [{name: Base, states: {Bow: {clip: {length: 0.2}, next: Rest, behaviours: [StateExit]}, Rest: {}}}]}
            """);
        // The animator starts disabled and is switched on by the other component. Bow lasts 0.2 s
        // and passes to Rest, which has no next state, so a full second yields one exit.
        Seconds(1);
        Assert.Equal(["Bow"], left);
    }
}
