/*
 * Keeps the last value announced by VentEnterExitEvent between OnInit and OnRelease, so that a run
 * of the task answers at once. Until the first announcement the answer is false.
 */
namespace OrsoloClone.Tasks;

/// <summary>Reports whether the player is in a vent.</summary>
public sealed class PlayerInVentCheck : ActionTask
{
    public Param<bool> ventStatus = new();

    bool ventCached;

    protected override string? OnInit()
    {
        MessagesOrsolo.VentEnterExitEvent += Remember;
        return null;
    }

    protected override void OnRelease() => MessagesOrsolo.VentEnterExitEvent -= Remember;

    protected override void OnExecute()
    {
        ventStatus.Value = ventCached;
        End();
    }

    void Remember(bool value) => ventCached = value;
}
