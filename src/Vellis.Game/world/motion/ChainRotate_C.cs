/// <summary>Turns the head of a chain about its own axes, in degrees a second.</summary>
public sealed class ChainRotate_C : Component
{
    public float speedx;
    public float speedy;
    public float speedz;

    protected override void OnUpdate() => Transform.Rotate(new Vector3(speedx, speedy, speedz) * Clock.Delta);
}
