/// <summary>What the events of a character's clips call.</summary>
public sealed class AnimatorEvents : Component
{
    public SoundSource MeleeSwing = null!;

    public void MeleeSwingSound() => MeleeSwing.Play();
}
