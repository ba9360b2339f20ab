/// <summary>Plays random tracks one after another. There is one of it, and it outlasts a change of scene.</summary>
public sealed class Music : Component
{
    public static Music? i;

    public List<SoundClip> Tracks = [];
    public bool Play;
    [Nearest] public SoundSource audioSource = null!;

    List<SoundClip> currentPlaylist = [];

    protected override void OnCreate()
    {
        if (i.Exists())
        {
            SceneObject.Destroy();
            return;
        }

        i = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart() => currentPlaylist = Tracks;

    protected override void OnUpdate()
    {
        if (i != this || !Play || audioSource.IsPlaying || currentPlaylist.Count == 0)
            return;

        audioSource.Clip = currentPlaylist[Chance.Range(0, currentPlaylist.Count)];
        audioSource.Play();
    }

    protected override void OnDestroy()
    {
        if (i == this)
            i = null;
    }
}
