namespace Vellis.Engine;

/// <summary>
/// A pass over the finished picture. It runs while the nearest camera on or above its object is enabled; with no
/// camera there it always runs. Effects of a camera with a target change that target alone.
/// </summary>
public abstract class ImageEffect : Component
{
    static readonly List<ImageEffect> enabled = [];
    static long created;

    /// <summary>Lower orders run first; equal ones in the order of their creation.</summary>
    public int Order;

    readonly long age = created++;

    /// <summary>The enabled effects, in the order in which they run.</summary>
    public static IReadOnlyList<ImageEffect> All => enabled;

    public Camera? Camera { get; private set; }

    /// <summary>Called once for each picture: the material to draw it through, or null to leave it as it is.</summary>
    public abstract Material? PreparePass();

    protected override void OnEnable()
    {
        Camera = GetInParents<Camera>();
        int at = enabled.Count;
        while (at > 0 && (enabled[at - 1].Order, enabled[at - 1].age).CompareTo((Order, age)) > 0)
            at--;
        enabled.Insert(at, this);
    }

    protected override void OnDisable() => enabled.Remove(this);
}
