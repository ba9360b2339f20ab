/*
 * Walks a character capsule through small box scenes and compares where it ends up with the
 * geometry. The constructor gives each test a floor and a body standing at the origin; a test adds
 * its obstacles, moves the body through Walk or Move, and reads its feet from At. Expected stops
 * include the radius of 0.3 m and a gap of 0.03 m, so a wall facing z = 1 stops the body at 0.67.
 */
namespace Vellis.Tests;

public sealed class CharacterBodyTests : PhysicsTest
{
    readonly CharacterBody body;

    public CharacterBodyTests()
    {
        Floor().SceneObject.Name = "Floor";
        body = new SceneObject("Walker").Add<CharacterBody>();
        (body.Radius, body.Height, body.Center) = (0.3f, 1.8f, new Vector3(0, 0.93f, 0));
    }

    Vector3 At => body.Transform.Position;

    /// <summary>
    /// Splits the way into equal strides, so a travel of (3, 0, 4) makes 100 moves of 0.05 m. Each
    /// also presses 0.2 m down, which keeps the body on the ground when stairs or slopes fall away.
    /// </summary>
    void Walk(Vector3 travel, float stride = 0.05f)
    {
        for (var step = 0; step < MathF.Round(travel.Length() / stride); step++)
            body.Move(travel.Normalized * stride + Vector3.Down * 0.2f);
    }

    [Fact]
    public void SlidesAlongAWallOfManyPiecesIntoACornerAndReportsIt()
    {
        var witness = body.SceneObject.Add<Witness>();
        for (var x = -1; x < 6; x++)
            Box(new Vector3(x, 1, 1.5f), new Vector3(1, 2, 1));
        Box(new Vector3(5.5f, 1, 0), new Vector3(1, 2, 4));

        Walk(new Vector3(3, 0, 4));
        AssertNear(new Vector3(3, 0, 0.67f), At);
        Walk(new Vector3(3, 0, 4));
        AssertNear(new Vector3(4.67f, 0, 0.67f), At);
        Assert.True(body.IsGrounded);
        Assert.Equal(["Floor", "Box"], witness.Seen);
        // This move has no downward part, so the floor must not be reported with the wall.
        Assert.Equal(TouchedSides.Sides, body.Move(Vector3.Forward * 50));
    }

    [Theory]
    [InlineData(0.18f, 0.05f, true)]
    [InlineData(0.18f, 0.01f, true)]
    [InlineData(0.29f, 0.05f, true)]
    [InlineData(0.35f, 0.05f, false)]
    public void ClimbsStairsUpToItsStepHeight(float rise, float stride, bool climbs)
    {
        // The step fronts lie 0.26 m apart from z = 1.26 on, and each box is deep enough to carry
        // the next. A body that cannot climb stops near 1.26 - 0.33 = 0.93.
        for (var step = 1; step <= 6; step++)
            Box(new Vector3(0, rise * step / 2, 6 + step * 0.26f), new Vector3(2, rise * step, 10));

        Walk(Vector3.Forward * 4, stride);
        Assert.Equal(climbs ? rise * 6 : 0, At.Y, 0.005f);
        Assert.InRange(At.Z, climbs ? 3.4f : 0.9f, climbs ? 4.01f : 1);
        Walk(Vector3.Back * 4, stride);
        Assert.Equal(0, At.Y, 0.005f);
    }

    [Theory]
    [InlineData(35, true)]
    [InlineData(60, false)]
    public void WalksUpGentleSlopesAndStandsStillOnThem(float slope, bool climbs)
    {
        Box(new Vector3(0, 0, 1), new Vector3(4, 0.01f, 20), new Vector3(-slope, 0, 0));
        Walk(Vector3.Forward * 3);
        var reached = At;
        // A push straight down must not make it slide, on the slope or at its foot.
        body.Move(Vector3.Down);

        Assert.Equal(climbs, reached.Y > 1.3f);
        Assert.Equal(!climbs, reached.Y < 0.01f);
        AssertNear(reached, At);
    }

    [Fact]
    public void FitsUnderABeamOnlyCrouchedAndBumpsItsHead()
    {
        Box(new Vector3(0, 1.5f, 2), new Vector3(4, 1, 2));
        Walk(Vector3.Forward * 2);
        Assert.Equal(0.67f, At.Z, 0.005f);

        (body.Height, body.Center) = (0.9f, new Vector3(0, 0.48f, 0));
        Walk(Vector3.Forward);
        Assert.Equal(TouchedSides.Above, body.Move(Vector3.Up));
        // The beam's underside is at 1 m. Crouched, the body reaches 0.03 + 0.9 = 0.93, and with
        // 0.03 kept free above its head it can rise 0.04.
        AssertNear(new Vector3(0, 0.04f, 1.67f), At, 0.005f);
    }

    [Fact]
    public void NeverEndsUpInsideClutter()
    {
        for (var i = 0; i < 120; i++)
            Box((Chance.OnSphere.Flat.Normalized * Chance.Range(2f, 8)) + Vector3.Up * Chance.Value, Vector3.Abs(Chance.InSphere) * 1.5f, Chance.InSphere * 90);
        List<Collider> touching = [];
        for (var leg = 0; leg < 600; leg++)
        {
            // The pull of a twentieth of its position back towards the middle keeps the body among
            // the boxes, which lie 2 to 8 m out.
            Walk(Chance.OnSphere.Flat.Normalized - At.Flat * 0.05f, stride: 0.1f);
            // The capsule has the body's own shape, with ends at 0.93 ± 0.6. The count must stay
            // at exactly one, so a box overlapping as well would fail it.
            Assert.Equal(1, Physics.OverlapCapsule(At + Vector3.Up * 0.33f, At + Vector3.Up * 1.53f, 0.3f, touching));
        }
    }
}
