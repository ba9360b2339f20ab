/// <summary>Casts rays from a wound and, once the blood has had time to fly, lays a decal wherever they hit.</summary>
public sealed class SpawnBloodDecalRaycast
{
    const float FlightTime = 0.25f;

    public Template? decalTemplate;
    public bool dirIsRandom;
    public Vector3 dirOffset;
    public float dist;
    public LayerMask canHitLayers;
    public int numberOfDecals = 1;

    /// <summary>The last ray that was cast.</summary>
    public Ray ray { get; private set; }

    public void Spawn(Vector3 pos, Vector3 dir)
    {
        // Each request keeps the aim it was made with, though its rays fly later: a death scene asks for random
        // splashes and a straight pool in one breath, and the pool's choice must not take the splashes' aim.
        bool random = dirIsRandom;
        for (int i = 0; i < numberOfDecals; i++)
            Scheduler.After(FlightTime, () => Cast(pos, dir, random), null);
    }

    /// <summary>The choice of <paramref name="dirIsRandom"/> stays for later spawns.</summary>
    public void Spawn(Vector3 pos, Vector3 dir, bool dirIsRandom)
    {
        this.dirIsRandom = dirIsRandom;
        Spawn(pos, dir);
    }

    void Cast(Vector3 pos, Vector3 dir, bool random)
    {
        if (decalTemplate == null)
            return;

        dir += random ? new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)) : dirOffset;
        if (dir == Vector3.Zero)
            return;

        ray = new Ray(pos, Vector3.Normalize(dir));
        if (Physics.Raycast(ray.Origin, ray.Direction, out var hit, dist, canHitLayers))
            Decal.Project(decalTemplate, hit.Collider.SceneObject, hit.Point, hit.Normal, Chance.Range(0f, 360f));
    }
}
