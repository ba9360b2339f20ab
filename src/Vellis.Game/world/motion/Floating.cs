/// <summary>Bobs up and down on the spot; nothing else can move it meanwhile.</summary>
public sealed class Floating : Component
{
    public float amplitude;

    /// <summary>Radians a second.</summary>
    public float speed;

    float tempVal;
    Vector3 tempPos;

    protected override void OnStart()
    {
        tempPos = Transform.Position;
        tempVal = tempPos.Y;
    }

    protected override void OnUpdate()
    {
        tempPos.Y = tempVal + amplitude * MathF.Sin(speed * Clock.Time);
        Transform.Position = tempPos;
    }
}
