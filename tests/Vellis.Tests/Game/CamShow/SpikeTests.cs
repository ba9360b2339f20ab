namespace Vellis.Tests;

public sealed class SpikeTests : CamShowTest
{
    /// <summary>Anywhere on a plate, to its yellow rim, the spikes take her as they come up through her feet, and off it they do not.</summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-2, 0.6f, true)]
    [InlineData(0, 0.95f, true)]
    [InlineData(0, 1.35f, false)]
    [InlineData(2, -1.35f, false)]
    public void SpikesKillWhereTheyAreDrawnAndOnlyWhileTheyAreUp(float east, float north, bool dies)
    {
        var trap = Named("Spikes 1");
        var spikes = trap.Require<SpikeTrap>().spikes;
        trap.Transform.Root.SceneObject.SetActive(true);
        Until(() => spikes.LocalPosition.Y < -1, seconds: 3);
        Until(() => spikes.LocalPosition.Y > -1, seconds: 3);
        Until(() => spikes.LocalPosition.Y < -1, seconds: 3);
        PutAt("Spikes 1", new Vector3(east, 0, north));
        Assert.False(Copies.IsDying);

        var (upSeen, diedWhileDown) = (false, false);
        for (var frame = 0; frame < 60 * 4 && !Copies.IsDying; frame++)
        {
            Frames();
            // The tips stand 0.95 m above the bed: they are out of the floor once the bed is above -0.95.
            upSeen |= spikes.LocalPosition.Y > -0.95f;
            diedWhileDown |= Copies.IsDying && spikes.LocalPosition.Y < -0.95f;
        }

        Assert.True(upSeen);
        Assert.Equal(dies, Copies.IsDying);
        Assert.False(diedWhileDown);
    }
}
