namespace OrsoloClone;

/// <summary>Where the enemy stands to taunt a player whom it cannot reach.</summary>
public sealed class TauntPt : Component
{
    public bool Crouch;
}
