/*
 * Subscribes to the player's static inspect event only while enabled, and calls the subclass's
 * Answer when the inspected object is its own.
 */
namespace Scenario;

/// <summary>Answers when the player inspects its own object.</summary>
public abstract class InspectListener : Component
{
    protected abstract void Answer();

    protected override void OnEnable() => PlayerNew.Inspect.InspectEvent += Inspected;

    protected override void OnDisable() => PlayerNew.Inspect.InspectEvent -= Inspected;

    void Inspected(SceneObject inspected)
    {
        if (inspected == SceneObject)
            Answer();
    }
}
