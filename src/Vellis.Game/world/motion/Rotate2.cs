/// <summary>Spins about its own up axis.</summary>
public sealed class Rotate2 : Component
{
    /// <summary>Degrees a second.</summary>
    public int speed = 30;

    protected override void OnUpdate() => Transform.Rotate(0, speed * Clock.Delta, 0);
}
