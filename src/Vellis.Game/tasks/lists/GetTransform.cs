/*
 * Reads the Transform of the component of type T that the task is bound to, and ends in the same
 * call.
 */
namespace GraphActions;

/// <summary>Saves the transform of the agent component.</summary>
public sealed class GetTransform<T> : ActionTask<T> where T : SceneMember
{
    public Param<Transform?> saveAs = new();

    public override string Info => $"Get Transform {typeof(T).Name} as {saveAs}";

    protected override void OnExecute()
    {
        saveAs.Value = Agent.Transform;
        End();
    }
}
