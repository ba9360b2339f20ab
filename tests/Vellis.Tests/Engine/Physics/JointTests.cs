/*
 * Runs hinge, spring and ragdoll joints for a few simulated seconds and compares where the bodies
 * settle with figures worked out by hand. Each test builds its scene, lets time pass and only then
 * measures, so the tolerances absorb leftover swing.
 */
namespace Vellis.Tests;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(-1, 90)]
    [InlineData(1, -20)]
    public void ADoorSwingsToItsLimitAndKeepsItsHingeThroughALock(float push, float angle)
    {
        Load("""
            - name: Door
              position: [3, 0, 1]
              components:
                BoxCollider: {size: [0.9, 2, 0.05], center: [0.45, 1, 0]}
                HingeJoint: {minAngle: -20, maxAngle: 90}
                RigidBody: {mass: 5, angularDrag: 3, drag: 3, isKinematic: true}
            """);
        var (hinge, body) = (SceneObject.FindComponent<HingeJoint>()!, SceneObject.FindComponent<RigidBody>()!);
        Seconds(0.2f);
        body.IsKinematic = false;
        // The push lands 0.8 from the hinge at x 3, so it turns the door: backward to 90, forward
        // to -20.
        body.AddImpulse(Vector3.Forward * push * 9, new Vector3(3.8f, 1, 1));
        Seconds(2);
        Assert.Equal(angle, hinge.Angle, 5f);

        body.SceneObject.SetActive(false);
        body.SceneObject.SetActive(true);
        body.AddImpulse(body.Transform.Forward * push * 9);
        Seconds(2);
        // Read from the world rotation, so a hinge that took its pose on waking as a new zero
        // would fail.
        Assert.Equal(angle, Scalar.AngleBetween(0, body.Transform.EulerAngles.Y), 5f);
        AssertNear(new Vector3(3, 0, 1), body.Transform.Position, 0.01f);
    }

    [Fact]
    public void AWeightStretchesItsSpringByHookesLaw()
    {
        var body = Crate(Vector3.Zero);
        // Rest is 0.1 of slack plus a stretch of 9.81 / 49.05 = 0.2 for mass 1, hence 0.3 down.
        body.SceneObject.Add<SpringJoint>(joint => (joint.Spring, joint.Damper, joint.MaxDistance) = (49.05f, 5, 0.1f));
        Seconds(4);

        AssertNear(Vector3.Down * 0.3f, body.Transform.Position, 0.02f);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(200, 0)]
    public void ALimbDroopsToItsLimitUnlessItsMuscleHoldsIt(float torque, float droop)
    {
        var above = Crate(Vector3.Zero);
        above.IsKinematic = true;
        var bones = new List<RigidBody>();
        for (var i = 0; i < 2; i++)
        {
            var bone = Box(Vector3.Right * (0.3f + 0.4f * i), new Vector3(0.4f, 0.1f, 0.1f)).SceneObject.Add<RigidBody>();
            bone.AngularDrag = 3;
            bone.Transform.SetParent(above.Transform);
            bone.SceneObject.Add<RagdollJoint>(joint =>
                (joint.ConnectedBody, joint.Anchor, joint.Axis, joint.SwingLimit, joint.DriveTorque) = (above, Vector3.Left * 0.2f, Vector3.Right, 30, torque));
            // The next bone hangs from this one: its left end, 0.7 - 0.2, meets this one's right
            // end, 0.3 + 0.2.
            bones.Add(above = bone);
        }
        Seconds(3);

        Assert.Equal(droop, Vectors.Angle(Vector3.Right, bones[0].Transform.Right), 4f);
        // Each joint gives 30 relative to the bone before it, so the second bone lies 60 from
        // level.
        Assert.Equal(droop * 2, Vectors.Angle(Vector3.Right, bones[1].Transform.Right), 6f);
        AssertNear(bones[0].Transform.ToWorldPoint(Vector3.Right * 0.2f), bones[1].Transform.ToWorldPoint(Vector3.Left * 0.2f), 0.01f);
    }
}
