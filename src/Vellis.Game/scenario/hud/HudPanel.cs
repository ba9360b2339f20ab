/// <summary>A piece of the HUD, hidden until an event asks for it.</summary>
public abstract class HudPanel : CanvasScreen
{
    protected override void OnCreate()
    {
        base.OnCreate();
        canvas.SetActive(false);
    }
}
