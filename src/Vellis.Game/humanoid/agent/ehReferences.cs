namespace Humanoid.Agent.EnemyHunter;

/// <summary>Marks an agent's hub as that of a hunting enemy.</summary>
public sealed class ehReferences : aReferences;
