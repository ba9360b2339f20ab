/// <summary>One number of a safe's dial; it reports the pointer's arrival.</summary>
public sealed class SafeCombinationTrigger : Component
{
    public static Action<int>? TriggerEvent;

    public int Number;

    protected override void OnTriggerEnter(Collider other) => TriggerEvent?.Invoke(Number);
}
