/// <summary>Plays the sprite sheet of its own renderer's shared material.</summary>
public sealed class AnimateTiledTexture : TiledTexturePlayer
{
    protected override void OnStart() => Play(Require<Renderer>().MaterialOf(0));
}
