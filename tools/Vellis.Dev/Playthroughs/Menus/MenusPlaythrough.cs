/*
 * Plays the menus through once for each ControllerType, then starts each game from the main menu.
 * A round boots, visits the pages, changes the options, rebinds Jump, quits, restarts and checks
 * what was kept. The rounds build on each other: the language, the switches and the skipped
 * first-start questions all depend on what the round before stored, so neither their order nor the
 * steps within one can be changed freely.
 */
namespace Vellis.Dev;

/// <summary>From the first start to quitting, and back again to find everything kept: once with each device alone.</summary>
public sealed class MenusPlaythrough : Playthrough
{
    /// <summary>
    /// Replaced at the start of each round; StartEveryGame goes on with the player of the last one.
    /// </summary>
    MenuPlayer player = null!;

    public override string Name => "menus";

    protected override void Play()
    {
        ControllerType[] devices = Enum.GetValues<ControllerType>();
        for (int round = 0; round < devices.Length; round++)
        {
            player = new MenuPlayer(devices[round]);
            Boot(round);
            VisitPages();

            // Each round finds what the one before stored, and changes all of it.
            bool flipped = round % 2 == 0;
            // Even rounds set one group of values and odd rounds the other, so a value left over
            // from the round before cannot pass for a newly stored one.
            ChangeOptions(round, flipped);
            string jump = Rebind();
            player.Press("Quit");
            player.Expect("the game quits", Simulation.QuitRequested);

            // The checks come after the restart, so that they see what was stored and not what the
            // options page had just set.
            Restart();
            ExpectKept(round, flipped, jump);
        }

        StartEveryGame();
    }

    void StartEveryGame()
    {
        // Takes the scenes listed after MainMenu, leaving out MainMenu itself, those before it and
        // those that don't exist.
        foreach (string game in Scenes.Names.SkipWhile(name => name != "MainMenu").Skip(1).Where(Scenes.Exists))
        {
            Restart("MainMenu");
            // House starts by way of the difficulty page; the other games are picked on the tapes
            // page, where the button has the scene's name.
            player.Press(game == "House" ? "Play" : "Tapes");
            player.Press(game == "House" ? "Begin" : game);
            player.UntilScene(game);
            player.Wait(0.5f);
            Step(game);
        }
    }

    void Boot(int round)
    {
        player.Wait(1);
        Step("publisher");
        player.Expect("the publisher's logo stands on white", Camera.Main!.Background == Color.White);
        // The first round sits the logos out, and after a total of nine seconds the opening scene
        // must still be active. Later rounds press something instead, and so allow the main menu
        // only two seconds to appear.
        if (round == 0)
        {
            player.Wait(8);
            Step("developer");
            player.Expect("the logos take their time", Scenes.Active.Name == Scene);
        }
        else
        {
            player.PressAnything();
        }

        // The language is asked for at the first start only; later ones bring the one chosen last, here in the options.
        if (round == 0)
        {
            player.UntilScene("Language", seconds: 6);
            player.Frames();
            Step("languages");
            player.Press(LanguageManager.Codes[round]);
        }

        player.UntilScene("MainMenu", seconds: round == 0 ? 5 : 2);
        // Round 0 has just picked code 0. Its options then choose code 1, which round 1 must find
        // here, and so on.
        player.Expect("the chosen language is in use", LanguageManager.language == LanguageManager.Codes[round]);
        player.Expect("consent is asked at the first start only", AdManager.instance!.ConsentPopup.IsActive == (round == 0));
        if (round == 0)
        {
            player.Frames(2);
            Step("consent");
            player.Expect("there is no advertising before the answer", !AdService.Instance.IsInitialized);
            player.Press("Allow");
        }

        player.Wait(1);
        Step("title");
    }

    void VisitPages()
    {
        // Opens the difficulty page and goes back without beginning a game.
        player.Press("Play");
        player.Choose("Difficulty", (int)DifficultyLevel.Hard);
        player.Expect("the difficulty is hard", DifficultyController.CurrentDifficulty == DifficultyLevel.Hard);
        Step("difficulty");
        player.Back();
        foreach (string page in (string[])["Tapes", "Credits"])
        {
            player.Press(page);
            Step(page.ToLowerInvariant());
            player.Back();
        }
    }

    void ChangeOptions(int round, bool flipped)
    {
        player.Press("Options");
        player.Slide("Sensitivity", flipped ? 0.75f : 0.25f);
        player.Choose("Quality", flipped ? 3 : 1);
        // Moves on by one language a round, so LanguageManager.Codes needs at least one entry more
        // than there are devices.
        player.Choose("Language", round + 1);
        // Each switch is pressed once a round and not set to a value, so its state depends on how
        // many rounds have gone before. A switch that starts off is on after round 0 and off again
        // after round 1.
        foreach (string toggle in (string[])["Invert", "Controller mode", "Jump scares", "Static"])
            player.Press(toggle);

        player.Slide("Volume", flipped ? 0.25f : 0.75f);
        player.Press("Advertising");
        player.Press(flipped ? "Refuse" : "Allow");
        Step("options");
        player.Back();
    }

    /// <summary>Gives "Jump" a control of this player's device, and returns its name.</summary>
    string Rebind()
    {
        bool pad = player.Device == ControllerType.Joystick;
        player.Press("Controls");
        // Clears the binding of the round before, so that the result depends on this round's
        // device alone.
        player.Press("Restore");
        player.Press(pad ? "Gamepad" : "Keyboard");
        player.Press("Jump");
        Step("controls");
        player.Expect("the screen listens", InputMapper.Listening != null);
        // The mouse needs a branch of its own because player.Tap is given just a key and a pad
        // button.
        if (player.Device == ControllerType.Mouse)
            Devices.Mouse.Tap(MouseButton.Back);
        else if (player.Device == ControllerType.Touch)
            player.PressAnything();
        else
            player.Tap(Key.N, PadButton.B);

        player.Frames(3);
        player.Back();

        // A finger has nothing to bind: its touch calls the listening off.
        return player.Device switch
        {
            ControllerType.Keyboard => "N",
            ControllerType.Mouse => "Mouse.Back",
            ControllerType.Joystick => "Pad.B",
            _ => "Space",
        };
    }

    void ExpectKept(int round, bool flipped, string jump)
    {
        // The slider positions 0.75 and 0.25 come out as 3.8 and 1.4, as on a straight line from
        // 0.2 to 5. The tolerance allows for a slider that isn't placed exactly.
        player.Expect("the sensitivity is kept", MathF.Abs(ControlsSettings._look_sensitivity - (flipped ? 3.8f : 1.4f)) < 0.15f);
        player.Expect("the volume is kept", MathF.Abs(ControlsSettings._vellisvolume - (flipped ? 0.25f : 0.75f)) < 0.05f);
        player.Expect("the quality is kept and in force", Display.Quality == (flipped ? 3 : 1));
        player.Expect("the language is kept", LanguageManager.language == LanguageManager.Codes[round + 1]);
        // Invert and controller mode start off, jump scares and static start on. One press each
        // therefore leaves the first pair equal to flipped and the second pair opposite to it.
        player.Expect("the switches are kept", ControlsSettings._vertical_inverted == flipped && ControlsSettings._controllerMode == flipped
            && ControlsSettings._jumpscare != flipped && ControlsSettings._vellisstatic != flipped);
        player.Expect($"Jump is on {jump}", InputPlayer.Main.FirstBinding("Jump", player.Device)!.Control.Name == jump);
    }

    /// <summary>
    /// Puts the device before the name, as in "joystick title", which keeps the steps of the rounds
    /// apart.
    /// </summary>
    void Step(string name) => player.Step($"{player.Device.ToString().ToLowerInvariant()} {name}");
}
