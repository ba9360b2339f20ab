/// <summary>Lets a link of a chain go when a key is released.</summary>
public sealed class ChainRelease_C : Component
{
    public string Keystroke = "";

    protected override void OnUpdate()
    {
        if (!KeyboardDevice.TryFindKey(Keystroke, out Key key) || !Devices.Keyboard.WasReleased(key))
            return;

        Get<HingeJoint>()?.Remove();
        Get<RagdollJoint>()?.Remove();
    }
}
