namespace AgentNew.Tasks;

/// <summary>Says which senses to ignore, and starts polling them again.</summary>
public sealed class ToggleSenses : AgentAction
{
    public bool PlayerSightIgnore;
    public bool HearingIgnore;
    public bool TouchPlayerIgnore;

    protected override void Act()
    {
        r.sightPlayer.Ignore = PlayerSightIgnore;
        r.hearing.Ignore = HearingIgnore;
        r.touchPlayerSense.Ignore = TouchPlayerIgnore;
        r.senses.Toggle = true;
    }
}
