namespace Utility;

/// <summary>Switches objects on, in order, as soon as it exists.</summary>
public sealed class ActivateOnCreate : Component
{
    public SceneObject[] Objects = [];

    protected override void OnCreate()
    {
        foreach (SceneObject sleeper in Objects)
            sleeper.SetActive(true);
    }
}
