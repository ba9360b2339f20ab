/*
 * Runs a sweep as two things side by side: a routine that counts percentDone down each frame, and
 * a pair of strokes that start one another. Use starts or resumes both, and UseStop stops the
 * routine and pauses the stroke, leaving percentDone where it stood.
 */
namespace OrsoloClone;

/// <summary>Sweeps for as long as the action button is held. The job takes over two minutes, and is remembered.</summary>
public sealed class BroomInteractable : ItemInteractable
{
    /// <summary>
    /// From 1 down to 0 at 0.007 a second takes about 143 seconds.
    /// </summary>
    const float ProgressPerSecond = 0.007f;
    const float PullSeconds = 0.5f;
    const float PushSeconds = 1;

    static readonly Vector3 Pulled = new(45, 80, 0);
    static readonly Vector3 Pushed = new(-30, 80, 0);

    Routine? sweepRoutine;
    Tween? stroke;

    /// <summary>The share of the job that is left.</summary>
    public float percentDone = 1;

    public AudioSourceRandom audioRandom = null!;

    public override void Use()
    {
        if (isBusyPickingUp || sweepRoutine is { IsRunning: true })
            return;

        base.Use();
        MessagesOrsolo.SliderUiToggleEvent?.Invoke(true);
        sweepRoutine = Scheduler.Run(Sweep(), this);
        // A paused stroke goes on from where it stopped; only without a live one does a new pair
        // begin.
        if (stroke is { IsAlive: true })
            stroke.IsPaused = false;
        else
            Stroke();
    }

    public override void UseStop()
    {
        if (isBusyPickingUp)
            return;

        MessagesOrsolo.SliderUiToggleEvent?.Invoke(false);
        MessagesOrsolo.InteractionTextUiSetEvent?.Invoke("");
        sweepRoutine?.Stop();
        stroke?.IsPaused = true;
    }

    void Stroke()
    {
        audioRandom.PlayRandom();
        stroke = Transform.TweenLocalAngles(Pulled, PullSeconds)
            .OnComplete(() => stroke = Transform.TweenLocalAngles(Pushed, PushSeconds).OnComplete(Stroke));
    }

    IEnumerator<Wait> Sweep()
    {
        while (true)
        {
            // Read before the subtraction, so the last step may end a little below 0 and the
            // finished text comes a frame later.
            var isLeft = percentDone > 0;
            if (isLeft)
            {
                percentDone -= Clock.Delta * ProgressPerSecond;
                MessagesOrsolo.SliderUiSetEvent?.Invoke(percentDone);
            }
            MessagesOrsolo.InteractionTextUiSetEvent?.Invoke(isLeft ? "Sweeping" : "Finished Sweeping");
            yield return Wait.Frame;
        }
    }
}
