/*
 * Checks the static helpers for odds, index picks, string trimming and angle clamping with edge
 * values, and the Typewriter by stepping simulated time. The typing tests share one timing rule:
 * the first letter shows at once, each further one after the rate has passed, and the callback
 * comes one rate after the last letter. The later tests hold that rule against slow, uneven and
 * fast frames, and compare the typed widget with one whose text is set directly.
 */
namespace Vellis.Tests;

public sealed class UtilityTests : WorldTest
{
    /// <summary>
    /// All 4000 rolls fall in one frame, so a result that hung on the frame alone would come out as
    /// all or nothing. A quarter of 4000 is 1000, and the margin of 100 is over three and a half
    /// standard deviations (about 27 each).
    /// </summary>
    [Theory]
    [InlineData(Probability.Type.Never0, 0, 0)]
    [InlineData(Probability.Type.High25, 900, 1100)]
    [InlineData(Probability.Type.Always100, 4000, 4000)]
    public void RollsInOneFrameKeepTheirOdds(Probability.Type odds, int least, int most) =>
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => Probability.Calculate(odds)), least, most);

    [Fact]
    public void PicksAndTrimsWithNothingToChooseDoNotHang()
    {
        // The first argument is the index to avoid, the second the count. With a count of 1 the
        // repeat has to be allowed, or a search for another index would not end.
        Assert.Equal((0, 1), (UsefulMethods.RandomIndexNoRepeat(0, 1), UsefulMethods.RandomIndexNoRepeat(0, 2)));
        // An empty trim string matches at every position, so it must return the text unchanged; a
        // real one is removed repeatedly, as "abb" to "a" shows.
        Assert.Equal(("ab", "ab", "a"), (UsefulMethods.TrimEnd("ab", ""), UsefulMethods.TrimStart("ab", ""), UsefulMethods.TrimEnd("abb", "b")));
        // Matches may overlap: "aa" lies in "aaa" at 0 and 1, so the second is at 1 and a third
        // gives -1.
        Assert.Equal((1, -1), ("aaa".IndexOfNth("aa", 2), "aaa".IndexOfNth("aa", 3)));
    }

    /// <summary>
    /// Euler angles read from 0 to 360, so 350 means -10 and lies within -30 to 30, while 300 means
    /// -60 and is clamped to -30, read back as 330.
    /// </summary>
    [Theory]
    [InlineData(350, 350)]
    [InlineData(300, 330)]
    public void RollIsClampedAcrossZero(float roll, float clamped)
    {
        var transform = new SceneObject("A").Transform;
        transform.EulerAngles = new(0, 0, roll);
        UsefulMethods.ClampRotationZ(transform, -30, 30, 0);
        Assert.Equal(clamped, transform.EulerAngles.Z, 2);
    }

    [Fact]
    public void ACancelledLineLowersBusyAndNeverCallsBack()
    {
        Load("[{components: {Canvas: }, children: [{components: {UiRect: , UiText: , Typewriter: {rate: 0.1}}}]}]");
        var (typewriter, text) = (The<Typewriter>(), The<UiText>());
        List<string> finished = [];

        typewriter.Type("first", text);
        Assert.Equal((true, "f"), (typewriter.Busy, text.Text));
        // A call made while a line is being typed cancels that line and starts nothing itself, so
        // Busy drops and "second" must not turn up in the list. The call after it finds the
        // typewriter idle and types.
        typewriter.TypeCallback("second", text, () => finished.Add("second"));
        Assert.False(typewriter.Busy);
        typewriter.TypeCallback("0123456789", text, () => finished.Add("third"));
        // Ten letters at 0.1 s: the first at 0, the tenth at 0.9 s, the callback at 1.0 s. At 0.95
        // s the text is whole but not yet finished.
        Seconds(0.95f);
        Assert.Equal(("0123456789", 0), (text.Text, finished.Count));
        Seconds(0.1f);
        Assert.Equal(["third"], finished);
    }

    /// <summary>A line takes its letters' time to type, whether the frames come sixty a second or only a few.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    [InlineData(2)]
    public void ALineTakesItsOwnTimeAtAnyFrameRate(int framesPerSecond)
    {
        Load("[{components: {Canvas: }, children: [{components: {UiRect: , UiText: , Typewriter: {rate: 0.1}}}]}]");
        var (typewriter, text) = (The<Typewriter>(), The<UiText>());
        float began = Clock.Time, finishedAt = float.NaN;
        typewriter.TypeCallback("0123456789", text, () => finishedAt = Clock.Time - began);
        // NaN marks a line that has not finished. The 5 s limit ends the loop if the callback does
        // not come, and NaN then fails the range check below.
        while (float.IsNaN(finishedAt) && Clock.Time - began < 5)
            Simulation.Step(1f / framesPerSecond);

        // The clock caps a step at LongestFrame, so a slow case advances by less than it asks for.
        // The finish may be late by one such frame at most.
        float frame = MathF.Min(1f / framesPerSecond, Clock.LongestFrame);
        Assert.InRange(finishedAt, 1 - 1e-3f, 1 + frame + 1e-3f);
        Assert.Equal("0123456789", text.Text);
    }

    /// <summary>
    /// At sixty frames a second or more a letter comes at the first frame after its rate has passed, however unevenly the
    /// frames fall around their mean: the chapters' lines are timed to that pace.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 60, 0, 1)]
    [InlineData(0.015f, 60, 0.0012f, 1)]
    [InlineData(0.01f, 60, 0.003f, 1)]
    [InlineData(0.025f, 60, 0, 2)]
    [InlineData(0.025f, 60, 0.0012f, 2)]
    [InlineData(0.1f, 60, 0, 6)]
    [InlineData(0.01f, 144, 0, 2)]
    public void FastFramesBringALetterOnceItsRateHasPassed(float rate, int framesPerSecond, float unevenness, int framesPerLetter)
    {
        Load($"[{{components: {{Canvas: }}, children: [{{components: {{UiRect: , UiText: , Typewriter: {{rate: {rate}}}}}}}]}}]");
        var (typewriter, text) = (The<Typewriter>(), The<UiText>());
        const string Line = "a line long enough to be typed for a while";
        typewriter.Type(Line, text);
        var shown = new List<int> { text.Text.Length };
        for (int frame = 1; frame < 40; frame++)
        {
            // Alternate frames are shorter and longer. At 60 with 0.003 they last about 13.7 and
            // 19.7 ms, both above a rate of 10 ms, so still one letter a frame.
            Simulation.Step(1f / framesPerSecond + (frame % 2 == 0 ? unevenness : -unevenness));
            shown.Add(text.Text.Length);
        }

        // One letter shows before any step, hence the 1. At 0.1 s and six frames a letter, frame
        // 12 shows 1 + 12 / 6 = 3 letters.
        Assert.Equal(shown.Select((_, frame) => Math.Min(1 + frame / framesPerLetter, Line.Length)), shown);
    }

    /// <summary>
    /// While a line is typed, the widget reads and lays out each start of it (a tag half typed, a word that will not fit)
    /// as it would that start set as its text, and typing allocates nothing for each letter while nobody reads it.
    /// </summary>
    [Fact]
    public void ATypedStartIsShownAsThatTextAloneAndTypingItAllocatesNothing()
    {
        Load("""
            - components: {Canvas: }
              children:
                - {name: Typed, components: {UiRect: {size: [64, 200]}, UiText: {Size: 16}, Typewriter: {rate: 0.01}}}
                - {name: Plain, components: {UiRect: {size: [64, 200]}, UiText: {Size: 16}}}
            """);
        var (typewriter, typed, plain) = (The<Typewriter>(), The<UiText>("Typed"), The<UiText>("Plain"));
        const string Line = "one <color=#ff0000>two</color> threefold";
        typewriter.Type(Line, typed);
        // The rate of 0.01 s is shorter than a frame, so each frame adds one letter and the count
        // stays level with the start given to the plain widget.
        for (int letters = 1; letters < Line.Length; letters++)
        {
            plain.Text = Line[..letters];
            Assert.Equal((plain.Text, plain.Extent, plain.ShowsEmpty), (typed.Text, typed.Extent, typed.ShowsEmpty));
            Frames();
        }

        typewriter.Type(Line + Line, typed);
        // Two frames run before measuring, so that what starting a line allocates is not counted.
        // The text must not be read until the second measurement, since reading it may build a
        // string.
        Frames(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(Line.Length);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One letter at the start, two from the frames before measuring and Line.Length from the
        // measured ones.
        Assert.Equal((Line + Line)[..(Line.Length + 3)], typed.Text);
    }
}
