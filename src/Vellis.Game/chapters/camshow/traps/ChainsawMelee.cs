namespace TAMSK;

/// <summary>The killer's blade. It cuts the first thing along its length, so a wall shields whoever is behind it.</summary>
public sealed class ChainsawMelee : Component
{
    /// <summary>Logs what the blade touches.</summary>
    public bool testMe;
    public Transform startRay = null!;
    public Transform endRay = null!;
    public LayerMask hitLayers;

    protected override void OnStart() => FrameLoop.Start(loopUpdate, this);

    void loopUpdate()
    {
        if (!Physics.Linecast(startRay.Position, endRay.Position, out var hit, hitLayers))
            return;

        if (testMe)
            Log.Info($"{SceneObject.Name} touches {hit.Collider.SceneObject.Path}");
        DamageColliders.Strike(hit.Collider);
    }
}
