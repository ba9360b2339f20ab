/// <summary>Gives the pointer a picture for as long as its scene lasts.</summary>
public sealed class MouseBehavior : Component
{
    public Texture MouseCursorTexture = null!;
    public Vector2 hotSpot;

    public void SetMouse()
    {
        Pointer.Picture = MouseCursorTexture;
        Pointer.HotSpot = hotSpot;
    }

    protected override void OnStart() => SetMouse();

    protected override void OnDestroy() => Pointer.Picture = null;
}
