public static partial class Message
{
    /// <summary>Changes of the settings.</summary>
    public static class Config
    {
        public static Action? VideoFormatNext;
        public static Action? CrtToggleEvent;

        /// <summary>Format name.</summary>
        public static Action<string>? VideoFormatSetEvent;

        public static Action? CameraModeToggle;

        /// <summary>Turn smoothing.</summary>
        public static Action<float>? RightAxisTurnSmoothingEvent;

        /// <summary>Run by default.</summary>
        public static Action<bool>? SpeedToggleEvent;

        /// <summary>Crouch is a toggle.</summary>
        public static Action<bool>? CrouchLockToggleEvent;
    }
}
