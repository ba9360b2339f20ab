/// <summary>The timing and plane geometry that the space shooter's parts share.</summary>
public static class ShooterMotion
{
    /// <summary>Adds the frame's time to a timer, and restarts it once it has reached the interval. What is left over is dropped.</summary>
    public static bool IsDue(ref float timer, float interval)
    {
        timer += Clock.Delta;
        if (timer < interval)
            return false;

        timer = 0;
        return true;
    }

    public static void TurnTo(Transform transform, float degrees) => transform.EulerAngles = new Vector3(0, 0, degrees);

    /// <summary>Turns a transform so that its X axis lies along a direction.</summary>
    public static void TurnAlong(Transform transform, Vector2 direction) =>
        TurnTo(transform, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));

    public static void TurnAwayFrom(Transform transform, Transform other) =>
        TurnAlong(transform, (transform.Position - other.Position).XY);

    public static void Resize(Transform transform, float scale) => transform.LocalScale = new Vector3(scale, scale, 1);

    public static void Launch(RigidBody2D body, float degrees, float speed)
    {
        TurnTo(body.Transform, degrees);
        body.Velocity = body.Transform.Up.XY * speed;
    }
}
