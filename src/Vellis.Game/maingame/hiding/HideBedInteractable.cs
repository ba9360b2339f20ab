/*
 * Interact announces the hiding place in two events, first the hide and exit points, then the
 * killer's point with the bed's own transform. FlipBedEvent reaches every enabled bed, and the one
 * it names turns over after the delay; from then on flipped keeps it from being used.
 */
namespace OrsoloClone;

/// <summary>A bed to hide under, until the enemy has thrown it over.</summary>
public sealed class HideBedInteractable : Interactable
{
    public Transform hidePt = null!;
    public Transform exitPt = null!;

    /// <summary>Where the enemy stands to reach under it.</summary>
    public Transform killerPt = null!;

    public Transform pivotMine = null!;
    public Transform bedFlipGoal = null!;
    public float headHeight = 0.15f;
    public bool flipped;
    public Ease flipEase;

    public override void Interact()
    {
        if (flipped)
            return;

        MessagesOrsolo.HideEnterEvent?.Invoke(hidePt, exitPt, headHeight);
        MessagesOrsolo.HidingPlayerEvent?.Invoke(killerPt, Transform);
    }

    protected override void OnEnable() => MessagesOrsolo.FlipBedEvent += FlipAfter;

    protected override void OnDisable() => MessagesOrsolo.FlipBedEvent -= FlipAfter;

    void FlipAfter(Transform bed, float delay, float duration)
    {
        if (bed == Transform)
            Scheduler.After(delay, () => Flip(duration), this);
    }

    void Flip(float duration)
    {
        // The obstacle goes and the bed closes to use as the flip starts, not when the tweens end.
        // During the delay before it, the bed can still be used.
        Get<NavObstacle>()?.Enabled = false;
        flipped = true;
        InteractionString = "";
        pivotMine.TweenRotation(bedFlipGoal.Rotation, duration).WithEase(flipEase);
        pivotMine.TweenPosition(bedFlipGoal.Position, duration).WithEase(flipEase);
    }
}
