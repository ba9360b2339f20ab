/// <summary>The points on the player's body that the first killer looks for.</summary>
public sealed class ScanPts : PlayerScan
{
    public static Action? ScanMeEvent;

    public bool ShowPoints;
    public Light? MyAmbientLight;
    public float AmbientLightMaxIntensity;

    bool meshStatus;

    protected override bool HasListeners => ScanMeEvent != null;

    protected override void Scan() => ScanMeEvent?.Invoke();

    protected override void OnUpdate()
    {
        // Meshes are looked up only in a frame where ShowPoints differs from meshStatus, the state
        // last applied. While both are false at the start, the meshes stay as the scene has them.
        if (ShowPoints == meshStatus)
            return;

        meshStatus = ShowPoints;
        foreach (var point in ScanPtsMine)
        {
            if (point?.Get<MeshRenderer>() is { } mesh)
                mesh.Enabled = ShowPoints;
        }
    }
}
