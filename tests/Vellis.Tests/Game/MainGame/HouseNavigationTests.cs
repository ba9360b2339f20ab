namespace Vellis.Tests;

public sealed class HouseNavigationTests : HouseTest
{
    [Fact]
    public void TheWayUpTheStairsIsTheShortOne()
    {
        Begin();
        var path = new NavPath();
        NavMesh.FindPath(new Vector3(9.657f, 0, 1.418f), new Vector3(16.870f, 3.6f, 2.986f), path);
        Assert.Equal(NavPathStatus.Complete, path.Status);

        // The standard navigation-mesh library finds 18.16 m over the same ground; this took 20.05 m once.
        Assert.InRange(path.Length, 17.8f, 18.16f * 1.02f);
    }
}
