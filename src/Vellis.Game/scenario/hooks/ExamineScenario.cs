/*
 * Writes the first remark and the camera angle to its tree's blackboard, then asks for the tree to
 * start, in that order so that the graph finds them.
 */
namespace Scenario;

/// <summary>Owns the tree that remarks on an examined thing.</summary>
public sealed class ExamineScenario : Component
{
    DialogueTree dialogueTree = null!;

    public void StartDialogue(List<string> lines, CamAngle? angle)
    {
        // An empty list still overwrites the remark from the last examination.
        dialogueTree.Blackboard.Set("Line1", lines.Count > 0 ? lines[0] : "");
        dialogueTree.Blackboard.Set("CamAngle", angle);
        Message.Scenario.DialogueTreeStartEvent?.Invoke(dialogueTree);
    }

    protected override void OnCreate() => dialogueTree = Require<DialogueTree>();

    protected override void OnEnable() => Message.Scenario.ExamineInspectedEvent += StartDialogue;

    protected override void OnDisable() => Message.Scenario.ExamineInspectedEvent -= StartDialogue;
}
