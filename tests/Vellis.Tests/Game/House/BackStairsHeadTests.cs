using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>The newel at the head of the back stairs, where the landing's rail meets the flight's banister.</summary>
public sealed class BackStairsHeadTests : HouseTest
{
    static readonly Vector3 Newel = new(20.05f, 3.6f, 15.3f);

    /// <summary>What the player has run into.</summary>
    sealed class Bumps : Component
    {
        public readonly List<Contact> Met = [];

        protected override void OnCharacterHit(Contact contact) => Met.Add(contact);
    }

    /// <summary>
    /// Walking at the newel from anywhere on the landing's side of it, a little to either side of its middle, the player
    /// glides round it (on to the flight, or along the rail) instead of stopping dead on it. Held up by the flat of the rail
    /// straight ahead counts as walking into a wall, and a corner of the landing far from the newel is no fault of it.
    /// </summary>
    [Fact]
    public void AWalkerWhoMeetsTheNewelGlidesRoundIt()
    {
        Begin(DifficultyLevel.Easy);
        var bumps = Player.R.SceneObject.Add<Bumps>();
        List<string> caught = [];
        foreach (var bearing in new[] { -100, -80, -60, -40, -25, -12, 0, 12, 25, 40, 60, 80 })
            foreach (var aside in new[] { -0.15f, -0.05f, -0.02f, 0.02f, 0.05f, 0.15f })
            {
                var from = Newel + Rotations.Euler(0, 180 + bearing, 0) * Vector3.UnitZ * 1.4f;
                var across = Vector3.Cross(Vector3.UnitY, Vector3.Normalize((Newel - from) with { Y = 0 }));
                var heading = Vector3.Normalize((Newel + across * aside - from) with { Y = 0 });
                (Player.R.Transform.Position, Player.R.Transform.Rotation) = (new Vector3(from.X, 3.65f, from.Z), Rotations.Facing(heading));
                Frames(3);
                Player.Stride(Vector2.UnitY, 2.5f);
                var before = Player.Position;
                bumps.Met.Clear();
                Player.Stride(Vector2.UnitY, 0.75f);

                var wallAhead = bumps.Met.Any(contact => contact.Collider is BoxCollider
                    && Vector3.Dot(-Vector3.Normalize(contact.Normal with { Y = 0 }), heading) > 0.98f);
                var atTheNewel = Vector3.Distance(Player.Position with { Y = 0 }, Newel with { Y = 0 }) < 0.6f;
                if (Vector3.Distance(before, Player.Position) < 0.2f && atTheNewel && !wallAhead)
                    caught.Add($"from {bearing}°, {aside} m aside: held at {Player.Position} by "
                        + string.Join(", ", bumps.Met.Select(contact => contact.SceneObject.Path).Distinct()));
            }
        Assert.Empty(caught);
    }
}
