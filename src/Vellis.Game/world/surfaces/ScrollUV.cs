/// <summary>Scrolls its texture steadily, in texture widths and heights a second.</summary>
public sealed class ScrollUV : Component
{
    public float scrollSpeed_X = 0.5f;
    public float scrollSpeed_Y = 0.5f;

    protected override void OnUpdate() => Require<Renderer>().OwnMaterial().Offset = new Vector2(scrollSpeed_X, scrollSpeed_Y) * Clock.Time;
}
