/// <summary>An area of the screen that measures how far the finger on it is dragged in each frame.</summary>
public sealed class FixedTouchField : UiListener
{
    /// <summary>This frame's drag, in pixels.</summary>
    [Runtime] public Vector2 TouchDist;

    [Runtime] public Vector2 PointerOld;
    [Runtime] public int PointerId;
    [Runtime] public bool Pressed;

    protected override void OnPointerDown(UiPointer pointer) => (Pressed, PointerId, PointerOld) = (true, pointer.Id, pointer.Position);

    protected override void OnPointerUp(UiPointer pointer) => Pressed &= pointer.Id != PointerId;

    protected override void OnDisable() => (Pressed, TouchDist) = (false, Vector2.Zero);

    protected override void OnUpdate()
    {
        if (!Pressed)
        {
            TouchDist = Vector2.Zero;
            return;
        }

        var position = Devices.Touch.TryFind(PointerId, out var finger) ? finger.Position : Devices.Mouse.Position;
        (TouchDist, PointerOld) = (position - PointerOld, position);
    }
}
