/*
 * Moves its transform in local space, either to the preset newPos or, through SlideTo, to a given
 * position or back to the one recorded in OnStart. ReturnToStart therefore needs OnStart to have
 * run.
 */
namespace OrsoloClone;

/// <summary>Slides its object when a scene event says so.</summary>
public sealed class TweenPosLocal : Component
{
    Vector3 startPosLocal;
    Tween? tween;

    public Vector3 newPos;
    public Vector3 newRot;
    public float Duration = 1;

    /// <summary>Whether <see cref="StartTween"/> is given an offset.</summary>
    public bool Relative;

    public void TweenToNew()
    {
        Tween.KillAll(Transform);
        Transform.TweenLocalPosition(newPos, Duration);
    }

    /// <summary>
    /// A relative offset counts from where the object is now, even in mid-slide: from (1, 0, 0), an
    /// endPos of (0, 2, 0) leads to (1, 2, 0).
    /// </summary>
    public void StartTween(Vector3 endPos) => SlideTo(Relative ? Transform.LocalPosition + endPos : endPos);

    public void ReturnToStart() => SlideTo(startPosLocal);

    protected override void OnStart() => startPosLocal = Transform.LocalPosition;

    void SlideTo(Vector3 position)
    {
        tween?.Kill();
        tween = Transform.TweenLocalPosition(position, Duration);
    }
}
