/// <summary>A light of a power group. It shines while its group is the chosen one and has power.</summary>
public sealed class LightingPower : Component
{
    public int Group;
    public bool Power = true;
    [Nearest] public Light LightMine = null!;

    /// <summary>Shows at the next <see cref="ToggleLights"/>.</summary>
    public void TogglePower(int group, bool toggle)
    {
        if (group == Group)
            Power = toggle;
    }

    public void ToggleLights(int group) => LightMine.Enabled = group == Group && Power;

    protected override void OnEnable() => FuseboxPuzzle.TogglePowerEvent += TogglePower;

    protected override void OnDisable() => FuseboxPuzzle.TogglePowerEvent -= TogglePower;
}
