public static partial class Message
{
    /// <summary>Saving and the flow of time.</summary>
    public static class Global
    {
        public static Action<Transform>? AutoSaveEvent;
        public static Action<bool>? FreezeTimeEvent;

        /// <summary>New default time scale.</summary>
        public static Action<float>? TimeScaleDefaultAdjustEvent;
    }
}
