/// <summary>Small choices that many components offer.</summary>
public static class Enums
{
    /// <summary>The moment at which a component acts.</summary>
    public enum Order { AtStart, AtCreation, WhenEnabled, WhenDisabled }

    public enum Toggle { Stop, Start }

    public enum ToggleAudio { Stop, Play }

    public enum ToggleEnable { Disable, Enable }
}
