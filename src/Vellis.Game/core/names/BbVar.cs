/// <summary>The blackboard variables of agent graphs.</summary>
public static class BbVar
{
    public const string r = "r";
    public const string AlertedPos = "AlertedPos";
    public const string Target = "Target";
    /// <summary>
    /// The value holds a space that the constant's name lacks; it is the value that must match the
    /// graph's variable.
    /// </summary>
    public const string SearchPtCurrent = "SearchPt Current";
    public const string SearchWaitTime = "SearchWaitTime";
    public const string NextBehaviorEvent = "NextBehaviorEvent";
    public const string SpottedDelay = "SpottedDelay";
}
