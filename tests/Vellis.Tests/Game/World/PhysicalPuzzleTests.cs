/*
 * Tests puzzles and props that react to numbers, touching bodies or the passing of time. The safe
 * is fed through a static event, the push puzzle and the furniture by moving kinematic bodies into
 * and out of trigger volumes. After each move the tests wait long enough for the component to
 * notice, then compare its state with the expected one.
 */
namespace Vellis.Tests;

public sealed class PhysicalPuzzleTests : WorldTest
{
    [Theory]
    [InlineData("0010203", true)]
    [InlineData("012301032103", true)]
    [InlineData("00010203", false)]
    [InlineData("00110203", false)]
    [InlineData("00100203", false)]
    [InlineData("001023", false)]
    [InlineData("00102203", false)]
    public void TheSafeOpensOnlyToItsCombination(string numbers, bool opens)
    {
        Load("""
            - name: Safe
              components: {SoundSource: {}, SafeLock: {lockCylinder: Dial, clickAudio: .}}
              children: [{name: Dial, components: {RotateTransformMouseDrag: {}}}]
            """);
        var solved = false;
        Message.Scenario.PuzzleSolvedEvent += _ => solved = true;
        // Subtracting '0' turns the character '3' into the number 3. The digits arrive one by one,
        // as they would from separate triggers.
        foreach (var digit in numbers)
            SafeCombinationTrigger.TriggerEvent?.Invoke(digit - '0');

        // Opening also disables the dial, so that it can no longer be turned; a wrong sequence
        // leaves it usable.
        Assert.Equal((opens, !opens), (solved, The<RotateTransformMouseDrag>().Enabled));
    }

    [Fact]
    public void APasserByNeitherTakesNorClearsAZoneOrAPlate()
    {
        // The crate has no position and so starts inside the zone, which makes the puzzle solved
        // before the first move.
        Load("""
            - name: Zone
              components:
                BoxCollider: {size: 2, isTrigger: true}
                MeshRenderer: {mesh: props/crate}
                Switch: {}
                PushPuzzleTrigger: {}
                PushPuzzle: {pushCollider: Crate, triggers: [.]}
            - {name: Crate, components: {BoxCollider: {}, RigidBody: {isKinematic: true}}}
            - {name: Cat, position: [9, 0, 0], components: {BoxCollider: {}, RigidBody: {isKinematic: true}}}
            """);
        // The cat comes and goes while the crate stays, and the puzzle remains solved. Then the
        // crate leaves and returns, and only this changes the result.
        foreach (var (thing, x, solved) in new[] { ("Cat", 0, true), ("Cat", 9, true), ("Crate", -9, false), ("Crate", 0, true) })
        {
            Named(thing).Transform.Position = new Vector3(x, 0, 0);
            Seconds(0.7f);
            Assert.Equal((solved, solved), (The<PushPuzzle>().isSolved, The<Switch>().Open));
        }

        // Destroyed inside the zone, the crate never moves out of it, yet the puzzle must still
        // become unsolved and the switch close.
        Named("Crate").Destroy();
        Seconds(0.7f);
        Assert.False(The<PushPuzzle>().isSolved || The<Switch>().Open);
    }

    [Fact]
    public void FurnitureIsLightAndUnusableOnlyWhileThePlayerStandsOnIt()
    {
        // The chest's Light serves as the script to be disabled, since its Enabled flag is easy to
        // read.
        Load("""
            - {name: Chest, components: {BoxCollider: {}, Light: {}, RigidBody: {isKinematic: true, mass: 30}}}
            - name: Top
              position: [0, 3, 0]
              components:
                BoxCollider: {isTrigger: true}
                StandingOnFurnitureTrigger: {ScenarioScript: Chest:Light, FurnitureRigidbody: Chest, FurnitureCollider: Chest}
            - {name: Her, tag: Player, position: [9, 3, 0], components: {BoxCollider: {}, RigidBody: {isKinematic: true}}}
            """);
        // Off, on and off again: the last step shows that the mass of 30 is restored after the
        // drop to 0.01.
        foreach (var (x, mass, usable) in new[] { (9, 30, true), (0, 0.01f, false), (9, 30, true) })
        {
            Named("Her").Transform.Position = new Vector3(x, 3, 0);
            Seconds(0.2f);
            Assert.Equal((mass, usable), (The<RigidBody>("Chest").Mass, The<Light>().Enabled));
        }
    }

    [Fact]
    public void TheClockTurnsOverAtMidnight()
    {
        Load("- {name: Clock, template: santa/parts/clock, components: {Props.Clock: {hour: 23, minutes: 59, clockSpeed: 1000}}}");
        var hourHand = Named("rotation_axis_pointer_hour").Transform;
        Frames(59);
        // At 23:59 the hour hand stands at (11 + 59/60) * 30 = 359.5 degrees. It must not have
        // moved yet after 59 frames.
        Assert.Equal(359.5f, hourHand.LocalEulerAngles.Z, 0.1f);
        Frames();
        // Measured as an angle between directions, so a reading just below 360 also counts as
        // close to 0.
        Assert.Equal(0, Scalar.AngleBetween(0, hourHand.LocalEulerAngles.Z), 0.1f);
    }

    [Theory]
    [InlineData("{Props.Clock: {}}", "has no rotation_axis_pointer_seconds")]
    [InlineData("{Television: {autoPlay: true, loop: true}}", "has no video player")]
    public void APropThatLacksAPartSaysSoAndStandsStill(string components, string error)
    {
        Load($"- {{name: Prop, components: {components}}}");
        Frames(3);
        // The count is taken once the missing part has been noticed. Ten more frames must not
        // raise it, so the error is not repeated per frame.
        var reported = Log.ErrorCount;
        Frames(10);
        Assert.Equal(reported, Log.ErrorCount);
        Assert.DoesNotContain(Log.Errors, line => line.Contains("Exception"));
        ExpectError(error);
    }
}
