namespace AgentNew.Tasks;

/// <summary>An alert agent sees farther and wider.</summary>
public sealed class AlertToggle : AgentAction
{
    public Param<bool> Toggle = new();

    protected override void Act()
    {
        var sight = r.senses.SightSettingsMine;
        sight.FieldOfView = Toggle.Value ? 0.2f : 0.707f;
        sight.SightDistance = Toggle.Value ? 12 : 8;
    }
}
