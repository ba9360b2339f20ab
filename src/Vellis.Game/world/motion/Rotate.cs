/// <summary>Tumbles about the world's axes, or its own.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotation = new(10, -15, 7.5f);

    public bool local;

    protected override void OnStart() => FrameLoop.Start(loopUpdate, this);

    void loopUpdate()
    {
        if (local)
            Transform.Rotate(rotation * Clock.Delta);
        else
            Transform.Rotation = Rotations.Euler(rotation * Clock.Delta) * Transform.Rotation;
    }
}
