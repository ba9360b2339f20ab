/// <summary>Starts a dialogue tree a second after it first appears.</summary>
public sealed class DialogueTest : Component
{
    [Nearest] public DialogueTree tree = null!;
    [Nearest] public Delay delay = null!;

    protected override void OnStart() => delay.Seconds(1, () => tree.StartGraph());
}
