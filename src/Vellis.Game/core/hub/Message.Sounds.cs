public static partial class Message
{
    /// <summary>One-shot interface and item sounds.</summary>
    public static class Sounds
    {
        /// <summary>
        /// Carries no data, like the other events here, so a listener can tell the sounds apart
        /// only by which event fired.
        /// </summary>
        public static Action? PickupItemEvent;
        public static Action? CantPickupItemEvent;
        public static Action? ExamineItemOnEvent;
        public static Action? ExamineItemOffEvent;
        public static Action? HoverUiEvent;
        public static Action? PressUiEvent;
    }
}
