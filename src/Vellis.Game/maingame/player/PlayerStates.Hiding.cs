namespace OrsoloClone;

// Crawling under a bed and out again.
public sealed partial class PlayerStates
{
    const float HidingHeight = 0.5f;
    const float DuckSeconds = 0.5f;
    const float CrawlSeconds = 1;

    Transform hidePt = null!;
    Transform exitPt = null!;
    float headHeight;
    Routine? leaveRoutine;

    public SoundSource hidingAudioSource = null!;

    /// <summary>
    /// Where the eyes end up under the bed: a little above level, so that the frame overhead is in view. One looks down to
    /// find the bed, and kept that way, the view would show nothing but floorboards.
    /// </summary>
    public float hidingPitch = -8;

    public void Hide(Transform hidePoint, Transform exitPoint, float hiddenHeadHeight)
    {
        (hidePt, exitPt, headHeight) = (hidePoint, exitPoint, hiddenHeadHeight);
        fsm.Change(States.Hiding);
    }

    void Hiding_Enter()
    {
        Controller.canMove = Controller.canJump = Controller.canCrouch = false;
        AllowInteraction(false);
        Controller.SetHeight(HidingHeight);
        hidingAudioSource.Play();
        Tween.KillAll(r.head);
        Controller.useHeadBob = false;
        Controller.TurnHeadTo(hidingPitch, DuckSeconds);
        r.head.TweenLocalAxis(1, headHeight, DuckSeconds)
            .OnComplete(() => Transform.TweenPosition(hidePt.Position, CrawlSeconds).OnComplete(SettleIn));
    }

    void Hiding_Exit()
    {
        leaveRoutine?.Stop();
        hidingAudioSource.Stop();
        r.interactionSystem.UiExamineText = "";
        StopMoving();
        inputPlayer.Off(InputNames.Action, InputEdge.Pressed, Leave);
        MessagesOrsolo.HideExitEvent?.Invoke();
    }

    void SettleIn()
    {
        hidingAudioSource.Stop();
        r.interactionSystem.UiExamineText = "Exit";
        inputPlayer.On(InputNames.Action, InputEdge.Pressed, Leave);
    }

    void Leave() => leaveRoutine = Scheduler.Run(CrawlOut(), this);

    IEnumerator<Wait> CrawlOut()
    {
        inputPlayer.Off(InputNames.Action, InputEdge.Pressed, Leave);
        Controller.useHeadBob = false;
        AllowInteraction(true);
        r.interactionSystem.UiExamineText = "";
        MessagesOrsolo.HideExitEvent?.Invoke();

        hidingAudioSource.Play();
        StopMoving();
        Transform.TweenPosition(exitPt.Position, CrawlSeconds);

        // The eyes were raised to the frame overhead; out in the room they look ahead again.
        Controller.TurnHeadTo(0, CrawlSeconds);
        yield return Wait.Seconds(CrawlSeconds);

        if (Controller.isCrouching)
            Controller.Crouch();
        else
            Controller.Stand();
        yield return Wait.Seconds(DuckSeconds);

        ChangeState(States.Normal);
    }

    void StopMoving()
    {
        Tween.KillAll(r.head);
        Tween.KillAll(Transform);
    }
}
