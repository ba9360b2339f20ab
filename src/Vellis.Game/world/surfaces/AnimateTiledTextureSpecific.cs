/// <summary>Plays the sprite sheet of a given material, until it is stopped.</summary>
public sealed class AnimateTiledTextureSpecific : TiledTexturePlayer
{
    public Material Material = null!;

    Routine? playHandle;

    /// <summary>The sheet stays on its current frame.</summary>
    public void Stop() => playHandle?.Stop();

    protected override void OnStart() => playHandle = Play(Material);
}
