namespace OrsoloClone;

/// <summary>Tells the enemy's graph how long to lie still: the more runs a player has finished, the sooner it wakes.</summary>
public sealed class VellisStart : Component
{
    const string RunsKey = "timesPlayed";

    public Vector2 firstTwoPlays;
    public Vector2 nextTwoPlays;
    public Vector2 afterThat;
    [Nearest] public GraphOwner blackboard = null!;

    [Runtime] public int timesPlayed;

    bool hasStarted, isCounted;

    /// <summary>Counts this run as finished, once, whether by an ending or by the last death.</summary>
    public void CountRun()
    {
        if (isCounted)
            return;

        isCounted = true;
        Preferences.SetInt(RunsKey, ++timesPlayed);
    }

    protected override void OnStart()
    {
        hasStarted = true;
        timesPlayed = Preferences.GetInt(RunsKey, 0);
        blackboard.Blackboard.Set("StartDelay", timesPlayed switch { <= 1 => firstTwoPlays, <= 4 => nextTwoPlays, _ => afterThat });
    }

    protected override void OnDestroy()
    {
        if (hasStarted)
            Preferences.SetInt(RunsKey, timesPlayed);
    }
}
