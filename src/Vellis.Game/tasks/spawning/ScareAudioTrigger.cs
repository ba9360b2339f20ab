/// <summary>Plays a frightening sound, and may turn the place it came from into the danger zone.</summary>
public sealed class ScareAudioTrigger : Component, ITriggerable
{
    /// <summary>Asks the scene's pool for a clip.</summary>
    public static Action<Action<SoundClip>>? ReturnClipEvent;

    public Probability.Type spawnKillerChance = Probability.Type.Never0;
    public float dangerTime = 30;
    public float spawnDelay = 5;

    [Nearest] public SoundSource scareAudioSource = null!;

    public void Trigger()
    {
        scareAudioSource.Play();
        var place = scareAudioSource.Transform.Position;
        if (spawnKillerChance != Probability.Type.Never0)
            Message.Enemy.SpawnTriggerMobileActivateEvent?.Invoke(place, spawnKillerChance, dangerTime, spawnDelay);
    }

    protected override void OnStart() => ReturnClipEvent?.Invoke(clip => scareAudioSource.Clip = clip);
}
