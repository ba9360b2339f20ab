using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>A player who knows the Vellis only by sight and sound throws a bottle to draw it off the way ahead.</summary>
public sealed class ThrownBottleTests : WorldTest
{
    static readonly Vector3 Start = new(12.5f, 3.6f, 2);
    static readonly Vector3 Goal = new(8.3f, 3.6f, 12.2f);
    static readonly Vector3 Ahead = new(8.3f, 3.6f, 10);

    [Fact]
    public void ABottleThrownAsideComesDownWhereItWasMeantToAndDrawsTheVellisThere()
    {
        Scenes.Open("House");
        Frames(3);
        using var senses = new Perceiver();
        var player = new WaryPlayer(ControllerType.Mouse, senses);
        player.R.Transform.Position = Start;
        var bottle = SceneObject.FindComponents<ThrowableItem>().Find(item => item.SceneObject.IsActive && item.SceneObject.Name == "Bottle")!;
        bottle.Transform.Position = Start + new Vector3(0.6f, 0.1f, 0.6f);
        Frames(2);
        player.StockUp();
        Assert.Same(bottle, player.R.inventory.EquippedItem);

        // Woken on the player's way, turned from them, and behind their back: heard, not seen.
        var place = new SceneObject("Place").Transform;
        (place.Position, place.Rotation) = (Ahead, Rotations.Facing(Vector3.Forward));
        The<Humanoid.Agent.NavigationController>("Vellis").WarpTo(place, onNavMesh: true);
        foreach (var order in (string[])["Rest", "Resume"])
        {
            The<GraphOwner>("Vellis").SendEvent(order);
            Frames(2);
        }
        player.LookAt(Start + new Vector3(0, 1.6f, -3));

        // The gallery's lamps are out, so that the player stands in the dark, where a throw is not seen.
        foreach (var lamp in Vellis.Engine.Light.All.ToList())
        {
            if (lamp.Kind != LightKind.Directional && Vector3.Distance(lamp.Transform.Position, Start) < lamp.Range + 1)
                lamp.SceneObject.SetActive(false);
        }
        Frames(2);

        Vector3? meant = null;
        Until(() => (meant = player.ThrowBottle(Goal)) != null, seconds: 30);
        Seconds(1.5f);
        Assert.True(Vector3.Distance(meant!.Value, bottle.Transform.Position) < 2, $"meant {meant}, came down at {bottle.Transform.Position}");

        var vellis = The<GraphOwner>("Vellis").Transform;
        var nearest = float.MaxValue;
        void Follow() => nearest = MathF.Min(nearest, Vector3.Distance(vellis.Position, bottle.Transform.Position));
        Stage.Stepped += Follow;
        try
        {
            player.ShakeOff(Goal);
        }
        finally
        {
            Stage.Stepped -= Follow;
        }
        Assert.True(nearest < 3, $"it came no nearer than {nearest} m to {meant}");
    }
}
