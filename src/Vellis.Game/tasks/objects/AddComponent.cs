namespace GraphActions;

/// <summary>Adds a new component to the agent's object.</summary>
public sealed class AddComponent<T> : ActionTask<Transform> where T : Component, new()
{
    public override string Info => $"Add <b>{typeof(T).Name}</b>";

    protected override void OnExecute()
    {
        Agent.SceneObject.Add<T>();
        End();
    }
}
