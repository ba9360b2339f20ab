/*
 * Sets the collider's Enabled flag to value and ends; a missing collider is only logged, not
 * reported as a failure.
 */
namespace GraphActions;

/// <summary>Switches a collider on or off.</summary>
public sealed class ColliderSetEnable : ActionTask
{
    public Param<Collider?> Collider = new();
    public bool value;

    protected override void OnExecute()
    {
        Log.Info("Our Hack was executed");
        if (Collider.Value.Exists())
            Collider.Value.Enabled = value;
        else
            Log.Info("But had a null value");
        End();
    }
}
