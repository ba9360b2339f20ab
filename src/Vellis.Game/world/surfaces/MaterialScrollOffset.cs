/// <summary>Slides one of a renderer's textures to an offset, over and over.</summary>
public sealed class MaterialScrollOffset : Component
{
    public Vector2 endOffset;

    /// <summary>Seconds for one pass.</summary>
    public float speed = 0.2f;

    public int indexOfMaterial;
    public Renderer? renderer;

    Tween? tween;

    protected override void OnEnable()
    {
        renderer ??= Require<Renderer>();
        Material material = renderer.OwnMaterial(indexOfMaterial);
        tween = Tween.Value(this, () => material.Offset, offset => material.Offset = offset, endOffset, speed)
            .WithEase(Ease.Linear).WithLoops(Tween.Forever);
    }

    protected override void OnDisable() => tween?.Kill(complete: true);
}
