namespace SantaGame;

/// <summary>Marks the axe killer.</summary>
public sealed class SantaAttack : Component;
