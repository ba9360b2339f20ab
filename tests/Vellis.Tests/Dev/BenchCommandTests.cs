using Vellis.Dev;

namespace Vellis.Tests;

public sealed class BenchCommandTests : WorldTest
{
    /// <summary>
    /// Random input skips the intro within its first frames, so that nothing of it can be timed: the bench must say so
    /// rather than report a frame of no time at all. Given no input, the intro plays on and is timed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABenchThatCouldNotTimeItsSceneFails(bool still)
    {
        string[] arguments = ["bench", "Vellis Bootup", "--seconds", "0.1", .. still ? (string[])["--still"] : []];
        int exit = new System.CommandLine.RootCommand { BenchCommand.Create() }.Parse(arguments).Invoke();
        Assert.Equal(still ? 0 : 1, exit);
        if (!still)
            ExpectError("Only 0 of 6 frames of Vellis Bootup were timed");
    }
}
