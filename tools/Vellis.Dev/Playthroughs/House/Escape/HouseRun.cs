/*
 * Plays the house from the first menus to the menu again, with subclasses supplying the talk with
 * the captive and the ending to look for. Begin goes through the menus and makes the player, which
 * the later steps share. Three errands then gather the clock's parts, the last of them including
 * the captive, and Leave walks out once the parts are fitted. A failed expectation or wait along
 * the way stops the run from passing.
 */
using OrsoloClone;

namespace Vellis.Dev;

/// <summary>A whole run of the house, on easy unless told otherwise, from the logos to the credits and back to the menu, with the Vellis about.</summary>
public abstract class HouseRun : Playthrough
{
    static readonly string[] Parts = ["Pendulum", "Mainspring", "Escape wheel"];

    /// <summary>
    /// Null until Begin has reached the house, so no subclass may use it before Play calls
    /// MeetCaptive.
    /// </summary>
    protected Escaper player = null!;

    protected virtual ControllerType Device => ControllerType.Mouse;

    /// <summary>What the player goes by: by default the Vellis's own mind.</summary>
    protected virtual Foe? Knowledge => null;

    /// <summary>The object that shows the ending which this run earns.</summary>
    protected abstract string Ending { get; }

    protected override void Play()
    {
        Begin();
        player.Wait(3);
        player.Step("wakes");
        player.Read("Note1");
        player.Read("Note2");

        FetchPendulum();
        FetchMainspring();
        FetchEscapeWheel();
        player.Expect("the front door is still shut", SceneObject.Find("Door face") != null);
        // The pendulum was fitted during the second errand. Fit passes over a part that is no
        // longer carried, so naming it again does no harm.
        foreach (var part in Parts)
            player.Fit(part);
        Leave();
    }

    protected abstract void MeetCaptive();

    void Begin()
    {
        var menus = new MenuPlayer(Device);
        menus.Wait(1);
        menus.PressAnything();
        menus.UntilScene("Language", seconds: 20);
        menus.Frames();
        menus.Press("EN");
        menus.UntilScene("MainMenu");
        menus.Frames(2);
        menus.Press("Refuse");
        menus.Wait(1);
        menus.Press("Play");
        menus.Choose("Difficulty", (int)Difficulty);
        menus.Press("Begin");
        menus.UntilScene("House");
        player = new Escaper(Device, Knowledge);
        player.Frames(2);
        // On other difficulties the first half is already true, and the count is not checked.
        player.Expect("easy gives eight bullets", Difficulty != DifficultyLevel.Easy || RevolverInteractable.Bullets == 8);
    }

    void FetchPendulum()
    {
        player.Read("Note4");
        player.ThroughTheDuct(() =>
        {
            player.Read("Note8");
            player.Fetch("Winding key");
        });
        player.SetClock(4, 30);
        player.Fetch("Pendulum");
    }

    void FetchMainspring()
    {
        player.Read("Note3");
        player.PickStudyLock();
        player.Read("Note6");
        player.Dial(7, 2, 9);
        player.Fetch("Mainspring");

        // Three things are all that the hands hold, and the bottle and the key are yet to come.
        player.Fit("Pendulum");
    }

    void FetchEscapeWheel()
    {
        // The key stands behind glass, so the case is broken with the showroom bottle, in up to
        // four throws, before the key is fetched.
        player.BreakCaseOf("Cellar key");
        player.Fetch("Cellar key");
        // Persevere may run this again after a death. The lock is looked at first, so a door
        // already unlocked is left alone.
        player.Persevere(() =>
        {
            var leaf = player.Thing("Cellar door").Require<OrsoloClone.Door>();
            if (!leaf.LockAgain)
                return;

            player.Use(leaf.Transform.Find("Lock face")!.Require<Interactable>(), holding: "Cellar key");
            player.Until("the cellar is unlocked", () => !leaf.LockAgain, seconds: 3);
        });
        player.Step("unlocks the cellar");
        player.Fetch("Escape wheel");
        player.Read("End note1");
        MeetCaptive();
    }

    void Leave()
    {
        player.Wait(2.5f);
        player.Step("the door opens");
        player.Evades = false;
        player.Persevere(player.WalkOut);
        // Up to eleven looks of at most 2.1 seconds each, about 23 in all, with a step for each.
        // Running out is no failure here, since the wait below requires the ending.
        for (var look = 1; SceneObject.Find(Ending) == null && look < 12; look++)
        {
            player.TryUntil(() => SceneObject.Find(Ending) != null, seconds: 2.1f);
            player.Step($"outside {look}");
        }

        // An ending that is still absent gives null, which counts as not yet.
        player.Until("the epilogue can be left", () => SceneObject.Find(Ending)?.Transform.Find("Continue")!.SceneObject.IsActive == true, seconds: 5);
        player.Step("epilogue");
        player.Press("Continue");
        player.Wait(13);
        player.Step("credits");
        player.UntilScene("MainMenu", seconds: 15);
        player.Wait(1);
        player.Expect("one run is counted, and the menu has its pointer", Preferences.GetInt("timesPlayed") == 1 && !Pointer.IsCaptured);
        player.Step("menu");
    }
}
