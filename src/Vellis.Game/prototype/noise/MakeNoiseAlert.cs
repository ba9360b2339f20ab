/// <summary>Announces a noise that the second agent may hear.</summary>
public sealed class MakeNoiseAlert : Component
{
    /// <summary>Origin, radius, sender, and whether it is a high alert.</summary>
    public static Action<Transform, float, Collider?, bool>? NoiseAlertEvent;

    [Nearest] public Transform Origin = null!;
    public float Radius = 8;
    public bool IgnoreDebug;

    public void SendNoise() => Raise(Radius, null, false);

    public void SendAlert(float radius) => SendAlert(radius, null, false);

    public void SendAlert(float radius, Collider? colliderMine) => SendAlert(radius, colliderMine, false);

    public void SendAlert(float radius, Collider? colliderMine, bool highAlert)
    {
        if (radius > 0)
            Raise(radius, colliderMine, highAlert);
    }

    void Raise(float radius, Collider? sender, bool highAlert)
    {
        if (!IgnoreDebug)
            NoiseAlertEvent?.Invoke(Origin, radius, sender, highAlert);
    }
}
