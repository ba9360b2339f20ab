/// <summary>Throws a new star a little way from where its enemy died.</summary>
public sealed class starRandomMovement : Component
{
    const float Reach = 3;
    const float Seconds = 0.5f;
    const float SlowingPerSecond = 0.05f;

    public float t = 0.1f;

    float newPositionX;
    float newPositionY;

    protected override void OnStart()
    {
        var randomScale = Chance.Range(0.08f, 0.12f);
        ShooterMotion.Resize(Transform, randomScale);
        ShooterMotion.TurnTo(Transform, Chance.Range(-10, 10));
        var currentPosition = Transform.Position;
        newPositionX = currentPosition.X + Chance.Range(-Reach, Reach);
        newPositionY = currentPosition.Y + Chance.Range(-Reach, Reach);
        Scheduler.After(Seconds, Remove, this);
    }

    protected override void OnUpdate()
    {
        // Each frame covers the share t of the distance left, so the star starts fast and eases
        // out: 3 units away it moves 0.3, then about 0.27.
        Transform.Position = Vector3.Lerp(Transform.Position with { Z = 0 }, new Vector3(newPositionX, newPositionY, 0), t);
        // Over the 0.5 seconds before Remove is due, t falls only from 0.1 to about 0.075, so it
        // stays positive.
        t -= SlowingPerSecond * Clock.Delta;
    }
}
