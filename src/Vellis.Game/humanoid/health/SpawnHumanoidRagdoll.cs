/*
 * Spawns a ragdoll at this object's pose in a routine spread over frames. Spawn starts Replace,
 * which waits a frame, creates the ragdoll, lets Dress copy the materials, waits once more and
 * then hands the body to physics with a push. Nothing here hides or removes the character itself.
 */
namespace Humanoid;

/// <summary>Puts a ragdoll in a character's place, dresses it like the character and pushes it over backwards.</summary>
public sealed class SpawnHumanoidRagdoll : Component
{
    public Template ragdollTemplate = null!;
    public float throwForce = 10;

    public void Spawn(CharacterModel characterModel) => Scheduler.Run(Replace(characterModel), this);

    static void Dress(SceneObject ragdoll, CharacterModel model)
    {
        var agentRenderers = model.GetAllInChildren<Renderer>(includeInactive: true);
        var ragdollRenderers = ragdoll.GetAllInChildren<Renderer>(includeInactive: true);
        foreach (var worn in agentRenderers)
        {
            // Renderers are paired by object name, so one without a namesake on the character
            // keeps the template's materials.
            if (ragdollRenderers.Find(other => other.SceneObject.Name == worn.SceneObject.Name) is { } namesake)
                namesake.Materials = worn.CurrentMaterials();
        }
    }

    IEnumerator<Wait> Replace(CharacterModel model)
    {
        yield return Wait.Frame;
        var ragdoll = ragdollTemplate.Spawn(Transform.Position, Transform.Rotation);
        // The model may have been destroyed during the frame of waiting; the ragdoll then keeps
        // its own look.
        if (model.Exists())
            Dress(ragdoll, model);

        var pelvis = ragdoll.Transform.FindDeep(nameof(BoneName.pelvis))?.Get<RigidBody>();
        yield return Wait.Frame;
        // The pelvis was found before the wait, so it is checked again for still existing.
        if (!pelvis.Exists() || ragdoll.Get<Animator>() is not { } animator)
        {
            Log.Error($"The ragdoll {ragdoll.Name} needs an animator on its root and a body on its pelvis");
            yield break;
        }

        // The animator goes off before the push, since it would otherwise keep posing the bones
        // against the physics.
        animator.Enabled = false;
        pelvis.AddVelocity(-Transform.Forward * throwForce);
    }
}
