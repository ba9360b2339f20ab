/*
 * Shows the whole doorway from OnStart, and swaps it for the smashed one when a collider tagged
 * Enemy enters. Show sets both objects from one flag, so exactly one of them is switched on.
 */
namespace SantaGame;

/// <summary>A doorway that the killer breaks through, for good.</summary>
public sealed class DoorSmash : Component
{
    public SceneObject normalDoorway = null!;
    public SceneObject smashedDoorway = null!;
    public ParticleEmitter smoke = null!;
    public Collider trigger = null!;

    SoundSource? smashAudioSource;

    protected override void OnStart()
    {
        smashAudioSource = GetInChildren<SoundSource>(includeInactive: true);
        Show(smashed: false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The smashed doorway's own active flag is the memory, so a second enemy does not repeat
        // the smoke and sound.
        if (!other.HasTag(Tags.Enemy) || smashedDoorway.IsActiveSelf)
            return;

        trigger.SceneObject.Destroy();
        smoke.Play();
        smashAudioSource?.Play();
        Show(smashed: true);
    }

    void Show(bool smashed)
    {
        normalDoorway.SetActive(!smashed);
        smashedDoorway.SetActive(smashed);
    }
}
