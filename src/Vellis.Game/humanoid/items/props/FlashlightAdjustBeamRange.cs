/// <summary>Eases the reach of a torch's beam towards what it points at.</summary>
public sealed class FlashlightAdjustBeamRange : Component
{
    const float ProbeLength = 50;
    const float EaseRate = 5;

    [Nearest] public Light spotlight = null!;
    public LayerMask layers;

    /// <summary>The seconds between probes.</summary>
    public float rate;

    public float maxRange;

    /// <summary>Added to the distance of the surface hit. A light fades to nothing at its range, so only a positive one lights it.</summary>
    public float overshoot = -1;

    float currentRange;

    protected override void OnStart()
    {
        currentRange = maxRange;
        FrameLoop.Start(loopUpdate, this);
        Scheduler.Run(Probe(), this);
    }

    void loopUpdate() => spotlight.Range = Scalar.Lerp(spotlight.Range, currentRange, EaseRate * Clock.Delta);

    IEnumerator<Wait> Probe()
    {
        while (true)
        {
            if (Physics.Raycast(Transform.Position, Transform.Forward, out var hit, ProbeLength, layers, hitTriggers: false))
                currentRange = hit.Distance + overshoot;

            yield return Wait.Seconds(rate);
            yield return Wait.Frame;
        }
    }
}
