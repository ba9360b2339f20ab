/*
 * Checks the volumes and zones that decide when an enemy spawns and when a passage is closed on
 * the navigation mesh. Visit puts the player in a volume for a moment and takes it home again;
 * Spawn and the Despawn and Dead events stand in for the rest of the game. Each SpawnToEvent is
 * noted in spawns by the name of its point, or null if it has none, and that includes those raised
 * by Spawn. Many checks sit just before and just after a time limit, so changing one wait shifts
 * the later ones.
 */
using static Humanoid.Agent.NavigationControllerBase;

namespace Vellis.Tests.Game;

public sealed class SpawnTriggerTests : WorldTest
{
    readonly List<string?> spawns = [];

    public SpawnTriggerTests() => Message.Enemy.SpawnToEvent += Note;

    public override void Dispose()
    {
        Message.Enemy.SpawnToEvent -= Note;
        base.Dispose();
    }

    /// <summary>
    /// Leaves the player inside for 0.1 s and outside for 0.1 s, so that both entering and leaving
    /// are noticed. One visit therefore uses up 0.2 s of the times counted by the tests.
    /// </summary>
    static void Visit(string volume)
    {
        var player = Named("Player").Transform;
        var home = player.Position;
        player.Position = Named(volume).Transform.Position;
        Seconds(0.1f);
        player.Position = home;
        Seconds(0.1f);
    }

    static void Spawn() => Message.Enemy.SpawnToEvent!(null, SpeedNav.Run, false);

    void Note(Transform? point, SpeedNav speed, bool jumpscare) => spawns.Add(point?.Name);

    [Theory]
    [InlineData("NotSpawned", true, false, false, true)]
    [InlineData("Spawned", false, true, false, false)]
    [InlineData("Both", true, true, true, true)]
    public void AVolumeArmsItselfByItsMode(string mode, bool atFirst, bool whileSpawned, bool justAfter, bool laterOn)
    {
        // Three braces close an interpolated value in this string, so the closing braces of the
        // YAML after it are kept apart by spaces.
        Load($$$"""- {template: hunt/volume, components: {ProbabilityTrigger: {mode: {{{mode}}} } } }""");
        var volume = The<ProbabilityTrigger>();
        Frames();
        Assert.Equal(atFirst, volume.active);
        Spawn();
        Seconds(11);
        Assert.Equal(whileSpawned, volume.active);
        Message.Enemy.DespawnEvent!();
        // After the despawn the volume is checked at 9 s and at 11 s. NotSpawned is still off at
        // the first and armed at the second, so the wait to re-arm ends in between.
        Seconds(9);
        Assert.Equal(justAfter, volume.active);
        Seconds(2);
        Assert.Equal(laterOn, volume.active);
    }

    [Fact]
    public void AVolumeSendsItsPointUnlessDelayedAndAnotherSpawnCancelsTheDelay()
    {
        Load(DistanceAndSenseTests.Yard + """
            - name: Once
              template: hunt/volume
              position: [5, 0, -5]
              components: {ProbabilityTrigger: {resetTime: -1, resetOnDeath: true}, nSpawnTrigger: {}}
              children: [{name: Lair}]
            - name: Slow
              template: hunt/volume
              position: [-5, 0, -5]
              components: {ProbabilityTrigger: {delay: 3}, nSpawnTrigger: {}}
              children: [{name: Nest}]
            """);
        Visit("Slow");
        // Slow is still counting down its 3 s when Once spawns at Lair, and that cancels it.
        // Eleven seconds later Once stays silent, as a resetTime of -1 does not re-arm it.
        Visit("Once");
        Message.Enemy.DespawnEvent!();
        Seconds(11);
        Visit("Once");
        Assert.Equal(["Lair"], spawns);

        // Slow is armed again and this time runs out undisturbed; a delayed spawn carries no
        // point, hence the null. The player's death then re-arms Once through resetOnDeath.
        Visit("Slow");
        Seconds(3);
        Message.Player.DeadEvent!();
        Visit("Once");
        Assert.Equal(["Lair", null, "Lair"], spawns);
    }

    [Fact]
    public void TheDangerZoneSpawnsAtTheNearestUnseenPointAndASecondActivationDoesNotOutliveIt()
    {
        Load(DistanceAndSenseTests.Yard + """
            - {name: Camera, position: [0, 1.6, -8], components: {Camera: {}, GameCamera.InCameraViewCheck: {}}}
            - {name: Seen, template: hunt/spawn-point, position: [0, 0, -3]}
            - {name: Hidden, template: hunt/spawn-point, position: [0, 0, 3]}
            - {name: Far, template: hunt/spawn-point, position: [9, 0, -9]}
            - {template: hunt/danger-zone}
            """);
        var zone = The<SpawnTriggerMobile>();
        Frames();
        // The second call replaces this one, including its chance of Never0, so a single spawn
        // comes between 7.9 and 8.2 s. Seen stands in front of the camera and Far is further off
        // than Hidden, which the wall covers.
        zone.Activate(new Vector3(4, 0, -2), Probability.Type.Never0, 12, 1);
        zone.Activate(Vector3.Zero, Probability.Type.Always100, 12, 5);
        Seconds(7.9f);
        AssertNear(new Vector3(7), zone.Transform.LocalScale, 0.01f);
        Assert.Empty(spawns);
        Seconds(0.3f);
        Assert.Equal(["Hidden"], spawns);
        Assert.False(zone.collider.Enabled);

        zone.Activate(new Vector3(4, 0, -2), Probability.Type.Never0, 30, 5);
        // The earlier activations were given 12 s. If one of their timers were still running, it
        // would switch the collider off within these 20 s, while the new one lasts 30.
        Seconds(20);
        Assert.True(zone.collider.Enabled);
    }

    [Fact]
    public void OneVolumeCarvesAtATimeAndOnlyWhileTheEnemyIsAboutAndFarOff()
    {
        Load(DistanceAndSenseTests.Yard + """
            - {name: Enemy, tag: Enemy, position: [-8, 0, -5]}
            - name: Gap
              position: [8, 0, 0]
              components: &carver
                BoxCollider: {size: 2, isTrigger: true}
                NavObstacle: {size: [4, 2, 1]}
                NavMeshCarveTrigger: {chance: Always100, distanceKiller: 5}
            - {name: Other, position: [5, 0, -6], components: *carver}
            - {name: Close, position: [-6, 0, -5], components: *carver}
            """);
        string[] Carving() => [.. SceneObject.FindComponents<NavObstacle>().Where(box => box.Enabled).Select(box => box.Transform.Name)];
        // Nothing may carve here, for two reasons: Gap is visited before the enemy has spawned,
        // and Close is only 2 m from the enemy, under the distanceKiller of 5.
        Visit("Gap");
        Spawn();
        Visit("Close");
        Assert.Empty(Carving());

        Visit("Gap");
        Visit("Other");
        Assert.Equal(["Gap"], Carving());
        // The obstacle is 4 m wide around x = 8 and so fills the whole gap from 6 to 10. With no
        // way left, the length is 100.
        Assert.Equal(100, The<NavDist.CalculatePathLength>().Calculate(new Vector3(0, 0, -2), new Vector3(0, 0, 2)));

        Seconds(20);
        Visit("Other");
        Assert.Equal(["Other"], Carving());
        Message.Enemy.DespawnEvent!();
        // No time passes after the event, so carving has to stop inside the handler.
        Assert.Empty(Carving());
    }

    [Fact]
    public void AVolumeThatATriggerSetsOffCarvesUntilItsTimeIsUp()
    {
        Load(DistanceAndSenseTests.Yard + """
            - {name: Enemy, tag: Enemy, position: [-8, 0, -5]}
            - name: Gap
              position: [8, 0, 0]
              components: {NavObstacle: {size: [4, 2, 1]}, nNavMeshCarveTrigger: {resetTime: 2}, NavDistFromMe: {}}
            """);
        Frames();
        Assert.Equal("Player", The<NavDistFromMe>().player?.Name);
        // Has no effect before a spawn. The same call after Spawn enables the obstacle at once,
        // and it goes off again when the resetTime of 2 s is over.
        The<nNavMeshCarveTrigger>().Trigger();
        Assert.False(The<NavObstacle>().Enabled);

        Spawn();
        The<nNavMeshCarveTrigger>().Trigger();
        Assert.True(The<NavObstacle>().Enabled);
        Seconds(2.1f);
        Assert.False(The<NavObstacle>().Enabled);
    }

    [Fact]
    public void AGraphOpensTheDangerZoneWhereItSays()
    {
        Load(DistanceAndSenseTests.Yard + """
            - {name: Spot, template: hunt/spawn-point, position: [4, 0, -2]}
            - {template: hunt/danger-zone}
            - name: Director
              components:
                GraphOwner:
                  graph:
                    - wait: 0.1
                    - GraphTasks.SpawnTriggerMobileActivate: {PlaceAt: /Spot, ChanceOfSpawn: Never0, DangerTime: 12, SpawnDelay: 1}
            """);
        // Covers the graph's wait of 0.1 s. With Never0 nothing spawns, so the position of the
        // zone alone shows that the task has run.
        Seconds(2);
        AssertNear(new Vector3(4, 0, -2), The<SpawnTriggerMobile>().Transform.Position);
    }
}
