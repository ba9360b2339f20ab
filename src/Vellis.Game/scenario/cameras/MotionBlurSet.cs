/// <summary>Blurs the picture as much as the hub asks.</summary>
public sealed class MotionBlurSet : Component
{
    /// <summary>Left empty, the effect on this object.</summary>
    public MotionBlur? MotionBlur;

    public void Set(float blurAmount)
    {
        MotionBlur?.Amount = blurAmount;
        MotionBlur?.Enabled = blurAmount > 0;
    }

    protected override void OnEnable()
    {
        MotionBlur ??= Get<MotionBlur>();
        Message.Camera.MotionBlurSetEvent += Set;
    }

    protected override void OnDisable() => Message.Camera.MotionBlurSetEvent -= Set;
}
