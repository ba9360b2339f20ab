namespace Detectable;

/// <summary>The points by which the player can be seen, and how brightly the lights around show them.</summary>
public sealed class SightDetectable : Component
{
    /// <summary>The first follows the middle of the character's body as it crouches.</summary>
    public Transform?[] SightColliders = new Transform?[1];

    public bool canScanIllumination = true;
    public float illuminationScanRate = 0.25f;

    /// <summary>What one light adds, by the share of its range that lies between it and the player.</summary>
    public Curve IlluminationCurve = null!;

    /// <summary>The sum over all lights at the last scan; 0 is dark.</summary>
    [Runtime] public float Illumination;

    CharacterBody? characterController;

    protected override void OnStart()
    {
        characterController = Get<CharacterBody>();
        FrameLoop.Start(loopUpdate, this);
        Scheduler.Run(Scan(), this);
    }

    void loopUpdate()
    {
        if (characterController.Exists() && SightColliders is [{ } first, ..])
            first.LocalPosition = characterController.Center;
    }

    IEnumerator<Wait> Scan()
    {
        yield return Wait.Frame;
        while (true)
        {
            Illumination = 0;
            if (canScanIllumination)
                Message.Detectable.IlluminationScanEvent?.Invoke(this);

            yield return Wait.Seconds(illuminationScanRate);
        }
    }
}
