/// <summary>Switches its object's animator on or off at the start.</summary>
public sealed class EnableAnimatorStart : Component
{
    public Enums.ToggleEnable statusChange;

    protected override void OnStart() => Require<Animator>().Enabled = statusChange == Enums.ToggleEnable.Enable;
}
