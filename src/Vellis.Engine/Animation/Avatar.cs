namespace Vellis.Engine;

/// <summary>
/// Marks the root of a skeleton. An animator that is given an avatar finds the clips' bones below it and scales their strides
/// to it, so one set of clips moves bodies of every size.
/// </summary>
public class Avatar : Component
{
    /// <summary>The length of this skeleton's legs against those that the clips were made for.</summary>
    public virtual float LegScale => 1;

    /// <summary>While physics has the bones, animators and IK leave them alone.</summary>
    public bool IsLimp { get; internal set; }

    /// <summary>The first avatar at or below <paramref name="root"/> that is not hidden within it, or else the first at all.</summary>
    public static Avatar? Below(Transform root) => FirstShown(root) ?? root.SceneObject.GetInChildren<Avatar>(includeInactive: true);

    static Avatar? FirstShown(Transform root)
    {
        if (root.SceneObject.Get<Avatar>() is { } own)
            return own;

        foreach (Transform child in root.Children)
        {
            if (child.SceneObject.IsActiveSelf && FirstShown(child) is { } avatar)
                return avatar;
        }

        return null;
    }
}
