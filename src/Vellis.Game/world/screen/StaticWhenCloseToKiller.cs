/// <summary>Shows static and plays a glitch while the killer is near the player.</summary>
public sealed class StaticWhenCloseToKiller : Component
{
    const float Range = 6;

    public Transform Killer = null!;
    public Transform Player = null!;
    public SceneObject GlitchAudio = null!;
    public SceneObject VHSStatic = null!;

    protected override void OnUpdate()
    {
        bool isNear = Vector3.Distance(Player.Position, Killer.Position) < Range;
        GlitchAudio.SetActive(isNear);
        VHSStatic.SetActive(isNear);
    }
}
