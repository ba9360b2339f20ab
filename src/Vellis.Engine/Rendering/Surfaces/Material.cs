namespace Vellis.Engine;

/// <summary>The look of a surface.</summary>
[AssetFolder("materials")]
public sealed class Material : Asset;
