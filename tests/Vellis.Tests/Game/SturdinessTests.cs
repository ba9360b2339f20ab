/*
 * Plays each existing scene with random input to catch failures that a test of one feature would
 * miss. One test adds stalls, lost focus, an unplugged pad and a decimal comma; the other plays
 * all the scenes over and over in one process and compares state hashes and memory. RandomInput
 * gets a fixed number, so that runs can be compared.
 */
using System.Globalization;
using Vellis.Dev;

namespace Vellis.Tests.Game;

public sealed class SturdinessTests : WorldTest
{
    public static TheoryData<string> EveryScene => [.. Scenes.Names.Where(Scenes.Exists)];

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void StallsLostFocusAnUnpluggedPadAndADecimalCommaAreHarmless(string scene)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Scenes.Open(scene);
            var input = new RandomInput(3);
            for (var frame = 0; frame < 900; frame++)
            {
                // Focus is gone for the last 30 of every 200 frames. The pad comes at frames 0,
                // 300 and 600 and goes at 150, 450 and 750.
                Devices.SetFocus(frame % 200 < 170);
                if (frame % 300 == 0)
                    Devices.Pad.Connect();
                if (frame % 300 == 150)
                    Devices.Pad.Disconnect();

                input.Feed();
                // Frames 50, 150 and so on up to 850 advance five seconds in one step, as after a
                // long stall.
                Simulation.Step(frame % 100 == 50 ? 5 : Stage.FrameSeconds);
            }
        }
        finally
        {
            // Restored even when a scene throws, so the comma does not leak into later tests on
            // this thread.
            CultureInfo.CurrentCulture = usual;
        }

        // The lower bound catches a player who fell through the floor; a scene without a player
        // passes.
        Assert.All(SceneObject.FindAllByTag(Tags.Player), player => Assert.InRange(player.Transform.Position.Y, -20, 60));
    }

    // The engine starts afresh for each game, but the games' own statics are left as the last one had them.
    [Fact]
    public void GoingThroughEveryGameAgainLeavesMemoryFlatAndEachRunTheSame()
    {
        const int Rounds = 5;
        const long Slack = 8 << 20;

        var first = PlayEveryScene();
        // Memory is measured only after two rounds, so what the first plays load once does not
        // count as growth. Rounds 2, 3 and 4 must then match the first and stay within 8 MiB of
        // that mark.
        PlayEveryScene();
        var memory = GC.GetTotalMemory(forceFullCollection: true);
        for (var round = 2; round < Rounds; round++)
            Assert.Equal(first, PlayEveryScene());

        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true), 0, memory + Slack);
    }

    static List<string> PlayEveryScene() => [.. Scenes.Names.Where(Scenes.Exists).Select(scene =>
    {
        // Runs before the new game begins, so it looks at what earlier play has logged.
        Assert.Empty(Log.Errors);
        VellisGame.Begin(5, null);
        Scenes.Open(scene);
        var input = new RandomInput(5);
        for (var frame = 0; frame < 240; frame++)
        {
            input.Feed();
            Frames();
        }

        return $"{scene} {Stage.StateHash()}";
    })];
}
