/*
 * Tweens the alpha of the material that the agent's renderer owns to EndValue, over Speed seconds.
 * WaitUntilComplete is handed to EndAfter with the tween.
 */
namespace GraphActions;

/// <summary>Fades the opacity of the agent's own material.</summary>
public sealed class FadeMaterial : ActionTask<Transform>
{
    public Param<float> EndValue = 0;

    /// <summary>The seconds that it takes.</summary>
    public Param<float> Speed = 1;

    public Param<bool> WaitUntilComplete = false;

    public override string Info => $"<b>Fade Material:</b>{NameOf(Agent, "<b>NULL</b>")} to {EndValue.Value}";

    protected override void OnExecute()
    {
        if (Agent.Get<Renderer>() is not { } renderer)
        {
            Log.Error($"No Renderer on {Agent.Name}");
            // Ended here because no tween will exist to end the task.
            End();
            return;
        }

        var material = renderer.OwnMaterial();
        // The setter reads the colour afresh at each step, so a change to red, green or blue
        // during the fade is kept.
        var fade = Tween.Value(renderer, () => material.Color.A, alpha => material.Color = material.Color with { A = alpha }, EndValue.Value, Speed.Value);
        EndAfter(fade, WaitUntilComplete.Value);
    }
}
