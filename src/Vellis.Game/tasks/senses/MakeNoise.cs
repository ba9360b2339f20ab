namespace Detectable;

/// <summary>A noise that the enemy can hear, for scene and animation events to set off.</summary>
public sealed class MakeNoise : Component
{
    const float MeterRadius = 100;

    /// <summary>Where the noise comes from; this object when left empty.</summary>
    public Transform? origin;

    public float radius = 8;

    /// <summary>Keeps the noise from the enemy. The stealth meter still shows its length.</summary>
    public bool ignoreDebug;

    public float soundLengthForMeter;

    public void SendNoise() => SendNoise(origin ?? Transform, radius);

    public void SendNoise(float radius) => SendNoise(Transform, radius);

    public void SendNoise(Transform origin, float radius)
    {
        if (!ignoreDebug)
            Message.Detectable.NoiseMadeEvent?.Invoke(origin.Position, radius);

        if (soundLengthForMeter > 0)
            Message.Detectable.NoiseLengthEvent?.Invoke(MeterRadius, soundLengthForMeter);
    }
}
