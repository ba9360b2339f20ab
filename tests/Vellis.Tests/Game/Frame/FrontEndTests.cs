/*
 * Drives the screens outside play, from boot logos and language picker to main menu, options and
 * controls pages, with simulated keyboard, pad, mouse and touch. Tests open a scene or load a
 * small one, feed presses between frames, then read the active scene, the selected row or the
 * shown text. Much of it turns on when a press counts: keys already down as a screen appears are
 * ignored, while quick taps after that must each act. The number of frames between taps is
 * therefore part of what is tested.
 */
using Vellis.Dev;

namespace Vellis.Tests;

public sealed class FrontEndTests : WorldTest
{
    [Theory]
    [InlineData(0, false, 7, "Language")]
    [InlineData(9, true, 9, "MainMenu")]
    public void TheBootEndsAfterTheLogosAndTheMinimumWait(float wait, bool english, float seconds, string next)
    {
        // With no wait the logos themselves take 7 s; a wait of 9 s outlasts them and sets the
        // time. AutopickEnglish leads to _skipScene instead of the picker.
        Load($$$"""
            - name: Logo
              components:
                SpriteRenderer: {}
                UiImage: {}
                SplashScreen: {_quorvaneLogo: menus/quorvane, _overlay: ., _nextScene: Language, _skipScene: MainMenu,
                               _waitTime: {{{wait}}}, AutopickEnglish: {{{(english ? "true" : "false")}}} }
            """);
        Until(() => Scenes.Active.Name == next, 12);
        Assert.Equal(seconds, Clock.Time, 0.2f);
    }

    [Fact]
    public void AStoredLanguageIsNotAskedForAgain()
    {
        // The stored number is the row on the picker, counted from 0: EN, ES, DE, so 2 skips the
        // picker and gives DE.
        Preferences.SetInt("language_setting", 2);
        Scenes.Open("Vellis Bootup");
        Until(() => Scenes.Active.Name != "Vellis Bootup", 20);
        Assert.Equal(("MainMenu", "DE"), (Scenes.Active.Name, LanguageManager.language));
    }

    [Fact]
    public void KeysAlreadyDownAsThePickerComesUpChooseNothing()
    {
        // One key goes down before the scene opens and the other before its first frame. Both
        // count as held from before, so neither holding them for a second nor letting go may move
        // or choose.
        Devices.Keyboard.Press(Key.S);
        Scenes.Open("Language");
        Devices.Keyboard.Press(Key.Enter);
        Seconds(1);
        Devices.Keyboard.Release(Key.Enter);
        Devices.Keyboard.Release(Key.S);
        Seconds(1);
        Assert.Equal(("Language", "EN"), (Scenes.Active.Name, UiSelection.Current?.Name[..2]));

        Devices.Keyboard.Tap(Key.S);
        Seconds(0.5f);
        Assert.Equal("ES", UiSelection.Current?.Name[..2]);
    }

    /// <summary>Also on a machine so slow that a tap's press and release each take a long frame of their own.</summary>
    [Theory]
    [InlineData(0, 1 / 60f)]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.25f)]
    public void QuickTapsOnTheLanguagePickerEachMoveARow(int framesBetween, float frameSeconds)
    {
        Scenes.Open("Language");
        Seconds(1);
        // Down, Down, Enter goes EN, ES, DE and takes DE. With no frames between, all three taps
        // wait for the same frame and still have to act one by one, in order.
        foreach (Key key in new[] { Key.Down, Key.Down, Key.Enter })
        {
            Devices.Keyboard.Tap(key);
            for (int frame = 0; frame < framesBetween; frame++)
                Simulation.Step(frameSeconds);
        }

        Until(() => Scenes.Active.Name != "Language", 5);
        Assert.Equal("DE", LanguageManager.language);
    }

    /// <summary>The key that skips the logos does nothing on the screen that comes next; the next press there is its own.</summary>
    [Theory]
    [InlineData(false, Key.Enter, "Language: EN", "MainMenu: Play")]
    [InlineData(false, Key.Down, "Language: EN", "Language: ES")]
    [InlineData(true, Key.Enter, "MainMenu: Play", "MainMenu: Difficulty page")]
    [InlineData(true, Key.Down, "MainMenu: Play", "MainMenu: Tapes")]
    public void ThePressThatSkipsTheLogosActsOnce(bool languageStored, Key key, string next, string afterAnotherPress)
    {
        if (languageStored)
            Preferences.SetInt("language_setting", 0);
        Preferences.SetInt("ad_consent", 0);
        Scenes.Open("Vellis Bootup");
        Seconds(2);
        Devices.Keyboard.Tap(key);
        Until(() => Scenes.Active.Name != "Vellis Bootup", 2);
        // A second on the new screen would reveal a skip press that was carried over, as a moved
        // row or an opened page.
        Seconds(1);
        Assert.Equal(next, Shown());

        Devices.Keyboard.Tap(key);
        Seconds(1);
        Assert.Equal(afterAnotherPress, Shown());

        // The screen, and the page that is open on it or else the row that is picked (a language button by its code).
        static string Shown()
        {
            string screen = Scenes.Active.Name;
            if (screen == "MainMenu" && Named("Difficulty page").IsActive)
                return screen + ": Difficulty page";

            string row = UiSelection.Current?.Name ?? "nothing";
            // Rows on the picker have names that begin with the two letters of their code.
            return screen + ": " + (screen == "Language" ? row[..2] : row);
        }
    }

    /// <summary>Keys struck to skip the logos while the menu was still loading, in the one long frame that loads it, choose nothing.</summary>
    [Fact]
    public void TapsMadeWhileTheMainMenuLoadedChooseNothing()
    {
        Preferences.SetInt("language_setting", 0);
        Preferences.SetInt("ad_consent", 0);
        Scenes.Open("Vellis Bootup");
        Seconds(2);
        Devices.Keyboard.Tap(Key.Enter);
        Until(() => Scenes.Active.Name == "MainMenu");
        // The scene has just become active and no frame runs between these taps, so they stand for
        // input piled up during the load.
        for (int tap = 0; tap < 4; tap++)
            Devices.Keyboard.Tap(Key.Enter);
        Seconds(2);
        Assert.False(Named("Difficulty page").IsActive);

        // The same key must work once the menu has settled, or the check above would also pass on
        // a menu that takes no input.
        Devices.Keyboard.Tap(Key.Enter);
        Seconds(1);
        Assert.True(Named("Difficulty page").IsActive);
    }

    /// <summary>
    /// Keys struck quickly one after the other count each, also when the first of them opens another page. (Keys that reach
    /// the same frame as the one that opens it cannot be told from keys held from before, and wait to be struck again.)
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void QuickPressesThatOpenAPageStillStepThroughIt(int framesBetween)
    {
        Preferences.SetInt("language_setting", 0);
        Preferences.SetInt("ad_consent", 0);
        Scenes.Open("MainMenu");
        Seconds(2);
        // Play, Tapes, Options: two steps down, with two frames each so that this part does not
        // depend on the case's spacing.
        foreach (Key key in new[] { Key.Down, Key.Down })
        {
            Devices.Keyboard.Tap(key);
            Frames(2);
        }
        Assert.Equal("Options", UiSelection.Current!.Name);

        // Enter opens the page with its first row, Sensitivity, selected, and three steps down
        // lead to Language. A press lost during the opening would end on an earlier row.
        foreach (Key key in new[] { Key.Enter, Key.Down, Key.Down, Key.Down })
        {
            Devices.Keyboard.Tap(key);
            Frames(framesBetween);
        }
        // Leaves time for taps still waiting to be worked off before the row is read.
        Frames(20);
        Assert.True(Named("Options page").IsActive);
        Assert.Equal("Language", UiSelection.Current!.Name);
    }

    [Fact]
    public void AJapaneseSystemGetsTheJapaneseLogoAndASecondBootKeepsItsServices()
    {
        Scenes.Open("Vellis Bootup");
        MySaveStore first = MySaveStore.Instance!;
        // The system language must change before the second boot, since the logo is checked right
        // after opening, without a frame in between.
        Host.Language = "ja";
        Scenes.Open("Vellis Bootup");
        Assert.Equal("menus/quorvane_jp", The<SpriteRenderer>().Sprite!.Texture.AssetName);
        // The store of the first boot outlives the scene change, and the one in the second boot
        // scene must not take its place.
        Assert.Same(first, MySaveStore.Instance);
    }

    [Fact]
    public void AHeldStickStepsPastLockedButtonsAtASteadyPaceWhileTimeStandsStill()
    {
        Load("""
            - name: Menu
              components: {Canvas: {}, UiLayout: {}, MenuNavigation: {}}
              children:
                - {template: ui/button, each: [{name: A}, {name: B, components: {UiButton: {interactable: false}}}, {name: C}, {name: D}]}
            """);
        // The menu has to move by real time, because scaled time does not advance at 0.
        Clock.Scale = 0;
        Devices.Pad.Connect();
        Frames(2); // A stick held before the menu was on the screen would not count.
        Devices.Pad.TiltLeftStick(new Vector2(0, -0.4f));
        // The first step comes soon after the tilt and jumps over the locked B to C; holding on
        // for another second brings D.
        Seconds(0.25f);
        Assert.Equal("C", UiSelection.Current!.Name);
        Seconds(1);
        Assert.Equal("D", UiSelection.Current!.Name);

        int clicks = 0;
        The<UiButton>("D").OnClick.Fired += () => clicks++;
        Devices.Keyboard.Tap(Key.C);
        Frames(2);
        Devices.Pad.Tap(PadButton.B);
        Frames(2);
        // The two presses, a C key and a pad B, must add up to one click; the count does not say
        // which of them made it.
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    public void EveryQuickPressMovesOneRowOfTheOptions(int tapsPerFrame, int framesBetween)
    {
        Load("- {name: Screen, components: {Canvas: {}}, children: [{template: menus/options}]}");
        Frames(2);
        Assert.Equal("Sensitivity", UiSelection.Current!.Name);

        for (int tap = 0; tap < 6; tap++)
        {
            Devices.Keyboard.Tap(Key.Down);
            // Frames run after each full batch. With 3 taps a frame that is after taps 2 and 5, so
            // six taps arrive in two frames.
            if (tap % tapsPerFrame == tapsPerFrame - 1)
                Frames(1 + framesBetween);
        }

        Frames(20);
        // Static is six rows below Sensitivity, so one lost or doubled tap would end on another
        // row.
        Assert.Equal("Static", UiSelection.Current!.Name);
    }

    [Fact]
    public void TheMenuFooterNamesTheControlsOfTheDeviceLastUsed()
    {
        Load("- {name: Screen, components: {Canvas: {}}, children: [{name: Footer, template: menus/hint}]}");
        UiText footer = The<UiText>("Footer");
        Devices.Keyboard.Tap(Key.Down);
        Frames(3);
        Assert.Equal("<color=#c8b078>[Enter]</color> choose    <color=#c8b078>[Escape]</color> back", footer.Text);

        Devices.Pad.Connect();
        // Connecting alone is not what the footer is tested on; the tap makes the pad the device
        // last used.
        Devices.Pad.Tap(PadButton.Down);
        Frames(3);
        Assert.Equal("<color=#c8b078>[A]</color> choose    <color=#c8b078>[B]</color> back", footer.Text);

        // Moving the mouse brings back the keyboard's names, as the two count as one way to play.
        Devices.Mouse.MoveBy(new Vector2(5, 0));
        Frames(3);
        Assert.Contains("[Enter]", footer.Text);
    }

    [Fact]
    public void TheControlsPageShowsEveryActionOnBothDevicesAndFollowsThePad()
    {
        Load("- {name: Screen, components: {Canvas: {}}, children: [{template: menus/controls}]}");
        List<UiButton> rows = Named("Rows").GetAllInChildren<UiButton>();
        // The query is not stored, so each call reads the texts as they are then.
        IEnumerable<string> Shown() => rows.Select(row => row.GetInChildren<UiText>()!.Text);

        // An action can own two rows, one of them with a trailing '-' in its name. Trimming and
        // removing doubles leaves one name an action, to match against the Default map.
        Assert.Equal(
            InputPlayer.Main.Actions.Where(action => action.Bindings[0].Map == "Default").Select(action => action.Name).Order(),
            rows.Select(row => row.SceneObject.Name.TrimEnd('-')).Distinct().Order());
        Assert.DoesNotContain("N/A", Shown());

        new MenuPlayer(ControllerType.Mouse).Press("Gamepad");
        Assert.Equal("No joysticks attached", The<UiText>("Controller").Text);
        // With no pad attached the gamepad page has empty texts; one frame after connecting each
        // row must name a real control.
        Assert.All(Shown(), text => Assert.Equal("", text));

        Devices.Pad.Connect();
        Frames();
        Assert.DoesNotContain(Shown(), text => text is "" or "N/A");
    }

    [Fact]
    public void ARowWithNothingBoundCanBeBoundAndChoosingTheSamePageAgainKeepsListening()
    {
        // The stored entry unbinds Jump on the pad and must be there before the page is loaded.
        Preferences.SetString("binding/Default/Jump/1", "Pad.None");
        Devices.Pad.Connect();
        Load("- {name: Screen, components: {Canvas: {}}, children: [{template: menus/controls}]}");
        var menu = new MenuPlayer(ControllerType.Mouse);
        menu.Press("Gamepad");
        UiText Jump() => Named("Jump").Require<UiButton>().GetInChildren<UiText>()!;
        Assert.Equal("N/A", Jump().Text);

        menu.Press("Jump");
        Assert.NotNull(InputMapper.Listening);
        // Choosing the page that is already shown must not break off the wait for a new button.
        The<ControllerRemap>().OnControllerSelected(ControllerType.Joystick);
        Assert.NotNull(InputMapper.Listening);

        Devices.Pad.Tap(PadButton.A);
        Frames(2);
        // Binding Jump to A removes the stored entry instead of writing a new one.
        Assert.Equal(("A", false), (Jump().Text, Preferences.Has("binding/Default/Jump/1")));
    }

    [Fact]
    public void LostOptionsFocusStartsAtTheTopAndTheInvertRowShowsTheStoredChoice()
    {
        Load("""
            - name: Screen
              components: {Canvas: {}}
              children: [{template: menus/options, overrides: {Frame: {children: [{name: Elsewhere, template: ui/button}]}}}]
            """);
        Frames(2);
        var invert = Named("Invert").Require<UiToggle>();
        // Changes the setting without telling the toggle, which has to catch up by the end of the
        // loop.
        ControlsSettings._vertical_inverted = !invert.IsOn;
        // Elsewhere is a button added to the page that is not one of its rows, so focus on it goes
        // back to the first row, Sensitivity; real rows keep theirs.
        foreach (var (chosen, focused) in new[] { ("Quality", "Quality"), ("Elsewhere", "Sensitivity"), ("Invert", "Invert") })
        {
            UiSelection.Select(Named(chosen));
            Frames();
            Assert.Same(Named(focused), UiSelection.Current);
        }

        Assert.Equal(ControlsSettings._vertical_inverted, invert.IsOn);
    }

    [Fact]
    public void TheRouterSelectsForAPadButNotForTheMouse()
    {
        Load("- {template: ui/input-router}\n- {name: Screen, components: {Canvas: {}}, children: [{name: Go, template: ui/button}]}");
        Devices.Mouse.MoveBy(new Vector2(9, 0));
        Frames(2);
        Assert.True(Pointer.IsCaptured);

        // With the mouse in use nothing is selected and the pointer is set free. The router keeps
        // the target, so that the first tilt of the stick below can select it.
        Message.Input.SwapMapEvent!(InputNames.Maps.Ui, Named("Go"));
        Assert.True(UiSelection.Current == null && !Pointer.IsCaptured && !InputPlayer.Main.IsMapEnabled("Default"));

        Devices.Pad.Connect();
        Devices.Pad.TiltLeftStick(Vector2.UnitY);
        Frames(2);
        Assert.Same(Named("Go"), UiSelection.Current);

        // Going back to the Default map drops the selection and captures the pointer again, though
        // a target is passed.
        Message.Input.SwapMapEvent(InputNames.Maps.Default, Named("Go"));
        Assert.True(UiSelection.Current == null && Pointer.IsCaptured);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void MashingTheMenusBreaksNothing(int seed)
    {
        // A fixed seed repeats the same input, so a failing run can be played again.
        var input = new RandomInput(seed);
        Scenes.Open("MainMenu");

        // Stay in the menus: the games have soaks of their own.
        SceneObject.FindComponents<SceneButton>(includeInactive: true).ForEach(button => button.SceneObject.Destroy());
        for (int frame = 0; frame < 20000; frame++)
        {
            input.Feed();
            Frames();
        }

        // Guards against a run that passes because it got nowhere: this key is there once the
        // options page has been visited. 20000 frames are about five and a half minutes of play.
        Assert.True(Preferences.Has("quality_setting"), "the options page was never visited");
    }

    [Fact]
    public void ATouchOnNothingIsAnnouncedAndKeepsTheSelection()
    {
        Load("""
            - name: Screen
              components: {Canvas: {}, TurnOffTouch: {}, disableMouse: {}, Global.InputTypeSwap: {}}
              children: [{name: Go, template: ui/button}]
            """);
        var announced = new List<ControllerType>();
        Message.Input.ControllerSwapEvent += announced.Add;
        The<UiButton>().Select();
        // The pointer is freed first, so that its being hidden at the end is the touch's doing.
        Pointer.Free();
        Frames();
        new MenuPlayer(ControllerType.Touch).PressAnything();
        // One touch must be announced once, even though several input components share the screen.
        Assert.Equal([ControllerType.Touch], announced);
        Assert.True(UiSelection.Current == Named("Go") && !Pointer.Visible);
    }
}
