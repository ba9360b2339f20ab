/// <summary>Keeps the pointer hidden.</summary>
public sealed class disableMouse : Component
{
    protected override void OnStart()
    {
        Pointer.Locked = false;
        Pointer.Visible = false;
    }

    protected override void OnUpdate()
    {
        // Hides the pointer again if other code has shown it, but leaves a locked pointer alone.
        if (!Pointer.Locked)
            Pointer.Visible = false;
    }
}
