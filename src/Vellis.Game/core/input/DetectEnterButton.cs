/// <summary>Says which face button of the pad confirms.</summary>
public sealed class DetectEnterButton : Component
{
    /// <summary>False on every platform that we ship on: the lowest button confirms and the right one cancels.</summary>
    public static bool useCircleButton() => false;
}
