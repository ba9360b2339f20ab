/*
 * Steps the engine's clock by hand to check timers, frame loops, tweens and eases. Frames and
 * Seconds come from WorldTest and advance the simulation at 60 frames to the second. Callbacks
 * change local counters or the probe made in the constructor, and the assertions read these
 * afterwards. The expected numbers follow from that frame rate, so changing how many frames a test
 * runs also changes its results.
 */
namespace Vellis.Tests;

public sealed class TimingTests : WorldTest
{
    readonly Probe probe;

    public TimingTests() => probe = new SceneObject("A").Add<Probe>();

    [Fact]
    public void EachKindOfRoutineFollowsItsOwner()
    {
        int scheduled = 0, own = 0, loops = 0, late = 0;
        Scheduler.After(0.5f, () => scheduled++, probe);
        Scheduler.After(2, () => late++, probe);
        probe.Invoke(() => own++, 0.5f);
        FrameLoop.Start(() => loops++, probe);

        Frames(3);
        probe.SceneObject.SetActive(false);
        Frames(10);
        probe.SceneObject.SetActive(true);
        Frames(47);
        probe.SceneObject.Destroy();
        Seconds(2);

        // The 3, 10 and 47 frames add up to one second. The After of 0.5 s fires despite the spell
        // of inactivity, while the Invoke of the same length is dropped by it. The loop counts the
        // 3 + 47 active frames and one more. The After of 2 s never fires, because its owner is
        // destroyed after one second.
        Assert.Equal((1, 0, 51, 0), (scheduled, own, loops, late));
    }

    /// <summary>
    /// The counts are for ten seconds, so they stand for 60 frames, 50 physics steps and 7 slow
    /// steps a second. One step fewer is accepted.
    /// </summary>
    [Theory]
    [InlineData(Segment.Update, 600)]
    [InlineData(Segment.Late, 600)]
    [InlineData(Segment.Physics, 500)]
    [InlineData(Segment.Slow, 70)]
    public void SegmentsKeepTheirRates(Segment segment, int steps)
    {
        var count = 0;
        FrameLoop.Start(() => count++, probe, segment);
        Seconds(10);
        Assert.InRange(count, steps - 1, steps);
    }

    [Fact]
    public void PausedTimeHoldsWaitsAndTweensAndAStallIsCapped()
    {
        Clock.Scale = 0;
        probe.Invoke(() => probe.Count++, 0.1f);
        probe.Transform.TweenPosition(Vector3.One, 0.1f);
        Tween.Value(probe, () => probe.Level, level => probe.Level = level, 1, 0.1f).Unscaled();
        Seconds(1);
        // At scale zero the wait and the scaled tween have not moved after a second, while the
        // Unscaled one has run to its end.
        Assert.Equal((0, Vector3.Zero, 1f), (probe.Count, probe.Transform.Position, probe.Level));

        Clock.Scale = 1;
        Simulation.Step(5);
        // The five-second step counts as a third of a second, still longer than the 0.1 s wait and
        // tween, so both finish within it. The clock reads 1/3 because it stood at zero throughout
        // the pause.
        Assert.Equal((1, Vector3.One, 1f / 3), (probe.Count, probe.Transform.Position, Clock.Time));
    }

    /// <summary>
    /// OutBack and OutElastic are past 1 at their midpoint, so Apply must not clamp its result.
    /// OutQuad shows the sum: 1 - (1 - 0.5)² = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.0156f)]
    public void EasesHaveTheirKnownValues(Ease ease, float t, float expected) => Assert.Equal(expected, ease.Apply(t), 3);

    [Fact]
    public void ATweenStartsFromWhereItsDelayLeavesItLoopsBackAndCompletesOnce()
    {
        probe.Transform.TweenAxis(0, 10, 1).WithDelay(0.5f).WithEase(Ease.Linear).WithLoops(2, LoopMode.Yoyo).OnComplete(() => probe.Count++);
        Frames();
        probe.Transform.Position = new(2, 0, 0);
        Frames(59);
        // One second has passed, half of it delay, so the tween is halfway from 2 to 10. Had it
        // taken its start when it was made, at 0, it would stand at 5.
        AssertNear(new(6, 0, 0), probe.Transform.Position);
        Seconds(3);
        // The second loop runs backwards, so the value ends at its start of 2 and not at 10, and
        // the completion comes once for both loops together.
        Assert.Equal((2f, 1), (probe.Transform.Position.X, probe.Count));
    }

    /// <summary>
    /// A kept tween, replayed, starts from wherever its value stands then, keeps its ease and length, refuses while it still
    /// runs or for a value of another type, and makes no garbage however often it plays: a lamp's fade or a trap's move.
    /// </summary>
    [Fact]
    public void AReplayedTweenStartsAgainFromWhereItsValueStandsAndAllocatesNothing()
    {
        var fade = Tween.Value(probe, () => probe.Level, level => probe.Level = level, 1, 0.5f).WithEase(Ease.Linear);
        var turn = probe.Transform.TweenLocalAngles(new(0, 90, 0), 0.5f, TurnMode.AddLocal).WithEase(Ease.Linear);
        Assert.Throws<InvalidOperationException>(() => fade.Replay(0f));
        Seconds(0.6f);

        var (halfway, ends) = (new float[40], new float[40]);
        long before = 0;
        for (int play = 0; play < 40; play++)
        {
            // The count starts at the third play, so whatever the first two allocate on warming up
            // is left out. The arrays are made before the loop for the same reason: nothing in it
            // may allocate.
            before = play == 2 ? GC.GetAllocatedBytesForCurrentThread() : before;
            probe.Level = 0.25f;
            fade.Replay(0.75f);
            turn.Replay(new Vector3(0, 90, 0));
            Frames(15);
            halfway[play] = probe.Level;
            Seconds(0.3f);
            ends[play] = probe.Level;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(halfway, level => Assert.Equal(0.5f, level, 3));
        Assert.All(ends, level => Assert.Equal(0.75f, level));
        // AddLocal turns 90 degrees further from wherever the object stands. The first run and 40
        // replays make 41 turns, 3690 degrees, which leaves 90.
        Assert.Equal(41 * 90 % 360, probe.Transform.LocalEulerAngles.Y, 2);
        Assert.Throws<InvalidOperationException>(() => fade.Replay(Vector3.One));
    }

    /// <summary>
    /// A chain that replays its tween from the completion, as a fade through colours does, outlives a kill that completes
    /// it just as a chain that makes a new tween there does.
    /// </summary>
    [Fact]
    public void AChainThatReplaysItsTweenOutlivesAKillThatCompletesIt()
    {
        int made = 0, replayed = 0;
        Tween? kept = null;
        Make();
        Replay();
        Frames(10);
        Tween.KillAll(probe, complete: true);
        Seconds(2.5f);

        // The kill completes the first link, whose completion starts the second, and that one must
        // survive the same kill. The second and third then run out within 2.5 s, a second each, so
        // the fourth is under way.
        Assert.Equal((4, 4), (made, replayed));
        Assert.True(kept!.IsAlive);

        void Make() => Tween.Value(probe, () => probe.Level, level => probe.Level = level, ++made, 1).OnComplete(Make);

        void Replay()
        {
            var to = new Vector3(++replayed, 0, 0);
            // Inside its own completion the tween already counts as ended, so it can be replayed
            // there. OnComplete is set once, on the first call, and stays with the tween through
            // its replays.
            kept = kept is { HasEnded: true } ? kept.Replay(to)
                : Tween.Value(probe, () => probe.Transform.Position, value => probe.Transform.Position = value, to, 1).OnComplete(Replay);
        }
    }
}
