namespace Vellis.Engine;

/// <summary>The figure of eight that a walker's head traces: one dip for each step, one sway for each pair.</summary>
public sealed class HeadBob
{
    Vector3 rest;
    float interval = 1;
    float steps;

    /// <summary>Metres to either side.</summary>
    public float Sway = 0.018f;

    /// <summary>Metres down at each footfall.</summary>
    public float Dip = 0.035f;

    /// <summary><paramref name="stepInterval"/> is how far the speed must carry the cycle for one step.</summary>
    public void Setup(Transform head, float stepInterval)
    {
        rest = head.LocalPosition;
        interval = MathF.Max(stepInterval, 0.01f);
        steps = 0;
    }

    /// <summary>Carries the cycle on by the current time step and gives the head's local position.</summary>
    public Vector3 Advance(float speed)
    {
        steps = (steps + speed * Clock.Delta / interval) % 2;
        return Position;
    }

    /// <summary>
    /// Carries the cycle on at <paramref name="speed"/> only as far as the end of the step under way, where the head is at
    /// rest, so that a walker who stops finishes the step rather than snapping up to the rest height.
    /// </summary>
    public Vector3 Settle(float speed)
    {
        steps = MathF.Min(steps + speed * Clock.Delta / interval, MathF.Ceiling(steps)) % 2;
        return Position;
    }

    /// <summary>Starts the cycle again at rest, for a head that was put back at its rest height by something else.</summary>
    public void Restart() => steps = 0;

    Vector3 Position
    {
        get
        {
            var (sway, _) = MathF.SinCos(steps * MathF.PI);
            return rest + new Vector3(sway * Sway, -sway * sway * Dip, 0);
        }
    }
}
