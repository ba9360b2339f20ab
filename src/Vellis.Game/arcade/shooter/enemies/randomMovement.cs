/// <summary>Wanders inside a box, always turned to the ship.</summary>
public sealed class randomMovement : Component
{
    const float Drift = 2;
    const float ShortestLeg = 0.5f;
    const float LongestLeg = 1.5f;

    public float maxX = 5;
    public float minX = -5;
    public float maxY = 5;
    public float minY = -5;
    public float moveSpeed = 1;

    float tChange;
    float randomX;
    float randomY;
    Transform? target;

    protected override void OnStart() => target = ShooterScene.Player?.Transform;

    protected override void OnUpdate()
    {
        if (Clock.Time >= tChange)
        {
            randomX = Chance.Range(-Drift, Drift);
            randomY = Chance.Range(-Drift, Drift);
            tChange = Clock.Time + Chance.Range(ShortestLeg, LongestLeg);
        }

        var position = Transform.Position + (Transform.Right * randomX + Transform.Up * randomY) * (moveSpeed * Clock.Delta);
        if (position.X >= maxX || position.X <= minX)
            randomX = -randomX;
        if (position.Y >= maxY || position.Y <= minY)
            randomY = -randomY;
        Transform.Position = new Vector3(Math.Clamp(position.X, minX, maxX), Math.Clamp(position.Y, minY, maxY), 0);

        if (target.Exists())
            ShooterMotion.TurnAwayFrom(Transform, target);
    }
}
