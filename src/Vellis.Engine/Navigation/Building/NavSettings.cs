namespace Vellis.Engine;

/// <summary>The walker that a navigation mesh is made for, and how finely the level is measured.</summary>
public sealed class NavSettings
{
    /// <summary>Side of one measuring cell. A tenth of a metre finds every doorway; open country does with a quarter.</summary>
    public float CellSize = 0.1f;

    /// <summary>How far the mesh keeps from walls and drops.</summary>
    public float Radius = 0.3f;

    public float Headroom = 1.8f;
    public float StepHeight = 0.35f;
    public float MaxSlope = 48;

    /// <summary>Patches of fewer square metres are left out: nobody walks on a table top.</summary>
    public float SmallestIsland = 2;
}
