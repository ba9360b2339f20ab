/// <summary>Starts a dialogue tree the first time the player walks in.</summary>
public sealed class InGameDialogue : PlayerTrigger
{
    /// <summary>Raised every <see cref="DisplayTime"/> seconds while the tree runs.</summary>
    public static Action? NextSubtitleEvent;

    [Nearest] public DialogueTree dialogueTree = null!;
    public float DisplayTime = 2;
    [Nearest] public Collider colliderMine = null!;

    public void DialogueStart()
    {
        StartRoutine(Stepping());
        dialogueTree.StartGraph(_ =>
        {
            StopRoutines();
            SceneObject.SetActive(false);
        });
    }

    protected override void PlayerEntered()
    {
        colliderMine.Enabled = false;
        DialogueStart();
    }

    IEnumerator<Wait> Stepping()
    {
        while (true)
        {
            yield return Wait.Seconds(DisplayTime);
            NextSubtitleEvent?.Invoke();
        }
    }
}
