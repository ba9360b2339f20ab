/// <summary>A flag that <see cref="Delay"/> holds up for a period.</summary>
public sealed class WindDown
{
    public bool isRunning;
}
