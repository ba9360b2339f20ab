namespace OrsoloClone.Tasks;

/// <summary>Has a bed thrown over, without waiting for it.</summary>
public sealed class FlipBed : ActionTask
{
    public Param<Transform?> BedToFlip = new();
    public Param<float> Delay = new();
    public Param<float> Duration = new();

    protected override void OnExecute()
    {
        if (!Has(BedToFlip, out var bed))
            return;

        MessagesOrsolo.FlipBedEvent?.Invoke(bed, Delay.Value, Duration.Value);
        End();
    }
}
