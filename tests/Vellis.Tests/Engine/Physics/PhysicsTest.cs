/*
 * Supplies the boxes, floor and crates of the physics tests, and a component that logs callbacks
 * as short words. Crate builds on Box, so a crate is a box collider with a RigidBody on the same
 * object, while a bare Box or Floor has no body.
 */
namespace Vellis.Tests;

/// <summary>Builds the small worlds that the physics tests share.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected static BoxCollider Box(Vector3 center, Vector3 size, Vector3 angles = default)
    {
        var box = new SceneObject("Box");
        box.Transform.SetPose(center, Rotations.Euler(angles));
        return box.Add<BoxCollider>(collider => collider.Size = size);
    }

    /// <summary>
    /// The centre is half the thickness below zero, which puts the top surface at y 0; a 0.2 crate
    /// therefore rests at y 0.1.
    /// </summary>
    protected static BoxCollider Floor() => Box(new Vector3(0, -0.1f, 0), new Vector3(40, 0.2f, 40));

    protected static RigidBody Crate(Vector3 center, float size = 0.2f) => Box(center, new Vector3(size)).SceneObject.Add<RigidBody>();

    /// <summary>Writes down the contact callbacks of its object, leaving out repeats.</summary>
    protected sealed class Witness : Component
    {
        public readonly List<string> Seen = [];
        public Contact FirstCollision;

        protected override void OnTriggerEnter(Collider other) => Seen.Add("enter");
        protected override void OnTriggerStay(Collider other) => NoteOnce("stay");
        protected override void OnTriggerExit(Collider other) => Seen.Add("exit");
        protected override void OnCollisionStay(Contact contact) => NoteOnce("rest");
        protected override void OnCollisionExit(Contact contact) => Seen.Add("part");
        protected override void OnPointerPress() => Seen.Add("press");
        protected override void OnPointerRelease() => Seen.Add("release");
        protected override void OnCharacterHit(Contact contact) => NoteOnce(contact.SceneObject.Name);

        /// <summary>
        /// The contact is kept only while the log is empty, so any earlier callback, even a
        /// trigger, would leave FirstCollision at its default.
        /// </summary>
        protected override void OnCollisionEnter(Contact contact)
        {
            if (Seen.Count == 0)
                FirstCollision = contact;
            Seen.Add("hit");
        }

        /// <summary>
        /// Searches the whole log, not just its last entry: a second landing adds another "hit" but
        /// no second "rest".
        /// </summary>
        void NoteOnce(string what)
        {
            if (!Seen.Contains(what))
                Seen.Add(what);
        }
    }
}
