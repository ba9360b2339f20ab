/*
 * Passes the target and the OnNavMesh choice to the controller that NavigationTask looked up in
 * OnInit, then ends. Without a target it returns before the controller is called.
 */
namespace GraphTasks;

/// <summary>Puts the agent at a target through its navigation controller.</summary>
public sealed class WarpTo : NavigationTask
{
    public Param<Transform?> Target = new();
    public Param<bool> OnNavMesh = false;

    public override string Info => $"<b>Warp To:</b> {NameOf(Target.Value, "null")} <b>On NavMesh:</b> {OnNavMesh.Value}";

    protected override void OnExecute()
    {
        if (!Has(Target, out var target))
            return;

        navigationController.WarpTo(target, OnNavMesh.Value);
        End();
    }
}
