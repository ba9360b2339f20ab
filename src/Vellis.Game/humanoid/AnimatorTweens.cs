namespace Humanoid;

/// <summary>Tweens of an animator, which is their target.</summary>
public static class AnimatorTweens
{
    public static Tween TweenLayerWeight(this Animator animator, int layer, float to, float seconds) =>
        Tween.Value(animator, () => animator.GetLayerWeight(layer), weight => animator.SetLayerWeight(layer, weight), to, seconds);
}
