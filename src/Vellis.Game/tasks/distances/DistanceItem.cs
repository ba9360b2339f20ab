namespace NavDist;

/// <summary>What is known of one object's distance from the player.</summary>
public abstract class DistanceItem : Component
{
    /// <summary>The point that is measured; the object itself when left empty.</summary>
    public Transform? TransformToMonitor;

    /// <summary>Refresh at every so many ticks; 0 and 1 both mean each one.</summary>
    public int UpdateRate;

    /// <summary>Beyond this straight distance no path is measured.</summary>
    public float MaxDistance = 15;

    /// <summary>Runs after each refresh that finds the player in range.</summary>
    public SceneEvent UpdateDistance = new();

    [Runtime] public float DistanceVector3;
    [Runtime] public float DistanceNavMesh;
    [Runtime] public bool OutOfRange;

    [Runtime]
    public int UpdateCount { get; set; }
}
