/*
 * Runs the complete house and checks that pages can be seen, lost items return, doors relock and
 * close-ups let go of the player. Each test starts the house with Begin, usually sets the player
 * down with Put, acts, and then waits long enough for the game to respond. Lockpicks, bullets and
 * the damage multiplier are static and outlive a scene, so Begin has to set them afresh. Positions
 * are coordinates in the house, with the upper floor at a height of 3.6.
 */
using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

/// <summary>Nothing that a player can do, or suffer, leaves the house unfinishable.</summary>
public sealed class HouseChainTests : HouseTest
{
    [Fact]
    public void EveryPageAndHidingPlaceCanBeSeenFromWithinReach()
    {
        Begin();
        // The cabinets are opened first and given a second to move, so that their doors do not
        // hide what lies inside.
        SceneObject.FindComponents<CabinetsInteractable>().ForEach(cabinet => cabinet.Interact());
        Seconds(1);

        var solid = LayerMask.Of("Default", "Wall", "Furniture", "Door", "Ground");
        // Looks for walkable ground near the offset point, puts an eye 1.65 above it, and accepts
        // the spot if the eye is within 1.9 of the place and nothing solid blocks the line. The
        // line ends 0.04 above the place so that the surface it rests on does not count. The
        // pattern with var always matches and merely names the eye position.
        bool ShowsFrom(Vector3 place, Vector3 offset) => NavMesh.FindNearest(place + offset + Vector3.Down * 0.6f, 0.9f, out var spot)
            && spot.Position + Vector3.Up * 1.65f is var eye && Vector3.Distance(eye, place) < 1.9f
            && !Physics.Linecast(eye, place + Vector3.Up * 0.04f, out _, solid, hitTriggers: false);
        // Tries 36 spots: twelve directions 30 degrees apart on rings of 0.6, 0.9 and 1.2. Integer
        // division picks the ring, so i = 13 gives 390 degrees, the same as 30, at 0.9.
        bool Shows(Transform place) =>
            Enumerable.Range(0, 36).Any(i => ShowsFrom(place.Position, Rotations.Euler(0, i * 30, 0) * Vector3.UnitZ * (0.6f + i / 12 * 0.3f)));

        var places = Named("House").Transform.SelfAndDescendants().Where(place => place.Name.StartsWith("Page ") || place.Name.StartsWith("Spot "))
            .Concat(Named("Bottles").Transform.Children).Concat(Named("Mercies").Transform.Children).Concat(Named("Trays").Transform.Children);
        var hidden = places.Where(place => place.Parent!.Name != "Porch" && !Shows(place)).Select(place => place.Name + place.Position).ToList();
        Assert.True(hidden is [], string.Join(", ", hidden));
    }

    [Theory]
    [InlineData(15, 3, 20.65f)]
    [InlineData(60, 0, 0)]
    public void AKeyItemThatIsLostComesBack(float x, float y, float z)
    {
        Begin();
        var key = The<ItemInteractable>("Winding key");
        key.Throw(Vector3.Zero);
        key.Transform.Position = new Vector3(x, y, z);
        Seconds(8);

        // Wherever the key was lost, it must end within 0.4 of the same collecting place, compared
        // at the height of the upper floor.
        AssertNear(Named("Lost and found").Transform.Position with { Y = 3.6f }, key.Transform.Position, 0.4f);
    }

    [Fact]
    public void ALockedDoorLocksAgainBehindTheEnemyButOpensFromWithin()
    {
        Begin();
        var leaf = Named("Study door").GetInChildren<MoveInteractable>()!;
        Put(new Vector3(3, 0, 13.15f));
        Assert.False(leaf.CanMove);

        Put(new Vector3(8, 0, 12.25f));
        // Opens the leaf by event, as the enemy does, while the player stands elsewhere. It must
        // be ajar after 0.9 seconds, and closed and locked again 1.5 seconds later.
        MessagesOrsolo.DoorOpenEvent!(leaf.Transform, Vector3.UnitZ, 30);
        Seconds(0.9f);
        Assert.True(Rotations.Angle(leaf.Transform.LocalRotation, Quaternion.Identity) > 20);
        Seconds(1.5f);
        Assert.False(leaf.CanMove);
        Assert.True(Rotations.Angle(leaf.Transform.LocalRotation, Quaternion.Identity) < 1);

        // On the other side of the door the same leaf can be moved, so nobody is shut in.
        Put(new Vector3(3, 0, 14.2f));
        Assert.True(leaf.CanMove);
    }

    public static TheoryData<string, float, float, float, float> Occupations()
    {
        TheoryData<string, float, float, float, float> cases = [];
        // Zero stands for leaving with the pause button, 10 for a blow that is survived and 1000
        // for a death.
        foreach (var damage in (float[])[0, 10, 1000])
        {
            cases.Add("Study door/Leaf/Lock face", 3, 0, 12.3f, damage);
            cases.Add("Dial face", 4.2f, 0, 16, damage);
            cases.Add("Keyhole", 11, 3.6f, 9.3f, damage);
            cases.Add("Arcade face", 10.2f, 3.6f, 15.7f, damage);
        }
        cases.Add("Note2", 8.4f, 0, 7.4f, 1000);
        return cases;
    }

    [Theory, MemberData(nameof(Occupations))]
    public void EscapeABlowOrADeathGivesThePlayerBack(string path, float x, float y, float z, float damage)
    {
        Begin();
        LockpickItem.lockpickCount = 1;
        Put(new Vector3(x, y, z));
        // Splits at the first slash only: "Study door/Leaf/Lock face" becomes the object "Study
        // door" and the path "Leaf/Lock face" below it.
        var steps = path.Split('/', 2);
        var thing = (steps.Length == 1 ? Named(path).Transform : Named(steps[0]).Transform.Find(steps[1])!).Require<Interactable>();
        // The clock's keyhole is used with the winding key, so the key is picked up first and
        // passed on as the held item.
        if (path == "Keyhole")
        {
            The<ItemInteractable>("Winding key").Interact();
            Seconds(1);
        }
        Player.Use(thing, Player.Holding);
        Seconds(2);
        Assert.NotEqual(PlayerStates.States.Normal, Player.State);

        if (damage == 0)
            Player.Tap(HouseButton.Pause);
        else
            Health.Damage(damage);
        // A death gets twelve seconds, because the player must also come back to life before the
        // checks.
        Seconds(damage > 100 ? 12 : 2);

        Assert.Equal(PlayerStates.States.Normal, Player.State);
        Assert.Equal(OrsoloClone.InteractionSystem.States.CanInteract, Player.R.interactionSystem.Fsm.State);
        Assert.True(Pointer.IsCaptured);
        // The camera must sit on the head again, unturned and with its usual field of view, or the
        // player would go on looking from the close-up.
        AssertNear(Vector3.Zero, Player.R.camera.Transform.LocalPosition, 0.02f);
        Assert.True(Rotations.Angle(Player.R.camera.Transform.LocalRotation, Quaternion.Identity) < 1);
        Assert.Equal(70, Player.R.camera.FieldOfView, 0.5f);
        Assert.All(["Close-up", "Lock screen", "Document", "Looks"], (string screen) => Assert.Null(SceneObject.Find(screen)));

        // And it can be taken up again.
        Put(new Vector3(x, y, z));
        // The player was put back first, since a death may have moved them; using the thing again
        // shows that it was not left marked as occupied.
        Player.Use(thing);
        Seconds(1);
        Assert.NotEqual(PlayerStates.States.Normal, Player.State);
    }

    [Fact]
    public void ASecondRunStartsWithoutTheLastOnesPicksAndBullets()
    {
        Begin();
        Named("Put away").Transform.Parent!.Find("Spare pick")!.Require<Interactable>().Interact();
        SceneObject.FindComponents<PickupSendEvent>()[0].Interact();
        // One pick and five bullets, against a starting stock of none and three, make sure that
        // there is something for the second Begin to reset.
        Assert.Equal((1, 5), (LockpickItem.lockpickCount, RevolverInteractable.Bullets));

        Begin();
        Assert.Equal((0, 3), (LockpickItem.lockpickCount, RevolverInteractable.Bullets));
    }

    [Theory]
    [InlineData(DifficultyLevel.Easy, 0.7f, 8, 1, true, true)]
    [InlineData(DifficultyLevel.Medium, 1, 3, 1, false, true)]
    [InlineData(DifficultyLevel.Hard, 2.5f, 3, 999, false, true)]
    [InlineData(DifficultyLevel.Extreme, 2.5f, 3, 999, false, false)]
    public void TheDifficultyIsApplied(DifficultyLevel level, float speed, int bullets, float damage, bool mercies, bool comforts)
    {
        Begin(level);

        Assert.Equal(speed, The<Humanoid.Motor2d>("Vellis").MoveSpeedMultiplier);
        Assert.Equal((bullets, damage), (RevolverInteractable.Bullets, Health.DamageMultiplier));
        Assert.Equal((mercies, comforts), (Named("Mercies").IsActive, Named("Hall lamp").IsActive));
        // The ambient light goes with the comforts, so only the Extreme row expects it to be dark.
        Assert.Equal(comforts, Atmosphere.Current.AmbientColor.R > 0.1f);
    }

    [Fact]
    public void ASwitchedOffLampNoLongerShowsThePlayer()
    {
        Begin();
        Put(new Vector3(17.6f, 3.6f, 2.8f));
        var player = Player.R.Require<Detectable.SightDetectable>();
        Seconds(0.6f);
        var lit = player.Illumination;
        Player.Use("Guest room switch");
        // Using the switch may have moved the player, so both readings are taken from the same
        // spot, each after 0.6 seconds for the value to settle.
        Put(new Vector3(17.6f, 3.6f, 2.8f));
        Seconds(0.6f);

        Assert.InRange(player.Illumination, 0, lit - 0.5f);
    }
}
