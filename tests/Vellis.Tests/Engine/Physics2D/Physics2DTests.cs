/*
 * Tests the 2D physics for sweeping, trigger meetings and bad input, with scenes loaded from text.
 * Meetings2D only counts trigger callbacks on its object; the tests change colliders or
 * transforms, run a few frames so that the physics notices, and read the counts or positions.
 */
namespace Vellis.Tests.Engine;

public sealed class Physics2DTests : WorldTest
{
    public sealed class Meetings2D : Component
    {
        public int Entries;
        public int Stays;

        protected override void OnTriggerEnter2D(Collider2D other) => Entries++;

        protected override void OnTriggerStay2D(Collider2D other) => Stays++;
    }

    [Fact]
    public void AFastBodySlidesAlongAWallAtAnEvenPaceAndCanBeMovedThroughIt()
    {
        Load("""
            - {name: Ball, components: {RigidBody2D: {}, CircleCollider2D: {radius: 0.5}}}
            - {name: Wall, position: [2, 0, 0], components: {BoxCollider2D: {size: [0.1, 100]}}}
            """);
        var ball = The<RigidBody2D>();
        ball.Velocity = new Vector2(80, 3);
        Seconds(0.5f);
        for (var frame = 0; frame < 10; frame++)
        {
            var before = ball.Transform.Position;
            Frames();
            // The wall takes the sideways speed and leaves the rest: 3 / 60 = 0.05 up per frame.
            AssertNear(new Vector3(0, 0.05f, 0), ball.Transform.Position - before);
        }

        // The wall's face is at 2 - 0.05 and the radius is 0.5, hence 1.45. Setting the position
        // afterwards is a jump, not a sweep, so the wall must not hold the ball back.
        Assert.Equal(1.45f, ball.Transform.Position.X, 0.03f);
        ball.Transform.Position = new Vector3(5, 0, 0);
        Frames(3);
        Assert.Equal(5, ball.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void ObjectsMeetOnceAndAgainAfterAColliderWasOffOrHasGrown()
    {
        Load("""
            - {name: Rock, components: {RigidBody2D: {}, CircleCollider2D: {}, CircleCollider2D#2: {isTrigger: true}}}
            - {name: Zone, components: {BoxCollider2D: {isTrigger: true}, Vellis.Tests.Engine.Physics2DTests.Meetings2D: {}}}
            - {name: Bodiless, components: {BoxCollider2D: {isTrigger: true}}}
            """);
        var zone = The<Meetings2D>();
        Seconds(0.2f);
        // Rock overlaps with two colliders but counts as one meeting, and Bodiless counts for
        // nothing because neither it nor Zone has a body.
        Assert.Equal(1, zone.Entries);
        Assert.True(zone.Stays > 5);

        The<BoxCollider2D>("Zone").Enabled = false;
        Frames(3);
        The<BoxCollider2D>("Zone").Enabled = true;
        Frames(3);
        Assert.Equal(2, zone.Entries);

        // Off to the side there is no overlap; widening the zone sixfold brings it back over the
        // rock. The z of 9 plays no part in 2D.
        zone.Transform.Position = new Vector3(3, 0, 9);
        Frames(3);
        Assert.Equal(2, zone.Entries);
        zone.Transform.LocalScale = new Vector3(6, 1, 1);
        Frames(3);
        Assert.Equal(3, zone.Entries);
    }

    [Fact]
    public void ASpeedThatIsNotANumberIsReportedAndDropped()
    {
        Load("- {name: Ball, components: {RigidBody2D: {}, CircleCollider2D: {}}}");
        The<RigidBody2D>().Velocity = new Vector2(float.NaN, 0);
        Frames(3);
        ExpectError("finite");
        AssertNear(Vector3.Zero, Named("Ball").Transform.Position);
    }
}
