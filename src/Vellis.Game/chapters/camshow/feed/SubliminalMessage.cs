namespace TAMSK;

/// <summary>Flashes each of its frames once, in random order and at random times.</summary>
public sealed class SubliminalMessage : Component
{
    const float FlashTime = 0.1f;

    /// <summary>The frames still to show.</summary>
    public List<SceneObject> messages = [];
    public MinMaxPair waitTime;
    public SceneObject canvas = null!;

    protected override void OnStart() => Scheduler.Run(Flash(), this);

    IEnumerator<Wait> Flash()
    {
        while (messages.Count > 0)
        {
            yield return Wait.Seconds(waitTime.RandomValue);
            var frame = messages.Random();
            frame.SetActive(true);
            canvas.SetActive(true);
            yield return Wait.Seconds(FlashTime);
            frame.SetActive(false);
            canvas.SetActive(false);
            messages.RemoveAll(other => other == frame);
        }
    }
}
