/*
 * Extends Health with a physical death. Damage remembers the direction of the hit, Dead switches
 * the puppet over and starts the collapse animation, and Throw follows after CollapseTime to push
 * the chosen bone.
 */
namespace Humanoid;

/// <summary>Health whose death hands the body to its physics puppet and throws it away from the last hit.</summary>
public sealed class HealthPuppet : Health
{
    const float CollapseTime = 0.25f;

    public Puppet puppet = null!;
    public BoneName boneToThrowOnDeath;
    public float throwForce = 10;

    Vector3 hitNormalCache;

    public override void Damage(Transform hitTransform, Vector3 hitPt, Vector3 hitNormal, float amount)
    {
        // The base checks this as well, but without a check here a hit on another character would
        // overwrite the stored normal.
        if (hitTransform != r.Transform)
            return;

        base.Damage(hitTransform, hitPt, hitNormal, amount);
        // A fatal hit has already run Dead inside the base call; the normal is still in time,
        // because Throw waits 0.25 seconds.
        hitNormalCache = hitNormal;
    }

    public override void Dead()
    {
        puppet.Mode = PuppetMode.Active;
        puppet.State = PuppetState.Dead;
        r.Animator.CrossFade("Dead", CollapseTime, 0);
        Scheduler.After(CollapseTime, Throw, this);
    }

    void Throw()
    {
        // A bone missing from the armature and a bone without a body both end in the error below.
        if (r.CharacterModel.Armature.GetValueOrDefault(boneToThrowOnDeath)?.Get<RigidBody>() is { } bone)
            bone.AddVelocity(-hitNormalCache * throwForce);
        else
            Log.Error($"{SceneObject.Name} has no body on the bone {boneToThrowOnDeath} to throw");

        r.Object.SetActive(false);
    }
}
