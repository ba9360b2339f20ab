namespace GraphActions;

/// <summary>Waits for a key to go down.</summary>
public sealed class InputKeyWait : ActionTask
{
    public Param<Key> InputKey = new();

    public override string Info => $"<b>Wait for Input:</b> {InputKey.Value}";

    protected override void OnUpdate()
    {
        if (Devices.Keyboard.WasPressed(InputKey.Value))
            End();
    }
}
