/// <summary>The scene's pool of frightening sounds, from which each scare volume draws one.</summary>
public sealed class ScareAudioClips : Component
{
    public List<SoundClip> defaultClips = [];

    readonly List<SoundClip> availableClips = [];

    protected override void OnEnable() => ScareAudioTrigger.ReturnClipEvent += ReturnClip;

    protected override void OnDisable() => ScareAudioTrigger.ReturnClipEvent -= ReturnClip;

    void ReturnClip(Action<SoundClip> callback)
    {
        // The pool is a copy, so later changes to defaultClips go unnoticed while it still holds
        // clips.
        if (availableClips.Count == 0)
            availableClips.AddRange(defaultClips);

        // Still empty means defaultClips is empty too; the callback is then not called and the
        // asker keeps whatever clip it had.
        if (availableClips.Count == 0)
            Log.Error($"{SceneObject.Name} has no scare sounds to give out");
        else
            callback(availableClips.Random());
    }
}
