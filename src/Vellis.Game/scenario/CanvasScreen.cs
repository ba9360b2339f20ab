/// <summary>A component that shows and hides a canvas below it, and so stays enabled itself.</summary>
public abstract class CanvasScreen : Component
{
    protected SceneObject canvas = null!;

    public bool IsShown => canvas.IsActiveSelf;

    protected static void SwapMap(InputNames.Maps map, SceneObject? selected = null) => Message.Input.SwapMapEvent?.Invoke(map, selected);

    protected static void SelectButton(SceneObject? button) => Message.Input.SelectButtonSetEvent?.Invoke(button);

    protected override void OnCreate() => canvas = GetInChildren<Canvas>(includeInactive: true)!.SceneObject;
}
