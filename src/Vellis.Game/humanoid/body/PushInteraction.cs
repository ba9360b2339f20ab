namespace Humanoid;

/// <summary>The hands that a character lays on tagged surfaces as it passes them.</summary>
public sealed class PushInteraction : Component
{
    [Nearest] public hReferences r = null!;
    public string description = "";
    public InteractionSystem? interactionSystem;

    /// <summary>The surfaces that a hand may touch.</summary>
    public List<Tags.Type> tags = [];

    public LayerMask layers;
    public List<HandInteraction> handsMine = [];

    protected override void OnStart()
    {
        interactionSystem ??= GetInChildren<InteractionSystem>(includeInactive: true);
        foreach (var hand in handsMine)
        {
            hand.Start(interactionSystem, r.Transform, layers, tags);
            hand.Enable();
        }
    }

    protected override void OnEnable() => handsMine.ForEach(hand => hand.Enable());

    protected override void OnDisable() => handsMine.ForEach(hand => hand.Disable());
}
