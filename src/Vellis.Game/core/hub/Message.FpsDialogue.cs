public static partial class Message
{
    /// <summary>The main game's first-person dialogue panel.</summary>
    public static class FpsDialogue
    {
        /// <summary>Panel on; the only raiser sends false.</summary>
        public static Action<bool>? DialogueUiToggle;

        /// <summary>Character name; line.</summary>
        public static Action<string, string>? SayDialogueEvent;

        /// <summary>Character name; line; choices.</summary>
        public static Action<string, string, List<string>>? ChoiceDialogueEvent;

        /// <summary>Index of the chosen option.</summary>
        public static Action<int>? ChoiceMadeEvent;
    }
}
