/*
 * Gathers the killer's components, its player references and its lists of places, so that the
 * other scripts reach one another through a single field. OnCreate looks up the player and fills
 * the lists by tag where the scene left them empty; while enabled, it also takes in places that
 * locked doors announce. The blackboard exposed here belongs to the graph's owner and carries the
 * flags between code and graph.
 */
namespace AgentOld;

/// <summary>The hub of the prototype's first killer.</summary>
public sealed class aReferences : Component
{
    [Nearest] public Animator animator = null!;
    [Nearest] public NavAgent navMeshAgent = null!;
    [Nearest] public RigidBody rigidbodyMine = null!;
    [Nearest] public Collider colliderMine = null!;
    [Nearest] public NavigationController navigationController = null!;
    [Nearest] public ThirdPersonCharacterCustom characterController = null!;
    [Nearest] public Sight sight = null!;
    [Nearest] public Hearing hearing = null!;
    [Nearest] public GraphOwner fsmOwner = null!;
    [Nearest] public MonitorPlayer monitorPlayer = null!;
    [Nearest] public CalculatePathLength calculatePathLength = null!;
    [Nearest] public HeadLookController headLookController = null!;
    [Nearest] public Attack attack = null!;
    public SceneObject FlashlightEyes = null!;

    /// <summary>A second probe, moved about to measure paths from other places.</summary>
    public CalculatePathLength navHelper = null!;

    [Nearest] public aHealth health = null!;
    [Nearest] public AiActions aiActions = null!;
    public BodyIk? fullBodyBipedIK;
    [Nearest] public LookAtIk lookAtIk = null!;
    public SoundSource? StingerAudio;
    [Nearest] public OccludedAudio occludedAudio = null!;
    [Nearest] public Delay delay = null!;

    /// <summary>
    /// Set together with PlayerTransform and PlayerCollider by GetPlayerReferences, whereas
    /// PlayerScanPts is not looked up there.
    /// </summary>
    [Runtime] public SceneObject PlayerObject = null!;
    [Runtime] public Transform PlayerTransform = null!;
    public ScanPts PlayerScanPts = null!;
    [Runtime] public Collider? PlayerCollider;

    /// <summary>The rooms that it patrols. This and the two lists below are filled by tag when the scene leaves them empty.</summary>
    public List<Transform> Waypoints = [];

    public List<Transform> Hidepoints = [];

    /// <summary>The markers that it throws around a place to search.</summary>
    public List<SceneObject> Searchpoints = [];

    public Transform transformMine => Transform;
    public SceneObject objectMine => SceneObject;
    public Blackboard blackboard => fsmOwner.Blackboard;
    /// <summary>
    /// A straight line, measured anew on every read; it needs GetPlayerReferences to have run.
    /// </summary>
    public float PlayerDistance => Vector3.Distance(Transform.Position, PlayerTransform.Position);

    public void GetPlayerReferences()
    {
        // Sight also calls this when it is enabled, so whichever comes first does the search and
        // later calls return here, unless the player's object no longer exists.
        if (PlayerObject.Exists())
            return;

        PlayerObject = PlayerNew.pReferencesOld.Find().SceneObject;
        PlayerTransform = PlayerObject.Transform;
        PlayerCollider = PlayerObject.Get<Collider>();
        // Gives the graph the same object that the code uses.
        blackboard.Set(KillerVar.Player, PlayerObject);
    }

    /// <summary>
    /// Waypoints draw on the same tag as Searchpoints, but hold transforms instead of objects. The
    /// fill goes through the delay, so the list is tested for emptiness when the action runs, not
    /// when this is called.
    /// </summary>
    public void GetWaypoints() => delay.Frames(0, () => FillByTag(Waypoints, Tags.SearchPt));

    public void GetHidepoints() => FillByTag(Hidepoints, Tags.HidePt);

    public void GetSearchpoints()
    {
        // One entry is enough to keep the tagged objects out, so a list set by hand in the scene
        // stays exactly as it is.
        if (Searchpoints.Count == 0)
            Searchpoints.AddRange(SceneObject.FindAllByTag(Tags.SearchPt));
    }

    /// <summary>
    /// Adds without looking for duplicates: a room announced twice is listed twice, and a random
    /// pick such as KillerSpawner's then lands on it more often.
    /// </summary>
    public void AddWaypoint(SceneObject newWaypoint) => Waypoints.Add(newWaypoint.Transform);

    public void AddHidePt(SceneObject newHidePt) => Hidepoints.Add(newHidePt.Transform);

    protected override void OnCreate()
    {
        // Comes first because distances, sight and the graph's Player variable depend on it.
        GetPlayerReferences();
        GetWaypoints();
        GetHidepoints();
        GetSearchpoints();
    }

    protected override void OnEnable()
    {
        // The events are static and would hold on to this object, so OnDisable must remove the
        // same handlers.
        Scenario.LockedDoor.AddWayPtEvent += AddWaypoint;
        Scenario.LockedDoor.AddHidePtEvent += AddHidePt;
    }

    protected override void OnDisable()
    {
        Scenario.LockedDoor.AddWayPtEvent -= AddWaypoint;
        Scenario.LockedDoor.AddHidePtEvent -= AddHidePt;
    }

    static void FillByTag(List<Transform> points, string tag)
    {
        if (points.Count == 0)
            points.AddRange(SceneObject.FindAllByTag(tag).Select(found => found.Transform));
    }
}
