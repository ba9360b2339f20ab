/// <summary>Jumps about its starting position.</summary>
public sealed class Jitter : JitterBase
{
    protected override void OnStart()
    {
        // Local, so the jumps stay centred on the same spot under a moving parent.
        origin = Transform.LocalPosition;
        Scheduler.Run(Tremble(position => Transform.LocalPosition = position), this);
    }
}
