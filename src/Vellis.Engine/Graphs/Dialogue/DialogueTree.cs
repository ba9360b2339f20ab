namespace Vellis.Engine;

/// <summary>A graph that runs only when it is started, and announces its statements and choices to all who listen.</summary>
public sealed class DialogueTree : GraphOwner
{
    public DialogueTree() => StartsOnEnable = false;

    public static event Action<StatementRequest>? StatementMade;
    public static event Action<ChoiceRequest>? ChoiceOffered;

    internal static void Announce(StatementRequest request) => StatementMade?.Invoke(request);

    internal static void Announce(ChoiceRequest request) => ChoiceOffered?.Invoke(request);
}
