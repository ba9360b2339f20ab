namespace Vellis.Tests;

/// <summary>Counts down in a routine of its own, and keeps a looping tween on its level.</summary>
public sealed class Ticker : Component
{
    public float Level;
    [Runtime] public int Ticks;

    protected override void OnStart()
    {
        StartRoutine(Tick());
        Tween.Value(this, () => Level, value => Level = value, 1, 0.5f).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            Ticks++;
            yield return Wait.Seconds(0.1f);
            yield return Wait.Frame;
        }
    }
}

/// <summary>Makes a given number of bytes of garbage each update.</summary>
public sealed class Litterer : Component
{
    [Runtime] public int Bytes;
    [Runtime] public byte[]? Litter;

    protected override void OnUpdate() => Litter = Bytes > 0 ? new byte[Bytes] : null;
}

public sealed class SteadyFrameTests : WorldTest
{
    /// <summary>
    /// Once everything has started, a frame of a scene with a body at rest on a floor, a looping sound, a light, a camera, a
    /// running graph, a routine and a tween makes no garbage: the collector never has to stop play for the engine.
    /// </summary>
    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Load($$$$"""
            - name: Floor
              components: {BoxCollider: {size: [20, 1, 20]}}
              position: [0, -0.5, 0]
            - name: Prop
              position: [0, 1, 0]
              components:
                Light:
                Camera:
                SoundSource: {clip: {{{{Assets.Names(typeof(SoundClip)).First()}}}}, loop: true, playOnEnable: true}
                MeshRenderer: {mesh: {{{{Assets.Names(typeof(Mesh)).First()}}}}}
                BoxCollider:
                RigidBody:
            - name: Owner
              components:
                Vellis.Tests.Probe:
                Vellis.Tests.Ticker:
                GraphOwner:
                  graph:
                    variables: {N: 1000, Most: 100000, Level: 0.0, Copy: 0.0, Flag: false}
                    run: {repeat: [{read: Vellis.Tests.Ticker.Level, into: Level}, {add: {N: 1, Level: 0.5}},
                      {check: Vellis.Tests.Probe.Throws, equals: false}, {check: Vellis.Tests.Ticker.Ticks, over: 0}, {check: Vellis.Tests.Ticker.Level, under: 2},
                      {if: {below: {N: =Most}}, do: {set: {Flag: true}}}, {has: Flag}, {is: {Flag: true}}, {set: {Copy: =Level}}, {is: {Copy: =Level}}, {wait: 0.05}]}
            """);
        var (owner, ticker, sound, body) = (The<GraphOwner>("Owner"), The<Ticker>(), The<SoundSource>(), The<RigidBody>());
        Seconds(3);

        var (ticks, count) = (ticker.Ticks, owner.Blackboard.Get<int>("N"));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(5);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(ticker.Ticks > ticks + 20 && owner.Blackboard.Get<int>("N") > count + 50, "the scene stood still");
        Assert.True(sound.IsPlaying && body.IsSleeping, "the sound or the body was not in play");
    }

    /// <summary>
    /// The allocation profile names who made the garbage of the frames it kept, and a frame that it is told to drop, as a
    /// frame that loads a scene is, leaves no trace in it.
    /// </summary>
    [Fact]
    public void TheAllocationProfileCountsTheFramesItKeepsAlone()
    {
        var litterer = new SceneObject("Litter").Add<Litterer>();
        Frames();
        try
        {
            (litterer.Bytes, FrameAllocations.Enabled) = (1000, true);
            FrameAllocations.Clear();
            Frames(2);
            litterer.Bytes = 1_000_000;
            Frames();
            FrameAllocations.DropFrame();
            FrameAllocations.Enabled = false;

            var report = FrameAllocations.Report();
            Assert.Contains("over 2 frames", report);
            Assert.Matches(@"\s1024\.0\s+2\s+Litterer OnUpdate", report);
            Assert.DoesNotMatch(@"\d{6}\.\d", report);
        }
        finally
        {
            FrameAllocations.Enabled = false;
            FrameAllocations.Clear();
        }
    }
}
