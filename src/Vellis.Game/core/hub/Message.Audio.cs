public static partial class Message
{
    /// <summary>Music and audio channels.</summary>
    public static class Audio
    {
        /// <summary>Track; fade seconds; loop.</summary>
        public static Action<string, float, bool>? PlayAudioChannelEvent;

        /// <summary>Channel; fade seconds.</summary>
        public static Action<string, float>? StopAudioChannelEvent;

        public static Action? DeadMusicEvent;
        public static Action? ChasePlayEvent;
        public static Action? ChaseStopRestartDefaultEvent;
        public static Action? JumpscareEvent;

        /// <summary>Track; fade seconds.</summary>
        public static Action<string, float>? SetPlayDefaultTrackEvent;

        /// <summary>Fade seconds.</summary>
        public static Action<float>? PlayDefaultTrackEvent;

        /// <summary>Track; fade seconds; delay before the default track restarts.</summary>
        public static Action<string, float, float>? PlayMusicTrackEvent;

        /// <summary>Fade seconds; delay before the default track restarts.</summary>
        public static Action<float, float>? StopMusicTrackEvent;
    }
}
