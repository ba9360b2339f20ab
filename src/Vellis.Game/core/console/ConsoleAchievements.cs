/// <summary>Queues a trophy for each document that is read. Only a console would hand them out.</summary>
public static class ConsoleAchievements
{
    public const int TOTAL_TROPHIES = 13;

    /// <summary>The documents of trophies 1 to 12.</summary>
    static readonly string[] Documents =
    [
        .. Enumerable.Range(1, 9).Select(number => $"letter_note_Note{number}"),
        "letter_note_End note 2", "letter_note_End note1", "letter_note_Vellis letter",
    ];

    static readonly List<int> pending = [];

    public static IReadOnlyList<int> Pending => pending;

    public static bool IsInitialized { get; private set; }

    public static void Initialize() => IsInitialized = true;

    public static void SetAchievement(string? name)
    {
        int index = Array.IndexOf(Documents, name);
        if (index >= 0)
            pending.Add(index + 1);
    }

    /// <summary>There is no trophy service to ask on this platform.</summary>
    public static void ReviewUnlocked()
    {
    }
}
