/*
 * Gives navigation tasks their controller and a way to wait for it. OnInit looks the controller up
 * and returns an error text if there is none. A subclass that wants to wait calls WaitForArrival
 * from OnExecute; HearArrival then passes the agent's own arrival to OnArrival, which ends the
 * task unless overridden.
 */
namespace Humanoid.Agent.Tasks;

/// <summary>An action that works through the navigation controller on its agent's object, and can wait for its arrival.</summary>
public abstract class ControllerTask<TController> : ActionTask<Transform> where TController : NavigationControllerBase
{
    protected TController navigationController { get; private set; } = null!;

    protected override string? OnInit()
    {
        navigationController = Agent.Get<TController>()!;
        return navigationController == null ? $"No navigation controller on {Agent.Name}" : null;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so tasks that did not wait can stop this
    /// way too.
    /// </summary>
    protected override void OnStop() => Message.Agent.ReachedNavigationTargetEvent -= HearArrival;

    protected void WaitForArrival() => Message.Agent.ReachedNavigationTargetEvent += HearArrival;

    protected virtual void OnArrival() => End();

    void HearArrival(Transform arrived)
    {
        // The event carries the arrivals of other agents as well.
        if (arrived != Agent)
            return;

        // Unsubscribing comes first, so an OnArrival that keeps the task running is not called
        // again by a later arrival.
        Message.Agent.ReachedNavigationTargetEvent -= HearArrival;
        OnArrival();
    }
}
