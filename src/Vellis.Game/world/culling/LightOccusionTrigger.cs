/// <summary>Switches a part of a building on as the player comes to it.</summary>
public sealed class LightOccusionTrigger : Component
{
    const int StartingGroup = 1;

    public static Action<int>? LightOccusionEvent;

    /// <summary>A negative group switches them all off.</summary>
    public int LightGroup;

    protected override void OnStart() => LightOccusionEvent?.Invoke(StartingGroup);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            LightOccusionEvent?.Invoke(LightGroup);
    }
}
