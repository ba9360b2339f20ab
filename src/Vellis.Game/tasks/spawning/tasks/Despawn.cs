/*
 * Raises the despawn event and ends in the same step.
 */
namespace GraphTasks;

/// <summary>Sends the enemy away.</summary>
public sealed class Despawn : ActionTask
{
    protected override void OnExecute()
    {
        Message.Enemy.DespawnEvent?.Invoke();
        End();
    }
}
