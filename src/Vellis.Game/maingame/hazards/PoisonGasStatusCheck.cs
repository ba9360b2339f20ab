/*
 * Mirrors the gas by listening to the same set and toggle events that PoisonGas obeys, without
 * asking it. The copy starts at false and follows only what is announced between OnInit and
 * OnRelease.
 */
namespace OrsoloClone.Tasks;

/// <summary>Reports whether the gas is on.</summary>
public sealed class PoisonGasStatusCheck : ActionTask
{
    public Param<bool> gasStatus = new();

    bool gasCached;

    protected override string? OnInit()
    {
        MessagesOrsolo.PoisonGasSetEvent += Set;
        MessagesOrsolo.PoisonGasToggleEvent += Toggle;
        return null;
    }

    protected override void OnRelease()
    {
        MessagesOrsolo.PoisonGasSetEvent -= Set;
        MessagesOrsolo.PoisonGasToggleEvent -= Toggle;
    }

    protected override void OnExecute()
    {
        gasStatus.Value = gasCached;
        End();
    }

    void Set(bool on) => gasCached = on;

    void Toggle() => gasCached = !gasCached;
}
