public static partial class Message
{
    /// <summary>Inspection, dialogue, documents, pickups and death scenes.</summary>
    public static class Scenario
    {
        /// <summary>The inspected object.</summary>
        public static Action<Transform>? InspectEvent;

        /// <summary>The closest inspectable, or none.</summary>
        public static Action<Action<Transform?>>? CallbackClosestScenarioEvent;

        public static Action<DialogueTree>? DialogueTreeStartEvent;
        public static Action<DialogueTree, string>? NpcDialogueTreeStartEvent;
        public static Action? SubtitleClearDialogueTreeEvent;

        /// <summary>Subtitle lines.</summary>
        public static Action<string[]>? SubtitlesEvent;

        public static Action? DialogueCanvasOff;

        /// <summary>Examine lines.</summary>
        public static Action<List<string>, CamAngle?>? ExamineInspectedEvent;

        public static Action? DialogueFinished;

        /// <summary>The solved puzzle.</summary>
        public static Action<Transform>? PuzzleSolvedEvent;

        public static Action? DeathSceneFinishedEvent;

        /// <summary>The death scene to show.</summary>
        public static Action<SceneObject>? CustomDeathSceneLoad;

        /// <summary>Canvas stays on; game controls back.</summary>
        public static Action<bool, bool>? DialogueTreeStopEvent;

        public static Action<Data.Document>? DocumentDialogueEvent;
        public static Action<Data.Document>? ReadDocumentEvent;
        public static Action<bool>? ReadDocumentOffEvent;

        /// <summary>The target; the item used on it.</summary>
        public static Action<Transform, Item>? InspectWithItemEvent;

        public static Action<Item>? ItemPickupDialogueEvent;

        public static Action<Item>? ItemPickupEvent;
    }
}
