/*
 * Gathers the agent's components, the player's references and the scene's search points in one
 * place for its other components. OnCreate finds the player and the points; OnStart asks for the
 * point sorter through a static event. The player shortcuts read PlayerObject or PlayerReferences
 * directly, so they need GetPlayerReferences to have run.
 */
using NavDist;

namespace AgentNew;

/// <summary>The hub of the prototype's second agent; its graph holds it in the variable "r".</summary>
public sealed class aReferences : Component
{
    /// <summary>Asks the scene for its point sorter.</summary>
    public static Action<Action<NavPtDistSorter>>? GetPtsDistanceEvent;

    public static Action<Transform, Action<Transform>>? CreateFolderEvent;
    public static Action<Transform, Transform>? ToStuffFolderEvent;

    [Nearest] public Animator animatorMine = null!;
    [Nearest] public NavAgent navMeshAgent = null!;
    [Nearest] public RigidBody rigidbodyMine = null!;
    [Nearest] public Collider colliderMine = null!;
    [Nearest] public NavigationController navigationController = null!;
    [Nearest] public ThirdPersonCharacterCustom characterController = null!;
    [Nearest] public GraphMediator graphMediator = null!;
    [Nearest] public GraphOwner fsmOwner = null!;
    public Transform Eyes = null!;
    [Nearest] public Senses senses = null!;
    [Nearest] public SightPlayer sightPlayer = null!;
    [Nearest] public Hearing hearing = null!;
    [Nearest] public TouchSense touchPlayerSense = null!;
    public BodyIk? fullBodyBipedIK;
    [Nearest] public LookAtIk lookAtIK = null!;

    /// <summary>What the head turns to.</summary>
    public FollowPositionAndRotation IkTarget = null!;

    public SceneObject ChaseLights = null!;
    public MeshRenderer? MaskMesh;
    [Nearest] public ChaseMusic chaseMusic = null!;
    [Nearest] public Delay delay = null!;

    /// <summary>The scene's hide points, which are where it searches.</summary>
    [Runtime] public NavPt[] SearchPts = [];

    [Runtime] public PlayerNew.pReferencesOld PlayerReferences = null!;
    [Runtime] public SceneObject PlayerObject = null!;
    /// <summary>
    /// Null until a listener answers the request made in OnStart, so check it before use.
    /// </summary>
    [Runtime] public NavPtDistSorter? ptsDistanceToPlayer;

    public aReferences r => this;
    public Transform transformMine => Transform;
    public SceneObject objectMine => SceneObject;
    public Blackboard blackboard => fsmOwner.Blackboard;
    public Transform PlayerTransform => PlayerObject.Transform;
    public SightDetectable DetectPlayer => PlayerReferences.sightDetectable;
    public Collider PlayerCollider => PlayerReferences.colliderMine;
    /// <summary>
    /// Measured anew at each read, in a straight line and not along a path.
    /// </summary>
    public float PlayerDistance => Vector3.Distance(Transform.Position, PlayerTransform.Position);

    public void GetPlayerReferences()
    {
        // Makes repeated calls cheap, and searches again if the player object no longer exists.
        if (PlayerObject.Exists())
            return;

        PlayerReferences = PlayerNew.pReferencesOld.Find();
        PlayerObject = PlayerReferences.SceneObject;
    }

    public Transform CreateNavMarker()
    {
        var marker = new SceneObject($"Marker {SceneObject.Name}").Transform;
        // The marker is not parented to the agent, since it would then move along with the agent
        // walking to it. Without an AgentFolder the parent is null.
        marker.SetParent(AgentFolder.i?.AgentParent);
        return marker;
    }

    protected override void OnCreate()
    {
        GetPlayerReferences();
        // Tagged objects without a NavPt give null, which OfType removes. The array is taken once,
        // so points added later are not searched.
        SearchPts = [.. SceneObject.FindAllByTag(Tags.HidePt).Select(found => found.Get<NavPt>()).OfType<NavPt>()];
    }

    /// <summary>
    /// The sorter comes back through the callback; with no listener nothing happens.
    /// </summary>
    protected override void OnStart() => GetPtsDistanceEvent?.Invoke(sorter => ptsDistanceToPlayer = sorter);
}
