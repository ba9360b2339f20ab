/// <summary>A saw that runs round a loop of points without a pause.</summary>
public sealed class SawPathTrap : Component
{
    /// <summary>Metres a second.</summary>
    public float speed;
    public Transform[] path = [];

    /// <summary>The point being approached.</summary>
    public int index;

    /// <summary>Made once, and replayed for each leg.</summary>
    Tween? leg;

    protected override void OnStart()
    {
        if (path.Length > 0 && speed > 0)
            Move();
    }

    void Move()
    {
        var point = path[index].Position;
        var distance = Transform.Position.Distance(point);

        // A leg of no length still takes a frame, so that a path of one point cannot spin for ever.
        if (distance == 0)
            Scheduler.After(0, Advance, this);
        else
            leg = leg is { HasEnded: true } ? leg.Replay(point, distance / speed) : Transform.TweenPosition(point, distance / speed).WithEase(Ease.Linear).OnComplete(Advance);
    }

    void Advance()
    {
        index = (index + 1) % path.Length;
        Move();
    }
}
