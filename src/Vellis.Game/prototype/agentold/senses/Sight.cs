namespace AgentOld;

/// <summary>Tells the graph when the player is in the killer's cone of view with nothing between them.</summary>
public sealed class Sight : Poller
{
    [Nearest] public aReferences r = null!;

    /// <summary>The cosine of half the cone.</summary>
    public float FieldOfViewAngle = 0.707f;

    public float SightDistance = 10;
    public float DarkDistance;

    /// <summary>Whether the player has ever been seen.</summary>
    [Runtime] public bool PlayerInSight;

    public Transform Eyes = null!;
    public LayerMask ReleventLayers;
    public bool Blind;
    public bool TestMe;
    [Runtime] public float playerDistance;

    protected override float Interval => 0.5f;

    protected override void OnEnable()
    {
        r.GetPlayerReferences();
        base.OnEnable();
    }

    protected override void Poll()
    {
        if (Blind)
            return;

        playerDistance = r.PlayerDistance;
        var look = new SightLine(Eyes, SightDistance, ReleventLayers, TestMe);
        if (!look.Sees(r.transformMine, FieldOfViewAngle, r.PlayerObject, r.PlayerScanPts.ScanPtsMine))
            return;

        PlayerInSight = true;
        r.blackboard.Set(KillerVar.PlayerInSight, true);
    }
}
