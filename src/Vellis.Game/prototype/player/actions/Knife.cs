using ItemOld;

namespace PlayerNew;

/// <summary>A stab switches the blade's collider on for a moment; what it touches deals with the damage.</summary>
public sealed class Knife : HeldItem
{
    const float StabSeconds = 0.4f;

    [Nearest] public pReferencesOld r = null!;

    /// <summary>On the visible knife.</summary>
    public Collider KnifeCollider = null!;

    public SoundSource SwingAudioSource = null!;
    [Runtime] public bool Stabbing;

    protected override Equippable Kind => Equippable.Knife;

    public void Attack()
    {
        if (!Equipped || Stabbing)
            return;

        SetStabbing(true);
        SwingAudioSource.Play();
        r.delay.Seconds(StabSeconds, () => SetStabbing(false));
    }

    protected override void Show(bool on) => KnifeCollider.SceneObject.SetActive(on);

    protected override void OnStart()
    {
        KnifeCollider.Enabled = false;
        base.OnStart();
    }

    void SetStabbing(bool stabbing)
    {
        Stabbing = stabbing;
        r.animatorMine.SetBool("Swing", stabbing);
        KnifeCollider.Enabled = stabbing;
    }
}
