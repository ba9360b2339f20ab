public static partial class Message
{
    /// <summary>Input maps and controllers.</summary>
    public static class Input
    {
        /// <summary>Category to enable; button to select, may be none.</summary>
        public static Action<InputNames.Maps, SceneObject?>? SwapMapEvent;

        /// <summary>Button to select, may be none.</summary>
        public static Action<SceneObject?>? SelectButtonSetEvent;
        public static Action<ControllerType>? ControllerSwapEvent;
    }
}
