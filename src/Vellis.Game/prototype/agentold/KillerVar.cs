namespace AgentOld;

/// <summary>The variables that code shares with the first killer's graph. Code only raises the flags; the graph lowers them.</summary>
public static class KillerVar
{
    public const string Player = "Player";
    public const string Marker = "Marker";
    public const string CurrentSearchPt = "CurrentSearchPt";
    public const string PlayerInSight = "PlayerInSight";
    public const string HeardSomething = "HeardSomething";
    public const string Retreat = "Retreat";
    public const string BossFight = "BossFight";
}
