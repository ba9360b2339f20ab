namespace Vellis.Engine;

/// <summary>What the animator and the clip player share: a place in the frame, a clock and the clips' events.</summary>
public abstract class AnimationPlayer : Component
{
    static readonly List<AnimationPlayer> Players = [];

    /// <summary>Keeps playing while the game is paused, as menus must.</summary>
    public bool IgnoresTimeScale;

    /// <summary>What to do on each named event of the clips.</summary>
    public Dictionary<string, SceneEvent> Events = [];

    /// <summary>Raised with the name of each event that a playing clip passes.</summary>
    public event Action<string>? EventRaised;

    internal static void StepAll()
    {
        for (int i = 0; i < Players.Count; i++)
        {
            AnimationPlayer player = Players[i];
            try
            {
                if (player.IsActiveAndEnabled)
                    player.Step(player.IgnoresTimeScale ? Clock.RealDelta : Clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, player);
            }
        }
    }

    internal void Raise(string name)
    {
        if (Events.TryGetValue(name, out SceneEvent? sceneEvent))
            sceneEvent.Invoke();
        EventRaised?.Invoke(name);
    }

    protected override void OnCreate() => Players.Add(this);

    protected override void OnDestroy() => Players.Remove(this);

    private protected abstract void Step(float seconds);
}
