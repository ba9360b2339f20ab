namespace Vellis.Engine;

/// <summary>An area where a dragged finger drives two axes as a moved mouse would.</summary>
public sealed class UiActionPad : UiListener
{
    public string Horizontal = "Look Horizontal";
    public string Vertical = "Look Vertical";
    public float Speed = 1.5f;

    protected override void OnPointerDrag(UiPointer pointer)
    {
        Vector2 drag = pointer.Delta * Speed / UiPlacement.Of(Transform).Scale;
        OnScreenControls.Move(Horizontal, drag.X);
        OnScreenControls.Move(Vertical, drag.Y);
    }
}
