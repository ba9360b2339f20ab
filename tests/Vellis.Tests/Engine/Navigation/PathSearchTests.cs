namespace Vellis.Tests.Engine;

public sealed class PathSearchTests
{
    /// <summary>
    /// The search turns a string away early, without measuring it, when it is plainly no shorter than a portal's best. That
    /// must never turn away one that the full measure keeps, or paths change; the hardest cases are strings that run
    /// straight from their bend, whose lengths are the bound itself, against bests a few roundings either side of them.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(20f, 2)]
    [InlineData(400f, 3)]
    public void AStringTurnedAwayUnmeasuredIsOneThatTheMeasureWouldTurnAway(float size, int seed)
    {
        var random = new RandomSource(seed);
        int turnedAway = 0, trials = 20000;
        for (int trial = 0; trial < trials; trial++)
        {
            Vector2 Point() => new(random.Range(-size, size), random.Range(-size, size));

            // Half the strings run straight on to the portal, as one whose sides are still at its bend does; the rest may go
            // round corners that lie anywhere.
            var bend = Point();
            var (left, right) = trial % 2 == 0 ? (bend, bend) : (Point(), Point());
            var line = new Sightline(bend, random.Range(0, 3 * size), left, right);
            var (portalLeft, portalRight) = (Point(), Point());
            var entry = new PortalTable.Entry { Left = portalLeft, Right = portalRight, Middle = (portalLeft + portalRight) / 2 };
            var lengths = line.LengthsTo(entry.Left, entry.Middle, entry.Right, line.ToSides());

            // A best on the edge of keeping the string: its lengths and the margin that a string must gain, give or take a
            // few roundings, or a little more all round.
            var edge = lengths + new Vector3(0.02f);
            entry.Best = (trial % 3) switch
            {
                0 => edge,
                1 => new Vector3(Nudge(edge.X, random), Nudge(edge.Y, random), Nudge(edge.Z, random)),
                _ => edge + new Vector3(random.Range(-0.01f, 0.01f) * size),
            };

            if (!PathSearch.IsPlainlyNoShorter(entry, line.Bend, line.Length))
                continue;

            turnedAway++;
            Assert.False(PathSearch.IsWorthKeeping(lengths, entry.Best), $"trial {trial}: {lengths} against {entry.Best}");
        }

        // Most strings on the edge cannot be told apart without measuring them, but the others must be.
        Assert.InRange(turnedAway, trials / 20, trials);
    }

    static float Nudge(float value, RandomSource random)
    {
        for (int steps = random.Range(-4, 5); steps != 0; steps -= Math.Sign(steps))
            value = steps > 0 ? MathF.BitIncrement(value) : MathF.BitDecrement(value);

        return value;
    }
}
