namespace AgentNew.Tasks;

/// <summary>Starts or ends the chase music.</summary>
public sealed class ChaseMusicToggle : AgentAction
{
    public bool Toggle;
    public Param<bool> isPlaying = new();

    protected override void Act() => r.chaseMusic.IsPlaying = isPlaying.Value = Toggle;
}
