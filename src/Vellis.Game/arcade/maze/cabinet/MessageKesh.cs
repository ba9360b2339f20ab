/// <summary>The maze arcade's own event hub.</summary>
public static class MessageKesh
{
    /// <summary>Raised with a callback, which the manager calls with its player.</summary>
    public static Action<Action<Zelfa>>? RequestPlayerReferenceEvent;
}
