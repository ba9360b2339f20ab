/// <summary>What the difficulty changes in the enemy's graph.</summary>
public sealed class VellisVariables : Component
{
    /// <summary>The chance that its next errand is to chop meat in the kitchen, out of the way.</summary>
    public float ChopProp = 0.15f;

    /// <summary>Seconds between its spotting the player and its giving chase.</summary>
    public float ReactionTime = 1;
}
