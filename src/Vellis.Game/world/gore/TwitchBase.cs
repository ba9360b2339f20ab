/// <summary>Jerks a dead body about for a while after it appears.</summary>
public abstract class TwitchBase : Component
{
    /// <summary>The size of one jerk.</summary>
    public MinMaxPair force;

    /// <summary>Seconds between jerks.</summary>
    public MinMaxPair rate;

    /// <summary>Seconds until the body lies still.</summary>
    public MinMaxPair deathTime;

    /// <summary>In world space; not normalised.</summary>
    public Vector3 dir;

    RigidBody? rigidbody;

    protected abstract RigidBody? FindBody();

    protected override void OnStart()
    {
        rigidbody = FindBody();
        Scheduler.Run(Twitch(), this);
        Scheduler.After(deathTime.RandomValue, () => Enabled = false, this);
    }

    IEnumerator<Wait> Twitch()
    {
        while (rigidbody.Exists() && Enabled)
        {
            rigidbody.AddImpulse(dir * force.RandomValue);
            yield return Wait.Seconds(rate.RandomValue);
        }
    }
}
