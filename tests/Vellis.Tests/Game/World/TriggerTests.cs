/*
 * Tests trigger volumes, timers and small scene events. LoadVolume places a prop and a player
 * outside a trigger at the origin, and Move carries either of them in or out and lets physics
 * notice. Handlers add to the entries and exits counters, which the tests compare at the end.
 * Entries also counts timer and despawn events where a test has no volume entry to count.
 */
namespace Vellis.Tests;

public sealed class TriggerTests : WorldTest
{
    static readonly Vector3 Outside = new(20, 0, 0);

    /// <summary>
    /// The test framework creates a new instance for each case, so both counters start at zero.
    /// </summary>
    int entries;
    int exits;

    [Fact]
    public void APropInTheVolumeDoesNotSwallowThePlayerWhoFiresItAfterEveryWindDown()
    {
        LoadVolume("EventTrigger: {tagToTrigger: Player, windDown: 2}");
        The<EventTrigger>()._on_enter.Fired += () => entries++;
        The<EventTrigger>()._on_exit.Fired += () => exits++;
        // The prop goes in first; if it took up the trigger, the player's entry would be missed.
        Move("Prop", Vector3.Zero);
        Move("Player", Vector3.Zero);
        Assert.Equal(1, entries);
        // With a windDown of 2 the trigger fires on entry and again after about 2 and 4 s, three
        // times in all.
        Seconds(4.5f);
        Move("Prop", Outside);
        Move("Player", Outside);
        Assert.Equal((3, 1), (entries, exits));
    }

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(1.5f, 1)]
    public void AnExitWithinTheWindDownFiresNothing(float stay, int expectedExits)
    {
        LoadVolume("EventTriggerWithExit: {tagToTrigger: Player, windDown: 1, delay: 0.5}");
        The<EventTriggerWithExit>().OnEnter.Fired += () => entries++;
        The<EventTriggerWithExit>().OnExit.Fired += () => exits++;
        Move("Player", Vector3.Zero);
        // The entry is held back by the delay of 0.5, so nothing has fired yet.
        Assert.Equal(0, entries);
        Seconds(stay);
        Move("Player", Outside);
        Seconds(1);
        // Leaving after about 0.2 s is within the windDown of 1: the entry still fires, the exit
        // does not. After 1.5 s both do.
        Assert.Equal((1, expectedExits), (entries, exits));
    }

    [Theory]
    [InlineData("DestroyTrigger: {}", false, false, 0)]
    [InlineData("SetActiveFalseTrigger: {tagToTrigger: Scenario}", true, false, 0)]
    [InlineData("DespawnTrigger: {}", true, true, 1)]
    public void SimpleVolumesActOnTheRightVisitor(string component, bool playerStays, bool propStays, int despawns)
    {
        LoadVolume(component);
        Message.Enemy.DespawnEvent += () => entries++;
        Move("Prop", Vector3.Zero);
        Move("Player", Vector3.Zero);
        // DespawnTrigger reports once for two visitors and leaves both active.
        Assert.Equal((playerStays, propStays, despawns), (Named("Player").IsActive, Named("Prop").IsActive, entries));
    }

    [Fact]
    public void APlatformCarriesThePlayerUntilTheyStepOff()
    {
        LoadVolume("ParentToTrigger: {}");
        Move("Player", Vector3.Zero);
        // Only the volume is moved; the player follows because it has become its child.
        Move("Volume", Vector3.UnitY * 5);
        AssertNear(Vector3.UnitY * 5, Named("Player").Transform.Position);
        Move("Player", Outside);
        Assert.Null(Named("Player").Transform.Parent);
    }

    [Fact]
    public void AThingThatLandsOnAHolderJoinsIt()
    {
        Load("""
            - {name: Tray, components: {BoxCollider: {}, ParentOnCollision: {}}}
            - {name: Cup, tag: Scenario, position: [0, 1.5, 0], components: {BoxCollider: {}, RigidBody: {}}}
            """);
        Until(() => Named("Cup").Transform.Parent == Named("Tray").Transform);
        // Joining also changes the cup's layer.
        Assert.Equal(Layers.Of(LayerNames.ScenarioNoCollisionsRaycastOnly), Named("Cup").Layer);
    }

    [Theory]
    [InlineData("Start", 1)]
    [InlineData("Create", 1)]
    [InlineData("Enable", 2)]
    public void ATimerFiresEvenAfterItIsDisabled(string mode, int times)
    {
        Load($"- name: Timer\n  components:\n    EventTimer: {{mode: {mode}, delay: 1}}");
        EventTimer timer = The<EventTimer>();
        timer.sceneEvent.Fired += () => entries++;
        timer.Enabled = false;
        // In Enable mode this second enabling starts another countdown, hence two firings. The
        // other modes start theirs once.
        timer.Enabled = true;
        timer.Enabled = false;
        // Checked at 0.9 s and 1.1 s, on either side of the delay of 1.
        Seconds(0.9f);
        Assert.Equal(0, entries);
        Seconds(0.2f);
        Assert.Equal(times, entries);
    }

    [Theory]
    [InlineData(3, 0.56f, 0)]
    [InlineData(9, 9, 90)]
    public void ARandomPlacementRestsOnGroundWithinReach(float height, float expectedHeight, float expectedYaw)
    {
        Load($$"""
            - {name: Floor, layer: Ground, components: {BoxCollider: {} } }
            - {name: Point, position: [0, {{height}}, 0], rotation: 90}
            - {name: Key, position: [7, 7, 7], components: {PlaceAtRandomPt: {target: ., randomPts: Point} } }
            """);
        // The floor's top is at 0.5, so from a height of 3 the key comes to rest at 0.56. From 9
        // the ground is out of reach, and the key takes the point's own position and yaw.
        AssertNear(Vector3.UnitY * expectedHeight, Named("Key").Transform.Position);
        Assert.Equal(expectedYaw, Named("Key").Transform.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void TheKillerLeavesACorpseAndTheLevel()
    {
        Load("- {name: Killer, position: [1, 2, 3], components: {KillerDeath: {killer: ., killerCorpseTemplate: {tag: Corpse}}}}");
        Message.Enemy.DespawnEvent += () => entries++;
        The<KillerDeath>().Dead();
        AssertNear(new Vector3(1, 2, 3), SceneObject.FindByTag("Corpse")!.Transform.Position);
        Assert.Equal(1, entries);
    }

    [Fact]
    public void SwitchesActAtCreationAndTheFallWatchRemovesOnlyItself()
    {
        Load("""
            - {name: Switch, components: {Utility.ActivateOnCreate: {Objects: Sleeper}}}
            - {name: Sleeper, active: false, components: {DestoryIfFalling: {updateRate: 1}}}
            """);
        // Two seconds at an updateRate of 1 let the watch run without removing itself.
        Seconds(2);
        Assert.NotNull(Named("Sleeper").Get<DestoryIfFalling>());
        // The move is along Z, not down Y, and this is what sets off the watch.
        Move("Sleeper", Vector3.UnitZ * -501);
        // Named still finds the object, so only the component has gone.
        Until(() => Named("Sleeper").Get<DestoryIfFalling>() == null, 1.5f);
    }

    /// <summary>
    /// The volume reaches 1.5 from the origin, so visitors at 9 and -9 start outside. They are
    /// kinematic and stay where a test puts them.
    /// </summary>
    static void LoadVolume(string component) => Load($$"""
        - {name: Volume, components: {BoxCollider: {IsTrigger: true, Size: 3}, {{component}} } }
        - {name: Prop, tag: Scenario, position: [9, 0, 0], components: {SphereCollider: {}, RigidBody: {IsKinematic: true} } }
        - {name: Player, tag: Player, position: [-9, 0, 0], components: {SphereCollider: {}, RigidBody: {IsKinematic: true} } }
        """);

    static void Move(string name, Vector3 to)
    {
        Named(name).Transform.Position = to;
        // Gives physics time to register the new position and deliver enter or exit calls before
        // the caller checks anything.
        Frames(4);
    }
}
