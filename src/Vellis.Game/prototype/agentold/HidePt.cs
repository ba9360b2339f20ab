/// <summary>A place where the first killer lies in wait.</summary>
public sealed class HidePt : Component
{
    public bool Crouch;
}
