/// <summary>One staged death, with its own camera and victim.</summary>
public sealed class DeathRoom : Component
{
    public Transform GirlPelvis = null!;
    public ParticleEmitter[] Blood = [];
    public SceneObject SceneContainer = null!;

    Vector3 GirlStartPosition;

    public void StartScene() => SceneContainer.SetActive(true);

    /// <summary>
    /// Puts the pelvis back where OnStart found it and clears the blood, so that the next
    /// StartScene does not open on what the last one left behind.
    /// </summary>
    public void ResetScene()
    {
        SceneContainer.SetActive(false);
        GirlPelvis.Position = GirlStartPosition;
        foreach (ParticleEmitter emitter in Blood)
            emitter.Clear();
    }

    protected override void OnStart() => GirlStartPosition = GirlPelvis.Position;
}
