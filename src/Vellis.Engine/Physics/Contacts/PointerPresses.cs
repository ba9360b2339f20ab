namespace Vellis.Engine;

/// <summary>Tells the collider under a free pointer, as the topmost camera sees it, when it is pressed and let go.</summary>
static class PointerPresses
{
    static readonly List<Camera> topFirst = [];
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
        // The screen's cameras, highest depth first; of two at one depth, the earlier.
        for (int i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.Target != null)
                continue;
            int at = topFirst.Count;
            while (at > 0 && topFirst[at - 1].Depth < camera.Depth)
                at--;
            topFirst.Insert(at, camera);
        }

        Collider? under = null;
        foreach (var camera in topFirst)
        {
            if (Physics.Raycast(camera.ScreenRay(pixel), out var hit, camera.Far, camera.Mask & Physics.DefaultMask))
            {
                under = hit.Collider;
                break;
            }
        }

        topFirst.Clear();
        return under;
    }

    static void Tell(ContactEvent what)
    {
        if (pressed.Exists())
            ContactBook.Tell(pressed.SceneObject, what, default);
    }
}
