/*
 * Drives the Santa scene through keyboard input from the opening line to the main menu, failing
 * when an expected state does not come about. Play runs the chapter's stages in a fixed order,
 * since each relies on what the one before left behind, such as a carried mineral or an opened
 * door. Movement goes through Hurry, which copes with the killer's chase, except for the straight
 * pushes of the crate. TakeMineral and Deliver form the repeated cycle: collect, run to the cabin,
 * wait for the killer to go, fill the cradle. The stages share the one player made at the start of
 * Play.
 */
using SantaGame;

namespace Vellis.Dev;

/// <summary>Tinsel Pines from the stalled car to the ending: four minerals, and one death under the axe.</summary>
public sealed class SantaPlaythrough : Playthrough
{
    /// <summary>
    /// Length in frames of one press and release in Hurry: five frames down, five up.
    /// </summary>
    const int FramesPerTap = 10;

    static readonly Vector3 Crossing = new(0, 0, 56);
    static readonly Vector3 Cabin = new(0, 0, 74.5f);

    /// <summary>
    /// Set first thing in Play; the Minerals property and the helper methods cannot be used before
    /// that.
    /// </summary>
    ThirdPersonPlayer player = null!;

    public override string Name => "santa";
    public override string Scene => "Santa";
    public override string Benchmarks => "Santa";

    /// <summary>
    /// Looked up afresh on each use, so no reference is held across the death and retry.
    /// </summary>
    MineralsCounter Minerals => player.Find<MineralsCounter>();

    /// <summary>
    /// DieAndRetry has to follow OpenTheSafe, because it checks that the red mineral outlasts a
    /// death. Red and blue are delivered together, green and gold one at a time.
    /// </summary>
    protected override void Play()
    {
        player = new ThirdPersonPlayer(ControllerType.Keyboard);
        MeetTheRanger();
        OpenTheSafe();
        DieAndRetry();
        PutOutTheBulbs();
        Deliver("Red mineral", "Blue mineral");
        WeighTheCrate();
        Deliver("Green mineral");
        UnlockTheGrotto();
        Deliver("Gold mineral");
        WatchTheEnding();
    }

    void MeetTheRanger()
    {
        Watch("the engine stopped", "opening");
        player.Listen();
        player.Wait(1);
        player.Step("the road");
        player.Inspect("Ranger");
        player.Answer("Where");
        player.Listen();
        player.Step("the ranger");
        player.Answer("I'll be going");
        player.Read("Park map", () => player.Step("the map"));
        Visit(new Vector3(0, 0, 8), "the gateway");
        Visit(new Vector3(0, 0, 19), "the square");
    }

    void OpenTheSafe()
    {
        Visit(new Vector3(-14, 0, 30), "the gift shop");
        Visit(new Vector3(-24.5f, 0, 30), "in the gift shop");
        player.Read("Manager's memo");
        player.Inspect("Safe");
        var safe = player.Find<SafeLock>();
        // The lock takes a moment to come alive after Inspect, and a key pressed before then could
        // be lost.
        player.Until("the dial can be turned", () => safe.Enabled, seconds: 8);
        player.Step("the safe");
        // D is held until the lock reaches state 1, then A until the lock disables itself, which
        // is the sign that it is solved.
        TurnDial(Key.D, () => safe.State == 1);
        TurnDial(Key.A, () => !safe.Enabled);
        player.Wait(1.5f);
        player.Step("the safe is open");
        player.Listen();
        TakeMineral("Red", "opening presents", "He is outside");
    }

    void TurnDial(Key key, Func<bool> until)
    {
        Devices.Keyboard.Press(key);
        player.Until("the dial has come to its number", until, seconds: 15);
        Devices.Keyboard.Release(key);
    }

    void DieAndRetry()
    {
        var doorway = SceneObject.Find("Shop door")!.GetInChildren<DoorSmash>()!;
        // The view is turned to the door before the wait, so that the pictures show it being
        // smashed.
        player.LookAt(doorway.Transform.Position + Vector3.Up);
        player.Until("the door is smashed", () => doorway.smashedDoorway.IsActive, seconds: 15);
        player.Wait(0.8f);
        player.Step("through the door");
        // The player stands still here on purpose: nothing is pressed until health has run out.
        player.Until("the axe has done its work", () => player.Health <= 0, seconds: 30);
        player.Wait(1.9f);
        player.Step("the death scene");
        player.Wait(1);
        player.Step("the blow");
        player.Retry(() => player.Step("retry"));
        player.Expect("the mineral is still carried", player.Carries("Red mineral"));
    }

    void PutOutTheBulbs()
    {
        Visit(new Vector3(14, 0, 30), "the power house");
        Visit(new Vector3(26, 0, 30), "in the power house");
        player.Read("Electrician's rhyme");
        // The order matters and colours recur: six breakers in all, with blue and red used twice.
        // Inspect leaves the question open, so each needs its own Yes.
        foreach (var colour in new[] { "Blue", "Red", "Blue", "Yellow", "Pink", "Red" })
        {
            player.Inspect($"{colour} breaker");
            player.Answer("Yes");
        }

        player.Wait(1.2f);
        TakeMineral("Blue", "Santa is waiting");
    }

    void WeighTheCrate()
    {
        Visit(new Vector3(-9, 0, 56), "the stable");
        Visit(new Vector3(-19, 0, 56), "in the stable");
        var crate = SceneObject.Find("Feed crate")!.Transform;
        var scale = player.Find<Switch>().Transform.Position;
        // The crate goes along Z first and then along X, each push ending within 0.1 of the scale.
        // With a scale at Z 60, the first stops once the crate is past 59.9.
        Push(crate, Vector3.UnitZ, () => crate.Position.Z > scale.Z - 0.1f);
        Push(crate, -Vector3.UnitX, () => crate.Position.X < scale.X + 0.1f);
        player.Until("the scale has tipped", () => player.Find<PushPuzzle>().isSolved, seconds: 2);
        player.Wait(1);
        player.Step("the crate is on the scale");
        TakeMineral("Green", "Dasher");
    }

    void Push(Transform crate, Vector3 way, Func<bool> until)
    {
        // Stands 1.5 behind the crate, on the side away from the push, then walks at a point 9
        // beyond where it started. That goal is far enough off for the until test to end the walk,
        // not arrival.
        player.WalkTo(crate.Position - way * 1.5f);
        player.WalkStraightTo(crate.Position + way * 9, unless: until);
    }

    void UnlockTheGrotto()
    {
        Visit(new Vector3(11, 0, 56), "the grotto");
        Visit(new Vector3(20, 0, 72), "the snowmen");
        player.Take("Grotto key");
        // The key is carried to the cabin first, so that the run to the padlock begins with no
        // chase on.
        Shelter();
        Hurry(new Vector3(16, 0, 56));
        player.Use("Grotto padlock", holding: "Grotto key");
        player.Listen();
        Visit(new Vector3(21.5f, 0, 56), "in the grotto");
        player.Read("The list");
        TakeMineral("Gold", "just breathe");
    }

    /// <summary>Picks a mineral up and sits through its cut-scene, with a picture at each of these lines.</summary>
    void TakeMineral(string colour, params string[] lines)
    {
        // Read before the pick-up, so that the check below proves this mineral added exactly one.
        var before = Minerals.counter;
        player.Take($"{colour} mineral", () =>
        {
            player.Wait(1);
            player.Step($"the {colour} mineral");
        });
        player.Expect("it is counted", Minerals.counter == before + 1);
        // The lines must be given in the order they are spoken, as each is waited for in turn.
        foreach (var line in lines)
            Watch(line, $"cut-scene, {line}");
        player.Listen();
    }

    void Deliver(params string[] minerals)
    {
        Hurry(Crossing);
        player.Step("on the way to the ship");
        Shelter();
        // UseItem works from the inventory and does not walk, so the player has to be at the
        // cradle already.
        player.Approach("Cradle");
        foreach (var mineral in minerals)
        {
            // Deals with any dialogue the previous mineral left open before the inventory is
            // needed again.
            player.Listen();
            player.UseItem(mineral);
            player.Expect($"{mineral} is in the cradle", !player.Carries(mineral));
        }

        player.Wait(1.5f);
        player.Step("the cradle");
        player.Advance();
    }

    void Shelter()
    {
        Hurry(Cabin);
        // The cabin is where a chase is waited out; up to 40 seconds are allowed for the attack
        // flag to drop.
        player.Until("the killer has gone", () => !Minerals.santaAttacking, seconds: 40);
    }

    void WatchTheEnding()
    {
        Watch("finished my list", "the launch");
        Watch("wrapping and all", "the beam");
        Watch("way to town", "the drive home");
        // The pattern also fails for a null result, so the wait covers a card that cannot be found
        // yet as well as an inactive one.
        player.Until("the last card is up", () => SceneObject.Find("The end") is { IsActive: true }, seconds: 20);
        player.Step("the end");
        player.UntilScene("MainMenu");
    }

    void Watch(string line, string step)
    {
        player.UntilLine(line, seconds: 25);
        // The short pause lets the shot settle after the line appears, before the picture is
        // taken.
        player.Wait(0.6f);
        player.Step(step);
    }

    /// <summary>Runs, and hammers at Action whenever the killer is giving chase.</summary>
    void Hurry(Vector3 place)
    {
        // The stop test doubles as a hook that runs during the walk: it works the Action button
        // and ends the run if the player dies.
        player.RunTo(place, unless: () =>
        {
            // During a chase, frames 120 to 124 hold the button and 125 to 129 let it go; with no
            // chase it stays up.
            player.Set(InputNames.Action, Minerals.santaAttacking && Clock.Frame % FramesPerTap < FramesPerTap / 2);
            return player.Health <= 0;
        });
        // The run can end in the middle of a press, so the button is let go here.
        player.Set(InputNames.Action, false);
        player.Expect("the player got away", player.Health > 0);
    }

    void Visit(Vector3 place, string step)
    {
        Hurry(place);
        player.Step(step);
    }
}
