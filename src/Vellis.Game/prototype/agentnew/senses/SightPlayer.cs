namespace AgentNew;

public enum SightResult { None, Glimpsed, Saw }

/// <summary>The second agent's eyes. It sees the player or it does not; it never only glimpses her.</summary>
public sealed class SightPlayer : Component
{
    public static Action? PlayerSpottedEvent;

    static readonly LayerMask layers = LayerNames.BlocksSight | LayerMask.Of(LayerNames.Player, LayerNames.Agent);

    [Nearest] public aReferences r = null!;

    /// <summary>It looks at every so many polls.</summary>
    public int UpdateRate = 1;

    public bool TestMe;
    public bool IgnoreDebug;
    public bool Ignore;
    [Runtime] public float PlayerDistance;

    /// <summary>With a mirror to look in, it sees all round.</summary>
    public bool mirrorCheck;

    int updateCounter;

    public SightResult AlertUpdate()
    {
        if (Ignore || IgnoreDebug)
            return SightResult.None;

        bool isDue = updateCounter >= UpdateRate;
        updateCounter = isDue ? 1 : updateCounter + 1;
        if (!isDue || !SeesPlayer())
            return SightResult.None;

        r.graphMediator.NoteAlert(r.PlayerTransform.Position, r.ptsDistanceToPlayer?.HidePts);
        return SightResult.Saw;
    }

    bool SeesPlayer()
    {
        var settings = r.senses.SightSettingsMine;
        PlayerDistance = r.PlayerDistance;
        return new SightLine(r.Eyes, settings.SightDistance, layers, TestMe)
            .Sees(r.transformMine, mirrorCheck ? float.MinValue : settings.FieldOfView, r.PlayerObject, r.DetectPlayer.ScanPtsMine);
    }
}
