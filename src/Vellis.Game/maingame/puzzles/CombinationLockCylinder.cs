namespace OrsoloClone;

/// <summary>A dial of ten digits, which a click or a tap turns on by one.</summary>
public sealed class CombinationLockCylinder : Component
{
    const int Digits = 10;
    const float DigitAngle = 36;
    const float ZeroAngle = -170;

    public static Action? CheckSolutionEvent;

    public int Number;
    public float turnDuration;
    public AudioSourceRandom audioSourceRandom = null!;

    [Runtime] public bool isBusy;

    Vector3 Pose => new(0, 0, Number * DigitAngle + ZeroAngle);

    /// <summary>Also for a button, since keys and pads have no pointer.</summary>
    public void Turn()
    {
        if (isBusy)
            return;

        isBusy = true;
        audioSourceRandom.PlayRandom();
        Number = (Number + 1) % Digits;
        Transform.TweenLocalAngles(Pose, turnDuration).OnComplete(() =>
        {
            CheckSolutionEvent?.Invoke();
            isBusy = false;
        });
    }

    protected override void OnStart() => Transform.LocalEulerAngles = Pose;

    protected override void OnPointerPress() => Turn();
}
