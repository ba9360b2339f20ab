namespace OrsoloClone.Tasks;

/// <summary>Reports whether the lighter is lit, and picks the layers that block the enemy's sight by that.</summary>
public sealed class LighterCheck : ActionTask
{
    public Param<bool> LighterStatus = new();
    public Param<LayerMask> SightLayers = new();
    public LayerMask onLighter;
    public LayerMask offLighter;

    bool lighterCached;

    protected override string? OnInit()
    {
        MessagesOrsolo.LighterToggleEvent += Remember;
        return null;
    }

    protected override void OnRelease() => MessagesOrsolo.LighterToggleEvent -= Remember;

    protected override void OnExecute()
    {
        LighterStatus.Value = lighterCached;
        SightLayers.Value = lighterCached ? onLighter : offLighter;
        End();
    }

    void Remember(bool value) => lighterCached = value;
}
