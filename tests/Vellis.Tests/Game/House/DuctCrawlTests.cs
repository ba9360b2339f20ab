using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>A player struck down while crawling through the duct comes to in the house, and carries on from there.</summary>
public sealed class DuctCrawlTests : WorldTest
{
    static readonly Vector3 ByTheVent = new(2.5f, 0, 9.8f);
    static readonly Vector3 LibraryMouth = new(1.3f, 0, 9.8f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFallInTheDuctEndsTheCrawlWhereThePlayerComesTo(bool onTheWayBack)
    {
        Scenes.Open("House");
        Frames(3);
        using var senses = new Perceiver();
        var player = new Escaper(ControllerType.Mouse, senses);
        player.R.Transform.Position = ByTheVent;
        Frames(2);

        // Halfway down the shaft between the library and the sealed room, which no floor of the house reaches.
        var (wasInside, struck, visits) = (false, false, 0);
        void StrikeInTheShaft()
        {
            var at = player.Position;
            if (!struck && visits == (onTheWayBack ? 1 : 0) && at.X < -0.6f && at.Y is > 1 and < 2.6f)
            {
                struck = true;
                player.R.Require<fpsHealth>().Damage(fpsHealth.Full);
            }
        }
        Stage.Stepped += StrikeInTheShaft;
        try
        {
            player.ThroughTheDuct(() =>
            {
                visits++;
                wasInside = player.Position.Y > 3;
            });
        }
        finally
        {
            Stage.Stepped -= StrikeInTheShaft;
        }

        Assert.True(struck, "the player never crawled down the shaft");
        Assert.True(wasInside && visits == 1, $"the sealed room was reached {visits} times");
        Assert.Equal(player.Lives.totalLives - 1, player.Lives.currentLives);
        // Struck on the way in, the player went again and came back the whole way; on the way back, where they came to was
        // the end of it.
        var end = onTheWayBack ? player.Lives.respawnLocation.Position : LibraryMouth;
        Assert.True(Vector3.Distance(player.Position, end) < 1 && player.State == PlayerStates.States.Normal && !player.R.firstPersonController.isCrouching, $"the player ended at {player.Position}, {player.State}");
    }
}
