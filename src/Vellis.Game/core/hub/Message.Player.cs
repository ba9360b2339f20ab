public static partial class Message
{
    /// <summary>The third-person player.</summary>
    public static class Player
    {
        public static Action? ManualLateUpdateEvent;

        /// <summary>Aiming.</summary>
        public static Action<bool>? AimingEvent;

        /// <summary>Game camera on.</summary>
        public static Action<bool>? GameCamToggleEvent;

        public static Action? DeadEvent;

        /// <summary>New health.</summary>
        public static Action<float>? SetHealthEvent;

        /// <summary>Current health.</summary>
        public static Action<Action<float>>? ReturnHealthMeterValueEvent;

        /// <summary>Duration in seconds.</summary>
        public static Action<float>? PillsTakenEvent;

        /// <summary>Duration in seconds.</summary>
        public static Action<float>? DrugsTakenEvent;

        public static Action<Humanoid.PlayerCharacter.RightAxisController.ModeType>? CameraModeChangeEvent;

        /// <summary>Who gets the body; where to warp it, if anywhere; hide the held item.</summary>
        public static Action<Humanoid.PlayerCharacter.SwapToAgent.StateType, Transform?, bool>? SwapToAgentEvent;
    }
}
