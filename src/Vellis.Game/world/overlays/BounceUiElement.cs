/// <summary>Nudges an interface element along an offset, again and again, as a "more" arrow does.</summary>
public sealed class BounceUiElement : Component
{
    public Vector2 bounceRange;
    public float duration;

    protected override void OnStart() =>
        Transform.TweenLocalPosition(Transform.LocalPosition + new Vector3(bounceRange, 0), duration).WithLoops(Tween.Forever);
}
