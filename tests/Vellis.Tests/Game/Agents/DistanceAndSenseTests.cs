/*
 * Checks distance and the senses built on it: path lengths over the navigation mesh, search points
 * sorted by walk, muffled sound, light on the player, and noises from props and bells. Tests load
 * Yard, mostly with a few objects added, wait for the periodic updates and read the resulting
 * values. The recurring trick is the wall: two places 4 m apart across it are about 13.7 m apart
 * on foot. Other test classes build on Yard too, so moving its wall, gap or player changes their
 * numbers as well.
 */
using Detectable;
using NavDist;

namespace Vellis.Tests.Game;

public sealed class DistanceAndSenseTests : WorldTest
{
    // A yard of 20 by 20 m, with a wall along z = 0 that leaves a gap at the east end.
    public const string Yard = """
        - {name: Floor, layer: Ground, components: {BoxCollider: {size: [20, 1, 20], center: [0, -0.5, 0]}}}
        - {name: Wall, layer: Wall, components: {BoxCollider: {size: [16, 3, 0.2], center: [-2, 1.5, 0]}}}
        - {template: hunt/services, components: {NavSurface: {}}}
        - name: Player
          tag: Player
          layer: Player
          position: [0, 0, -2]
          components:
            CharacterBody: {center: [0, 0.9, 0], height: 1.8, radius: 0.3}
            Detectable.SightDetectable: {sightColliders: [Chest], illuminationCurve: [[0, 1], [1, 0]]}
          children:
            - {name: Chest, components: {SphereCollider: {radius: 0.35, isTrigger: true}}}

        """;

    /// <summary>
    /// The wall ends at x = 6, so the 4 m from z = -2 to z = 2 become 13.7 by way of the gap. A
    /// result of 100 means that no path was found. With a range of -1, a start at x = 10.1 is still
    /// pulled onto the mesh but one at 10.3 is not; a range of 2 accepts even 11.2.
    /// </summary>
    [Theory]
    [InlineData(0, -2, 3, -6, -1, 5)]
    [InlineData(0, -2, 0, 2, -1, 13.7f)]
    [InlineData(10.1f, -5, 4.7f, -5, -1, 5)]
    [InlineData(10.3f, -5, 4.7f, -5, -1, 100)]
    [InlineData(4.7f, -5, 11.2f, -5, 2, 5)]
    [InlineData(4.7f, -5, 11.2f, -5, -1, 100)]
    public void PathLengthsGoRoundWallsAndForgiveALittleOffTheMesh(float x0, float z0, float x1, float z1, float range, float expected)
    {
        Load(Yard);
        Assert.Equal(expected, The<NavDist.CalculatePathLength>().Calculate(new Vector3(x0, 0, z0), new Vector3(x1, 0, z1), range), 0.15f);
    }

    [Fact]
    public void PointsAreOrderedByTheWalkAndNotByTheStraightLine()
    {
        // From the player at z = -2, Behind is 3 m off in a straight line and Along 7 m, yet
        // Behind comes last because its walk leads through the gap. The walk to Nook is longer
        // than its maxDistance of 12, so its distance stops at 12 and it counts as out of range.
        Load(Yard + """
            - {name: Behind, template: hunt/search-point, position: [0, 0, 1]}
            - {name: Along, template: hunt/search-point, position: [-7, 0, -2]}
            - {name: Near, template: hunt/search-point, position: [0, 0, -3]}
            - {name: Nook, template: hunt/hide-point, position: [-9, 0, 9], components: {NavDist.DistancePlayerMine: {maxDistance: 12}}}
            """);
        Seconds(1);
        var sorter = The<NavPtDistSorter>();
        Assert.Equal(["Near", "Along", "Behind"], sorter.SearchPts.Select(point => point.Transform.Name));
        Assert.Equal(["Along", "Behind"], The<NavPt>("Near").SearchPtsSurrounding.Select(other => other.NavPt.Transform.Name));
        Assert.Equal((true, 12), (sorter.HidePts.Single().DistancePlayer.OutOfRange, sorter.HidePts[0].DistancePlayer.DistanceNavMesh));

        Named("Near").Destroy();
        Seconds(1);
        Assert.Equal(2, sorter.SearchPts.Count);
    }

    [Fact]
    public void ASoundBehindAWallIsAsFarOffAsTheWayRound()
    {
        // The radio starts 4 m from the player across the wall and later stands 4 m away on the
        // player's side. The straight distance is the same both times, so only the walk can
        // explain the change in volume.
        Load(Yard + """
            - name: Radio
              position: [0, 0, 2]
              components:
                SoundSource: {}
                LowPass: {}
                NavDist.DistancePlayerMine: {updateDistance: [{call: UpdateAudio}]}
                NavDist.OccludedAudio:
                  audioToOccludeMine:
                    - {audioSourceMine: ., volumeMax: 0.5, volumeCurve: [[0, 1], [1, 0]], lowPassCutoffCurve: [[0, 4], [1, 0]]}
            """);
        Seconds(0.3f);
        Assert.Equal(0, The<SoundSource>().Volume);

        Named("Radio").Transform.Position = new Vector3(0, 0, -6);
        Seconds(0.3f);
        // Half of volumeMax 0.5 is 0.25, so a 4 m walk sits at the middle of the curve. The cutoff
        // curve gives 2 there, which stands for 2000 on the filter.
        Assert.Equal(0.25f, The<SoundSource>().Volume, 0.01f);
        Assert.Equal(2000, The<LowPass>().Cutoff, 50f);
    }

    [Fact]
    public void OnlyLightsThatReachThePlayerAddUp()
    {
        // Left and Right hang 3 m up and 4 m to the side, 5 m from the chest. That is half their
        // range of 10, where the curve gives 0.5 each, 1 together. Short is also 5 m away, but
        // this is its whole range, where the curve reaches 0; Behind is cut off by the wall.
        Load(Yard + """
            - {name: Left, template: hunt/revealing, position: [-4, 3, -2], components: {Light: {range: 10}}}
            - {name: Right, template: hunt/revealing, position: [4, 3, -2], components: {Light: {range: 10}}}
            - {name: Short, template: hunt/revealing, position: [0, 3, -6], components: {Light: {range: 5}}}
            - {name: Behind, template: hunt/revealing, position: [0, 1, 1], components: {Light: {range: 10}}}
            """);
        Seconds(0.3f);
        Assert.Equal(1, The<Detectable.SightDetectable>().Illumination, 0.01f);

        The<LightDetectCast>("Left").Enabled = false;
        Seconds(0.3f);
        Assert.Equal(0.5f, The<Detectable.SightDetectable>().Illumination, 0.01f);

        // A flickering lamp goes out and on without garbage, and counts again once it is back on.
        var right = The<LightDetectCast>("Right");
        long before = 0;
        for (int flicker = 0; flicker < 50; flicker++)
        {
            // Counting starts at the fifth switch, so what the first four allocate is left out.
            before = flicker == 4 ? GC.GetAllocatedBytesForCurrentThread() : before;
            // Odd rounds switch the lamp on. The last round is 49, so it ends lit, which the sum
            // of 1 below relies on.
            right.SceneObject.SetActive(flicker % 2 == 1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        The<LightDetectCast>("Left").Enabled = true;
        Seconds(0.3f);
        Assert.Equal(1, The<Detectable.SightDetectable>().Illumination, 0.01f);

        // A lamp that is gone leaves the scan.
        The<LightDetectCast>("Left").SceneObject.Destroy();
        Seconds(0.3f);
        Assert.Equal(0.5f, The<Detectable.SightDetectable>().Illumination, 0.01f);
        // One handler for each of the three lamps left, so the destroyed one has unsubscribed.
        Assert.Equal(3, Message.Detectable.IlluminationScanEvent!.GetInvocationList().Length);
    }

    [Fact]
    public void PropsSettleInSilenceThenClatterOnceAndScrapeWhereThePlayerStands()
    {
        Load(Yard + """
            - name: Crate
              position: [5, 0.8, -5]
              components:
                BoxCollider: {}
                RigidBody: {}
                SoundSource: {}
                SoundSource#2: {}
                PhysicsAudioImpact: {audioSourceRandom: {audioSource: ., clips: impacts/wood-2}}
                PhysicsAudioMoving:
                  {sendAlertNoise: true, alertRadius: 6, minVelocityMagnitude: 5, audioClips: impacts/wood-2, audioSourceVariable: {audioSource: ".:SoundSource#2"}}
            """);
        var noises = new List<(float X, float Radius)>();
        // Rounds x so that a little drift of the crate does not matter.
        void Listen(Vector3 position, float radius) => noises.Add((MathF.Round(position.X), radius));
        Message.Detectable.NoiseMadeEvent += Listen;
        Seconds(1.5f);
        // A 2 m fall ends at about 6.3 m/s, above minVelocityMagnitude. The moving sound therefore
        // comes first, with its radius of 6 and the player's x of 0; the impact follows at the
        // crate's own x of 5. The first short drop must add nothing.
        Named("Crate").Transform.Position += Vector3.Up * 2;
        Seconds(1.5f);
        Message.Detectable.NoiseMadeEvent -= Listen;
        Assert.Equal([(0, 6), (5, 4)], noises);
    }

    [Fact]
    public void ANoiseAlertsTheAgentWithTheShortestWalkAndAnAnswerToItIsDropped()
    {
        // Behind is 2 m from the bell but has to walk round the wall, while Along has a clear 6 m.
        // Radius 8 takes in both and picks Along, radius 3 takes in only Behind, and 0.5 nobody,
        // which gives null.
        Load(Yard + """
            - {name: Behind, layer: Agent, position: [0, 0, 1], components: {CapsuleCollider: {}}}
            - {name: Along, layer: Agent, position: [-6, 0, -1], components: {CapsuleCollider: {}}}
            - {name: Bell, position: [0, 0, -1], components: {Detectable.MakeNoise: {}}}
            """);
        var alerted = new List<string?>();
        void Listen(Transform? agent, Vector3 position, float radius)
        {
            alerted.Add(agent?.Name);
            // Answers the alert from inside its own handler. If the answer were sent on, this
            // would call itself again and the list would grow past three entries.
            The<MakeNoise>().SendNoise();
        }

        Message.Detectable.NoiseAlertEvent += Listen;
        foreach (float radius in new[] { 8, 3, 0.5f })
            The<MakeNoise>().SendNoise(radius);

        Message.Detectable.NoiseAlertEvent -= Listen;
        Assert.Equal(["Along", "Behind", null], alerted);
    }
}
