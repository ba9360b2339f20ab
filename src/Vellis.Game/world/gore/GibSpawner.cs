/// <summary>Throws out pieces of a body, one after another.</summary>
public sealed class GibSpawner : Component
{
    /// <summary>The object of each is copied, in this order.</summary>
    public RigidBody[] gibs = [];
    public MinMaxPair spawnInterval;
    public float scaleOfSpawned = 0.5f;

    [Runtime]
    public List<SceneObject> spawned = [];

    public void Play() => Scheduler.Run(Spawn(), this);

    public void Clear()
    {
        foreach (var piece in spawned.Where(piece => piece.Exists()))
            piece.Destroy();
        spawned.Clear();
    }

    protected override void OnDestroy() => Clear();

    IEnumerator<Wait> Spawn()
    {
        foreach (var gib in gibs)
        {
            var piece = gib.SceneObject.Copy(Transform.Position, Quaternion.Identity);
            piece.Transform.LocalScale = new Vector3(scaleOfSpawned);

            // A scene keeps its originals hidden, and a copy would be as hidden as they are.
            piece.SetActive(true);
            spawned.Add(piece);
            yield return Wait.Seconds(spawnInterval.RandomValue);
        }
    }
}
