/// <summary>Sets a figure idling in slow motion.</summary>
public sealed class AnimationLegacyPlayer : Component
{
    const float Speed = 0.5f;

    protected override void OnStart()
    {
        ClipPlayer animation = Require<ClipPlayer>();
        foreach (ClipState state in animation.States)
            state.Speed = Speed;
        animation.Blend("Idle02");
    }
}
