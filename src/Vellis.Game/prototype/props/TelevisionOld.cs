/// <summary>A television that plays nothing of its own.</summary>
public sealed class TelevisionOld : Component
{
    public SoundSource? VidAudio;

    protected override void OnStart() => Log.Info($"{nameof(TelevisionOld)} is not implemented");
}
