namespace Vellis.Engine;

/// <summary>Tells the collider under a free pointer, as the topmost camera sees it, when it is pressed and let go.</summary>
static class PointerPresses
{
    static Collider? pressed;

    public static void Step()
    {
        if (pressed != null && (!Pointer.IsHeld || Pointer.WasPressed))
        {
            Tell(ContactEvent.PointerRelease);
            pressed = null;
        }

        if (Pointer.WasPressed && !UiEvents.IsPointerOverUi && (!Pointer.IsCaptured || Devices.Touch.AnyPressed))
        {
            pressed = Under(Pointer.Position);
            Tell(ContactEvent.PointerPress);
        }
    }

    static Collider? Under(Vector2 pixel)
    {
        foreach (var camera in Camera.All.Where(camera => camera.Target == null).OrderByDescending(camera => camera.Depth))
        {
            if (Physics.Raycast(camera.ScreenRay(pixel), out var hit, camera.Far, camera.Mask & Physics.DefaultMask))
                return hit.Collider;
        }
        return null;
    }

    static void Tell(ContactEvent what)
    {
        if (pressed.Exists())
            ContactBook.Tell(pressed.SceneObject, what, default);
    }
}
