/// <summary>Runs the calls that the scene wires to it.</summary>
public sealed class nSceneEvent : Component, ITriggerable
{
    public SceneEvent sceneEvent = new();

    public void Trigger() => sceneEvent.Invoke();
}
