namespace PlayerNew;

/// <summary>The meter that running depends on. It has no rule for falling, so the prototype's player never tires.</summary>
public sealed class Stamina : Component
{
    public static Action<float>? StaminaEvent;

    [Nearest] public pReferencesOld r = null!;
    public float StaminaValue = 1;
    public float DrainRate = 0.2f;
    public float RefillRate = 0.2f;

    /// <summary>Whether she was running when last told.</summary>
    [Runtime] public bool DrainCache;

    public void Drain(bool running) => DrainCache = running;
}
