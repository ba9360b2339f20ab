namespace GraphActions;

/// <summary>Shakes the agent's position, with up to two strengths at once.</summary>
public sealed class TweenShake : TweenTask<Transform>
{
    public Param<float> PosStrength = 0;

    /// <summary>The strength of a second shake, which plays on when the task is stopped.</summary>
    public Param<float> RotStrength = 0;

    public Param<int> Vibrato = 10;
    public Param<float> Randomness = 90;

    /// <summary>Snaps the shaken position to whole units; a shake always fades out.</summary>
    public Param<bool> FadeOut = false;

    public override string Info => $"Tween Shake {AgentLabel} Strength {PosStrength}";

    protected override void StartTweens()
    {
        if (PosStrength.Value > 0)
            Owned(Shake(PosStrength.Value));
        if (RotStrength.Value > 0)
            Shake(RotStrength.Value);
    }

    Tween Shake(float strength) => Agent.ShakePosition(duration.Value, new Vector3(strength), Vibrato.Value, Randomness.Value)
        .OnUpdate(() => Agent.LocalPosition = Snapped(Agent.LocalPosition, FadeOut.Value));
}
