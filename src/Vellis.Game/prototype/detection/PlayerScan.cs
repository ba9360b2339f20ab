/// <summary>Points on the player's body, and a scan that asks how brightly they are lit.</summary>
public abstract class PlayerScan : Component
{
    public Transform?[] ScanPtsMine = new Transform?[1];

    /// <summary>The sum of what answered the last scan.</summary>
    [Runtime] public float Illumination;

    public float ScanRate = 0.25f;

    /// <summary>With nobody listening at the start, there is never a scan.</summary>
    protected abstract bool HasListeners { get; }

    protected abstract void Scan();

    protected override void OnStart()
    {
        if (HasListeners)
            StartRoutine(Scanning());
    }

    IEnumerator<Wait> Scanning()
    {
        yield return Wait.Frame;
        while (true)
        {
            Illumination = 0;
            Scan();
            yield return Wait.Seconds(ScanRate);
        }
    }
}
