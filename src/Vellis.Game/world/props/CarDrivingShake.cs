/// <summary>Bobs a car's body up and down while it is enabled.</summary>
public sealed class CarDrivingShake : Component
{
    public float up;
    public float down;

    /// <summary>Seconds for each half of the bob.</summary>
    public float speed;

    Tween? sequence;

    protected override void OnEnable()
    {
        float start = Transform.LocalPosition.Y;
        sequence = new Tween(Transform, 2 * speed, () => share => Bob(start, share))
            .WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    protected override void OnDisable() => sequence?.Kill();

    void Bob(float start, float share)
    {
        float height = share < 0.5f ? float.Lerp(start, up, 2 * share) : float.Lerp(up, down, 2 * share - 1);
        Transform.LocalPosition = Transform.LocalPosition with { Y = height };
    }
}
