/*
 * Starts the turn, flash and kick of a fired revolver; the methods return at once, and the motion
 * runs on in tweens and a scheduled callback.
 */
namespace OrsoloClone;

/// <summary>How a revolver moves when it is fired.</summary>
static class RevolverMotions
{
    const float TurnSeconds = 0.3f;
    const float FlashSeconds = 0.1f;
    const float KickSeconds = 0.05f;

    /// <summary>
    /// Added to the cylinder's present angles, so six shots of 60 degrees bring it full circle.
    /// </summary>
    static readonly Vector3 OneChamber = new(0, 0, -60);
    static readonly Vector3 Settled = new(6, 0, 0);

    public static Tween TurnCylinder(Transform cylinder) => cylinder.TweenLocalAngles(OneChamber, TurnSeconds, TurnMode.AddLocal);

    public static void Flash(SceneObject flash)
    {
        flash.SetActive(true);
        Scheduler.After(FlashSeconds, () => flash.SetActive(false), flash);
    }

    public static void Kick(Transform pivot, float pitch, float distance, float returnSeconds, Ease ease)
    {
        var rest = pivot.LocalPosition;
        pivot.TweenLocalPosition(rest + Vector3.Back * distance, KickSeconds);
        pivot.TweenLocalAngles(new Vector3(pitch, 0, 0), KickSeconds).OnComplete(() =>
        {
            // The angles go to the fixed 6 degree pitch, whatever they were before the kick.
            pivot.TweenLocalAngles(Settled, returnSeconds).WithEase(ease);
            pivot.TweenLocalPosition(rest, returnSeconds).WithEase(ease);
        });
    }
}
