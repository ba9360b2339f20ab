/// <summary>Water with a live cable in it, deadly until the fuse box cuts its group.</summary>
public sealed class Puddle : PlayerTrigger
{
    const int PowerGroup = 4;

    public static Action? ElectrocutedEvent;

    public SceneObject PuddleObject = null!;
    public bool Power = true;
    public SceneObject Sparks = null!;

    public void TogglePower(int group, bool toggle)
    {
        // Other groups are switched through the same event: TogglePower(3, false) leaves the water
        // live, while TogglePower(4, false) cuts it and the sparks.
        if (group != PowerGroup)
            return;

        Power = toggle;
        Sparks.SetActive(toggle);
    }

    protected override void PlayerEntered()
    {
        if (Power)
            ElectrocutedEvent?.Invoke();
    }

    protected override void OnEnable() => FuseboxPuzzle.TogglePowerEvent += TogglePower;

    protected override void OnDisable() => FuseboxPuzzle.TogglePowerEvent -= TogglePower;

    protected override void OnStart()
    {
        PuddleObject.SetActive(true);
        // Passes its own group to get past the check, so that Power and the sparks agree from the
        // start.
        TogglePower(PowerGroup, true);
    }
}
