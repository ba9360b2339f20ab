/// <summary>A china pig that breaks on one particular trigger and lets a gem out.</summary>
public sealed class PiggyBankItem : Component
{
    public Collider BreakPiggyBankCollider = null!;
    public Template GemstoneTemplate = null!;
    public SoundSource glassBreakAudio = null!;
    [Nearest] public Shatterer shatterer = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other != BreakPiggyBankCollider)
            return;

        // The sound has to outlive the pig.
        glassBreakAudio.Transform.SetParent(InstanceParent.Holder);
        glassBreakAudio.Play();
        GemstoneTemplate.Spawn(Transform.Position, Quaternion.Identity);
        shatterer.Shatter(SceneObject);
        SceneObject.SetActive(false);
    }
}
