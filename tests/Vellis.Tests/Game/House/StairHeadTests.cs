using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>The newels at the heads of the flights, where a landing's rail meets a flight's banister.</summary>
public sealed class StairHeadTests : HouseTest
{
    /// <summary>What the player has run into.</summary>
    sealed class Bumps : Component
    {
        public readonly List<Contact> Met = [];

        protected override void OnCharacterHit(Contact contact) => Met.Add(contact);
    }

    /// <summary>
    /// Walking at a newel from anywhere on the landing's side of it, a little to either side of its middle, the player
    /// glides round it (on to the flight, or along the rail) instead of stopping dead on it. Held up by the flat of the rail
    /// straight ahead counts as walking into a wall, and a corner of the landing far from the newel is no fault of it.
    /// The bearings are measured from the way in to the landing, turning toward the flight's side when negative.
    /// </summary>
    [Theory]
    [InlineData("back stairs", 20.05f, 3.6f, 15.3f, 180, 1)]
    [InlineData("main stairs, west", 9.95f, 3.6f, 8.4f, 0, -1)]
    [InlineData("main stairs, east", 12.05f, 3.6f, 8.4f, 0, 1)]
    public void AWalkerWhoMeetsANewelGlidesRoundIt(string head, float x, float y, float z, float landingSide, int flightSide)
    {
        var newel = new Vector3(x, y, z);
        Begin(DifficultyLevel.Easy);
        var bumps = Player.R.SceneObject.Add<Bumps>();
        List<string> caught = [];
        foreach (var bearing in new[] { -100, -80, -60, -40, -25, -12, 0, 12, 25, 40, 60, 80 })
            foreach (var aside in new[] { -0.15f, -0.05f, -0.02f, 0.02f, 0.05f, 0.15f })
            {
                var from = newel + Rotations.Euler(0, landingSide + bearing * flightSide, 0) * Vector3.UnitZ * 1.4f;
                var across = Vector3.Cross(Vector3.UnitY, Vector3.Normalize((newel - from) with { Y = 0 }));
                var heading = Vector3.Normalize((newel + across * aside - from) with { Y = 0 });
                (Player.R.Transform.Position, Player.R.Transform.Rotation) = (new Vector3(from.X, y + 0.05f, from.Z), Rotations.Facing(heading));
                Frames(3);
                Player.Stride(Vector2.UnitY, 2.5f);
                var before = Player.Position;
                bumps.Met.Clear();
                Player.Stride(Vector2.UnitY, 0.75f);

                var wallAhead = bumps.Met.Any(contact => contact.Collider is BoxCollider
                    && Vector3.Dot(-Vector3.Normalize(contact.Normal with { Y = 0 }), heading) > 0.98f);
                var atTheNewel = Vector3.Distance(Player.Position with { Y = 0 }, newel with { Y = 0 }) < 0.6f;
                if (Vector3.Distance(before, Player.Position) < 0.2f && atTheNewel && !wallAhead)
                    caught.Add($"{head}, from {bearing}°, {aside} m aside: held at {Player.Position} by "
                        + string.Join(", ", bumps.Met.Select(contact => contact.SceneObject.Path).Distinct()));
            }
        Assert.True(caught.Count == 0, string.Join("\n", caught));
    }

    /// <summary>
    /// The clock loft's weight shaft, before the dial, is closed on every side that the loft's floor meets: walking straight
    /// at it from the loft, anywhere along its width, the player is stopped short and does not fall.
    /// </summary>
    [Theory]
    [InlineData(13.8f)]
    [InlineData(14.4f)]
    [InlineData(15f)]
    [InlineData(15.6f)]
    [InlineData(16.2f)]
    public void TheWeightShaftCannotBeWalkedInto(float x)
    {
        Begin(DifficultyLevel.Easy);
        (Player.R.Transform.Position, Player.R.Transform.Rotation) = (new Vector3(x, 3.65f, 17.6f), Rotations.Facing(Vector3.UnitZ));
        Frames(3);
        Player.Stride(Vector2.UnitY, 3);
        Assert.True(Player.Position.Y > 3.4f && Player.Position.Z < 19.3f && !Health.livesSystem!.lostLife, $"walked to {Player.Position}");
    }
}
