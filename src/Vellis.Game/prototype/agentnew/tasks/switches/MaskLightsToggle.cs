namespace AgentNew.Tasks;

/// <summary>Switches the lights that it wears in a chase.</summary>
public sealed class MaskLightsToggle : AgentAction
{
    public bool Toggle;

    protected override void Act() => r.ChaseLights.SetActive(Toggle);
}
