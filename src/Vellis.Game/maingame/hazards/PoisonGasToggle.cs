namespace OrsoloClone.Tasks;

/// <summary>Turns the gas on or off, or to what it is not.</summary>
public sealed class PoisonGasToggle : ActionTask
{
    public Param<bool> SetGas = new();
    public Param<bool> ToggleGas = new();

    protected override void OnExecute()
    {
        if (ToggleGas.Value)
            MessagesOrsolo.PoisonGasToggleEvent?.Invoke();
        else
            MessagesOrsolo.PoisonGasSetEvent?.Invoke(SetGas.Value);
        End();
    }
}
