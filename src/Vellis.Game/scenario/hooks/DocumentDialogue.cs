/*
 * Holds a document between the question and its answer: StartDialogueTree stores it and names it
 * on the tree's blackboard before asking for the tree to start, and ReadDocument passes it to the
 * reading event.
 */
namespace Scenario;

/// <summary>Owns the tree that asks whether to read a document.</summary>
public sealed class DocumentDialogue : Component
{
    DialogueTree dialogueTree = null!;
    Data.Document? cachedDocument;

    public void StartDialogueTree(Data.Document document)
    {
        cachedDocument = document;
        dialogueTree.Blackboard.Set("DocumentName", document.DocName);
        Message.Scenario.DialogueTreeStartEvent?.Invoke(dialogueTree);
    }

    public void ReadDocument()
    {
        // Without a document or a listener the dialogue canvas stays open.
        if (!cachedDocument.Exists() || Message.Scenario.ReadDocumentEvent is not { } read)
            return;

        read(cachedDocument);
        Message.Scenario.DialogueCanvasOff?.Invoke();
    }

    protected override void OnCreate() => dialogueTree = Require<DialogueTree>();

    protected override void OnEnable() => Message.Scenario.DocumentDialogueEvent += StartDialogueTree;

    protected override void OnDisable() => Message.Scenario.DocumentDialogueEvent -= StartDialogueTree;
}
