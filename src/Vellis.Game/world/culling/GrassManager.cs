/// <summary>Switches off the tufts of grass that are far from the camera, a quarter of them at a time.</summary>
public sealed class GrassManager : Component
{
    /// <summary>
    /// Tufts register from their own OnStart, so this leaves them time to do so before the arrays
    /// are built.
    /// </summary>
    const float GatherDelay = 3;
    const float Reach = 80;

    /// <summary>The seconds to wait after each quarter.</summary>
    static readonly float[] Pauses = [4, 2, 2, 2];

    /// <summary>
    /// Emptied once into the arrays; a tuft that registers later stays here and is not culled.
    /// </summary>
    readonly List<Transform> registeredTemp = [];
    /// <summary>
    /// Runs parallel to grassObject: index i must mean the same tuft in both.
    /// </summary>
    Transform[] grassTransform = [];
    SceneObject[] grassObject = [];
    Transform? cam;

    protected override void OnEnable() => Grass.RegisterEvent += Register;

    protected override void OnDisable() => Grass.RegisterEvent -= Register;

    protected override void OnStart()
    {
        cam = Camera.Main?.Transform;
        Scheduler.After(GatherDelay, arrayCreate, this);
    }

    void Register(Transform tuft) => registeredTemp.Add(tuft);

    void arrayCreate()
    {
        grassTransform = [.. registeredTemp];
        grassObject = [.. registeredTemp.Select(tuft => tuft.SceneObject)];
        registeredTemp.Clear();
        Scheduler.Run(Cull(), this);
    }

    IEnumerator<Wait> Cull()
    {
        // With 10 tufts a quarter is 2, so the slices are 0-1, 2-3, 4-5 and 6-9; the last takes
        // the remainder.
        int quarter = grassTransform.Length / Pauses.Length;
        // A full round takes 4 + 2 + 2 + 2 = 10 seconds, so a tuft may stay wrongly shown or
        // hidden for about that long.
        for (int slice = 0; cam.Exists(); slice = (slice + 1) % Pauses.Length)
        {
            int end = slice == Pauses.Length - 1 ? grassTransform.Length : (slice + 1) * quarter;
            for (int i = slice * quarter; i < end; i++)
                grassObject[i].SetActive(Vector3.Distance(grassTransform[i].Position, cam.Position) < Reach);
            yield return Wait.Seconds(Pauses[slice]);
        }
    }
}
