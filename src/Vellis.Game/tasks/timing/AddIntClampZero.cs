namespace GraphActions;

/// <summary>Counts up by one, and starts again from 0 beyond the maximum. It holds its branch until it is interrupted.</summary>
public sealed class AddIntClampZero : ActionTask
{
    public Param<int> valueA = 0;
    public Param<int> maxValue = 0;

    public override string Info => $"Add: <b>{valueA}</b>. Max is <b>{maxValue}</b>";

    protected override void OnExecute() => valueA.Value = valueA.Value >= maxValue.Value ? 0 : valueA.Value + 1;
}
