/// <summary>Puts one clip into several video players at once.</summary>
public sealed class SetVideoFile : Component
{
    public VideoClip? videoClip;
    public VideoPlayer[] videoPlayers = [];

    public void ChangeVideoClip()
    {
        foreach (var player in videoPlayers)
        {
            // The output comes first, since a player that is running cues the new clip's sound at once.
            player.SoundOutput = player.GetInChildren<SoundSource>();
            player.Clip = videoClip;
        }
    }
}
