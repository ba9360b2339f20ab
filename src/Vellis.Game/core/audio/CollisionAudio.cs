/// <summary>Plays a clip at a random pitch whenever its object hits something on the given layers.</summary>
public sealed class CollisionAudio : Component
{
    public SoundClip clip = null!;
    public LayerMask collisionLayers;

    AudioSourceVariable audio = null!;

    protected override void OnCreate() =>
        audio = new AudioSourceVariable(Require<SoundSource>(), new MinMaxPair(1, 1), new MinMaxPair(0.5f, 1.3f)) { clip = clip };

    protected override void OnCollisionEnter(Contact contact)
    {
        if (collisionLayers.Contains(contact.Collider.SceneObject.Layer))
            audio.Play();
    }
}
