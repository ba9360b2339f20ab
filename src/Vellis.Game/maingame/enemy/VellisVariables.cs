/// <summary>What the difficulty changes in the enemy's graph.</summary>
public sealed class VellisVariables : Component
{
    /// <summary>The chance that a blow leaves it standing for a while.</summary>
    public float ChopProp = 0.15f;

    /// <summary>Seconds between its spotting the player and its giving chase.</summary>
    public float ReactionTime = 1;
}
