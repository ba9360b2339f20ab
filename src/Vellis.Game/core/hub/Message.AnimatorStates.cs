public static partial class Message
{
    /// <summary>Relays from animator state behaviours.</summary>
    public static class AnimatorStates
    {
        public static Action<Animator, AnimatorStateInfo>? AnimationFinishedEvent;
        public static Action<Animator, AnimatorStateInfo>? AnimationStartedEvent;

        /// <summary>Hash of the state's tag; damage window on.</summary>
        public static Action<int, bool>? MeleeWeaponCauseDamageToggleEvent;

        /// <summary>Hash of the state's tag.</summary>
        public static Action<int>? MeleeWeaponSwingStartEvent;
        public static Action<Animator, AnimatorStateInfo>? StateExitEvent;
    }
}
