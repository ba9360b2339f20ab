/// <summary>Plays a flip-book of sprites on its object's image.</summary>
public sealed class ImageAnimation : Component
{
    public Sprite[] sprites = [];

    /// <summary>Frames that each sprite stays for; 0 is every frame, like 1.</summary>
    public int spritePerFrame = 6;
    public bool loop = true;
    public bool destroyOnEnd;

    int index;
    int frame;
    UiImage image = null!;

    protected override void OnCreate() => image = Require<UiImage>();

    protected override void OnUpdate()
    {
        if (index >= sprites.Length || ++frame < spritePerFrame)
            return;

        frame = 0;
        image.Sprite = sprites[index++];
        if (index < sprites.Length)
            return;

        if (loop)
            index = 0;

        if (destroyOnEnd)
            SceneObject.Destroy();
    }
}
