/*
 * Turns an inspection of its own object into a static event that carries its document.
 */
namespace Scenario;

/// <summary>A document lying in the level.</summary>
public sealed class sDocumentInspect : InspectListener
{
    public static Action<Data.Document>? DocumentInspectEvent;

    [Nearest] public Data.Document DocumentMine = null!;

    protected override void Answer() => DocumentInspectEvent?.Invoke(DocumentMine);
}
