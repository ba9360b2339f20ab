/// <summary>The one parent in a scene for objects that must outlive their maker, and stay out of its hierarchy.</summary>
public sealed class InstanceParent : Component
{
    public static InstanceParent? i;

    /// <summary>The scene's holder, or null, which is the top of the scene, where it has none.</summary>
    public static Transform? Holder => i.Exists() ? i.Transform : null;

    protected override void OnCreate()
    {
        if (!i.Exists())
        {
            i = this;
            return;
        }

        Log.Info(SceneObject.Name + " Destroyed");
        SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (i == this)
            i = null;
    }
}
