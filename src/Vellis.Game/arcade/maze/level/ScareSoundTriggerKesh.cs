/// <summary>An unseen spot with one chance to play a scare sound.</summary>
public sealed class ScareSoundTriggerKesh : KeshTrigger
{
    public Probability.Type prob = Probability.Type.Low5;

    public static event Action? PlayScareSoundEvent;

    protected override void OnStart()
    {
        if (Get<SpriteRenderer>() is { } marker)
            marker.Enabled = false;
    }

    protected override void OnPlayerEnter()
    {
        if (Probability.Calculate(prob))
            PlayScareSoundEvent?.Invoke();
        SceneObject.SetActive(false);
    }
}
