/*
 * Decides what a shot does to the captive and builds the body he leaves behind. Kill hears the gun
 * event while the component is enabled, and a draw settles whether he crawls on, bloodied, or goes
 * to Die. Die spawns the ragdoll and copies the living pose onto it bone by bone. Only after that
 * may the head be shrunk and the limbs regrouped, since both alter the skeleton that the copy
 * walks.
 */
namespace OrsoloClone;

// What a bullet does to him.
public sealed partial class Victim
{
    const float RagdollLift = 0.5f;
    const float HeadShotPercent = 15;
    const float ShotHeadScale = 0.1f;

    static readonly string[] TorsoParts = ["Male Rig", "Female Rig", "spine_03", "Export Female", "Export Male Bake", "Male Thicker"];
    static readonly string[] LooseLimbs = ["upperarm_l", "head", "calf_l", "lowerarm_r"];

    SceneObject? deathScream;

    /// <summary>The chance, in percent, that a shot only wounds.</summary>
    public float crawlProbability = 25;

    /// <summary>A body with the same skeleton.</summary>
    public Template ragdoll = null!;

    public Transform armatureRoot = null!;
    public SkinnedMeshRenderer skinnedMesh = null!;
    public Template deathSceamTemplate = null!;
    public SceneEvent OnDeathEvent = new();
    [Nearest] public Collider collider = null!;

    /// <summary>
    /// Lists the root first and each parent before its children. Die pairs two such lists by
    /// position, so both skeletons need the same bones in the same order.
    /// </summary>
    static List<Transform> AllUnder(Transform root) => [root, .. root.Children.SelectMany(AllUnder)];

    static void Bloody(Renderer? skin)
    {
        foreach (var material in skin?.OwnMaterials() ?? [])
        {
            material.SetFloat("_BlendFactor", 1);
            material.SetFloat("_BlendAlpha", 1);
        }
    }

    static void BurstHead(SceneObject body, List<Transform> bones)
    {
        foreach (var head in bones.Where(bone => bone.SceneObject.Name == "head"))
        {
            head.LocalScale = Vector3.One * ShotHeadScale;
            if (body.GetInChildren<ParticleEmitter>()?.Transform is not { } spout)
                continue;

            spout.SetParent(head);
            (spout.LocalPosition, spout.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
    }

    static void TearApart(Transform body)
    {
        // Gathered before the torso is detached, because the parts beneath it can no longer be
        // reached from the body afterwards.
        var parts = AllUnder(body);
        if (body.FindDeep("spine_02") is not { } torso)
            return;

        torso.SetParent(null);
        foreach (var part in parts)
        {
            var name = part.SceneObject.Name;
            if (TorsoParts.Contains(name) || (LooseLimbs.Contains(name) && Probability.Calculate(Probability.Type.Low5)))
                part.SetParent(torso);
        }
    }

    void Kill(Collider colliderHit, float damage, Vector3 point)
    {
        // The event reaches each enabled captive, so a hit on some other collider is dropped here.
        if (colliderHit != collider)
            return;

        // Spawned at the first shot and reused by later ones. It hangs under the holder, not under
        // him, so switching him off in Die leaves it active.
        deathScream ??= deathSceamTemplate.Spawn(Transform.Position, Transform.Rotation, InstanceParent.Holder);
        deathScream.Require<AudioSourceRandom>().PlayRandom();
        // With 25, about one shot in four only wounds; a captive who crawls can be shot again and
        // gets a fresh draw.
        if (!Probability.Calculate(crawlProbability))
        {
            Die();
            return;
        }

        Bloody(skinnedMesh);
        GetInChildren<ParticleEmitter>(includeInactive: true)?.Play();
        fsmOwner.SendEvent("Crawl");
    }

    void Die()
    {
        OnDeathEvent.Invoke();
        var body = ragdoll.Spawn(Transform.Position + Vector3.Up * RagdollLift, Transform.Rotation, InstanceParent.Holder);
        var bones = AllUnder(body.Transform.FindDeep(armatureRoot.SceneObject.Name)!);
        // Parents are posed before their children, so moving a parent does not disturb a bone that
        // is already placed.
        foreach (var (dead, living) in bones.Zip(AllUnder(armatureRoot)))
            (dead.Position, dead.Rotation) = (living.Position, living.Rotation);

        Bloody(body.GetInChildren<SkinnedMeshRenderer>());
        body.GetInChildren<RigidBody>(includeInactive: true)?.AddForce(-body.Transform.Forward * Chance.Range(1f, 5f));
        if (Probability.Calculate(HeadShotPercent))
            BurstHead(body, bones);
        TearApart(body.Transform);
        SceneObject.SetActive(false);
    }
}
