namespace Vellis.Engine;

/// <summary>Whether a puppet's bodies take part in physics.</summary>
public enum PuppetMode
{
    /// <summary>They follow the animation, even in death.</summary>
    Kinematic,

    /// <summary>They follow the animation while it lives, and fall when it dies.</summary>
    Active,
}

public enum PuppetState
{
    Alive,
    Dead,
}

/// <summary>
/// Hands an animated character over to its ragdoll. A dying puppet follows its animation for a moment, then leaves the
/// character's object, which may now be switched off, and falls with the speed that it had while its muscles give way.
/// </summary>
public sealed class Puppet : Component
{
    [Nearest]
    public Ragdoll Ragdoll = null!;

    public PuppetMode Mode;
    public PuppetState State;

    /// <summary>Seconds for which it still follows the animation.</summary>
    public float DyingSeconds = 0.2f;

    /// <summary>Newton metres with which the joints hold the last pose at first, and the seconds until they let go.</summary>
    public float MuscleTorque = 60;
    public float RelaxSeconds = 0.5f;

    Vector3[] lastPlaces = [];
    Vector3[] speeds = [];
    float dyingFor;

    protected override void OnCreate()
    {
        lastPlaces = new Vector3[Ragdoll.Bodies.Count];
        speeds = new Vector3[lastPlaces.Length];
    }

    protected override void OnUpdate()
    {
        if (State != PuppetState.Dead || Mode != PuppetMode.Active || Ragdoll.Limp || Clock.Delta <= 0)
            return;

        for (int i = 0; i < speeds.Length; i++)
        {
            Vector3 place = Ragdoll.Bodies[i].Transform.Position;
            speeds[i] = dyingFor > 0 ? (place - lastPlaces[i]) / Clock.Delta : Vector3.Zero;
            lastPlaces[i] = place;
        }

        dyingFor += Clock.Delta;
        if (dyingFor >= DyingSeconds)
            Fall();
    }

    void Fall()
    {
        Transform model = Ragdoll.Transform;
        Transform character = model.Parent?.GetInParents<RigidBody>()?.Transform ?? Transform;
        if (model != character)
            model.SetParent(character.Parent);

        Ragdoll ragdoll = Ragdoll;
        ragdoll.Limp = true;
        for (int i = 0; i < speeds.Length; i++)
            ragdoll.Bodies[i].AddVelocity(speeds[i]);
        ragdoll.Stiffen(MuscleTorque);
        Scheduler.After(RelaxSeconds, () => ragdoll.Stiffen(0), ragdoll);
    }
}
