/*
 * Tests the knife-carrying killer in the same yard: his rounds, his senses and his chase music.
 * There is no constructor, because the corners he walks between differ from test to test; a test
 * calls Open first, which loads the yard and sets the field that State and the assertions read.
 */
using AgentNew;

namespace Vellis.Tests.Game;

public sealed class OrderlyTests : KillerYard
{
    const string Corners = "- {template: killers/corner, each: [[-8, 0, 8], [0, 0, 8], [-3, 0, 2]]}";

    aReferences orderly = null!;

    string? State => orderly.fsmOwner.State;

    [Theory]
    [InlineData(Corners, true)]
    [InlineData("", false)]
    public void HeDoesHisRoundsIfHeHasAnyAndIsNotStartledByHisOwnSteps(string corners, bool walks)
    {
        Open(corners);
        float farthest = 0;
        // Runs for 20 seconds in steps of 0.1, so that a brief lapse out of Rounds is caught too.
        // The corners lie 2.8 to 6.4 m from his start, hence the limit of 2 m.
        for (int i = 0; i < 200; i++)
        {
            Seconds(0.1f);
            Assert.Equal("Rounds", State);
            farthest = MathF.Max(farthest, Vector3.Distance(orderly.Transform.Position, new Vector3(-5, 0, 4)));
        }

        Assert.Equal(walks, farthest > 2);
    }

    [Fact]
    public void AShotBringsHimRoundTheWallAndHisKnifeHurts()
    {
        Open(Corners);
        Put(Player, 4, -2);
        Put(orderly, 4, 2);
        Player.makeNoiseAlert.SendNoise();
        Until(() => State == "Investigate", seconds: 1);
        Until(() => State == "Chase", seconds: 12);
        Until(() => Player.health.HealthMeter == 75, seconds: 8);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheScreamOnlyStartsIfTheChaseLasts(bool lasts, float volume)
    {
        Open(Corners);
        orderly.chaseMusic.IsPlaying = true;
        Seconds(1);
        if (!lasts)
            orderly.chaseMusic.IsPlaying = false;

        // The scream is judged 2.5 seconds after the music began, or 1.5 after it was cut short.
        Seconds(1.5f);
        Assert.Equal(volume, orderly.chaseMusic.Scream.Volume);
    }

    [Fact]
    public void SensesSwitchedOnTwiceReportOnce()
    {
        Open("");
        orderly.fsmOwner.Stop();
        int sightings = 0;
        orderly.graphMediator.SawPlayerEvent += () => sightings++;
        orderly.senses.Toggle = true;
        orderly.senses.Toggle = true;
        // She stands 4 m in front of him; a second sensing loop would raise the count to 2.
        Put(Player, -5, 8);
        Seconds(2);
        Assert.Equal(1, sightings);
    }

    void Open(string corners)
    {
        LoadYard("- {template: killers/orderly, overrides: {Orderly: {position: [-5, 0, 4]}}}\n" + corners);
        orderly = The<aReferences>();
        Seconds(0.2f);
    }
}
