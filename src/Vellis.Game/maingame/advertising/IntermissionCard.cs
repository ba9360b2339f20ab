/// <summary>Stops the game for as long as it is on show; any button closes it.</summary>
public sealed class IntermissionCard : Component
{
    /// <summary>Presses are ignored at first, so that one meant for the game does not close the card unseen.</summary>
    public float MinimumSeconds = 0.5f;

    float shownAt;
    float scaleBefore;

    protected override void OnEnable()
    {
        shownAt = Clock.RealTime;
        scaleBefore = Clock.Scale;
        Clock.Scale = 0;
    }

    protected override void OnDisable() => Clock.Scale = scaleBefore;

    protected override void OnUpdate()
    {
        if (Devices.AnyPressed && Clock.RealTime - shownAt >= MinimumSeconds)
            SceneObject.Destroy();
    }
}
