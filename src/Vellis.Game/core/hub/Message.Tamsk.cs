public static partial class Message
{
    /// <summary>The camera-show chapter.</summary>
    public static class Tamsk
    {
        public static Action? HairStyleChangeRandomEvent;
        /// <summary>
        /// A request: the raiser passes a callback that takes the list, and gets an answer only if
        /// a listener calls it.
        /// </summary>
        public static Action<Action<List<Transform>>>? HairStyleDuplicateAndCallbackCallback;

        /// <summary>Player respawn point; enemy respawn point.</summary>
        public static Action<Transform, Transform?>? AutoSaveEvent;

        public static Action<Transform?>? KillerSavePtEvent;
        public static Action? GirlNameRefreshEvent;
        public static Action? VideoModeNextEvent;

        public static Action<Humanoid.BoneName>? InstantDeathEvent;
        public static Action<VideoClip, SoundClip>? VideoCutsceneEvent;
        /// <summary>
        /// The global:: prefix is needed because inside this class Tamsk means Message.Tamsk, not
        /// the top-level name.
        /// </summary>
        public static Action<global::Tamsk.SecurityCamAudio.StateType>? SecurityCamAudioStateEvent;
    }
}
