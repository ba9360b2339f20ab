/// <summary>Grows or shrinks to a size when it appears, like a spreading pool.</summary>
public sealed class ScaleOnStart : Component
{
    public Vector3 scaleGoal = Vector3.One;
    public float duration = 0.5f;

    protected override void OnStart() => Transform.TweenScale(scaleGoal, duration);
}
