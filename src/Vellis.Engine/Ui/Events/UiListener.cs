namespace Vellis.Engine;

/// <summary>The mouse (<see cref="Pointer.MouseId"/>) or a finger, in window pixels from the bottom left.</summary>
public readonly record struct UiPointer(int Id, Vector2 Position, Vector2 Delta);

/// <summary>Hears what the player does to its object's rectangle. Every enabled listener on the object is told.</summary>
public abstract class UiListener : Component
{
    protected virtual void OnPointerEnter(UiPointer pointer) { }

    protected virtual void OnPointerExit(UiPointer pointer) { }

    protected virtual void OnPointerDown(UiPointer pointer) { }

    /// <summary>The pointer that went down here has moved, wherever it is now.</summary>
    protected virtual void OnPointerDrag(UiPointer pointer) { }

    /// <summary>The pointer that went down here has been let go, wherever it is now.</summary>
    protected virtual void OnPointerUp(UiPointer pointer) { }

    protected virtual void OnPointerClick(UiPointer pointer) { }

    protected virtual void OnSelect() { }

    protected virtual void OnDeselect() { }

    /// <summary>Confirm was pressed while this object was selected.</summary>
    protected virtual void OnSubmit() { }

    /// <summary>Cancel was pressed while this object was selected.</summary>
    protected virtual void OnCancel() { }

    /// <summary>Tells every listener on an object, if it still exists.</summary>
    internal static void Send(SceneObject? target, UiSignal signal, UiPointer pointer = default)
    {
        if (!target.Exists())
            return;

        // Those that were listening when it happened hear it, even if an earlier one closes the menu.
        bool wasActive = target.IsActive || signal is UiSignal.Deselect or UiSignal.Exit;
        for (int i = 0; wasActive && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not UiListener { Enabled: true } listener)
                continue;

            try
            {
                listener.Hear(signal, pointer);
            }
            catch (Exception fault)
            {
                Log.Exception(fault, listener);
            }
        }
    }

    void Hear(UiSignal signal, UiPointer pointer)
    {
        switch (signal)
        {
            case UiSignal.Enter: OnPointerEnter(pointer); break;
            case UiSignal.Exit: OnPointerExit(pointer); break;
            case UiSignal.Down: OnPointerDown(pointer); break;
            case UiSignal.Drag: OnPointerDrag(pointer); break;
            case UiSignal.Up: OnPointerUp(pointer); break;
            case UiSignal.Click: OnPointerClick(pointer); break;
            case UiSignal.Select: OnSelect(); break;
            case UiSignal.Deselect: OnDeselect(); break;
            case UiSignal.Submit: OnSubmit(); break;
            case UiSignal.Cancel: OnCancel(); break;
        }
    }
}

internal enum UiSignal { Enter, Exit, Down, Drag, Up, Click, Select, Deselect, Submit, Cancel }
