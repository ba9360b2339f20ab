namespace Vellis.Engine;

/// <summary>How early an agent steps aside for others.</summary>
public enum NavAvoidance
{
    Off,
    Low,
    High,
}

/// <summary>
/// Leads its object along paths of the navigation mesh. By itself it glides there. With a dynamic rigid body on the object it only
/// says which way to go, in <see cref="DesiredVelocity"/>, and keeps the body on the mesh while root motion carries it.
/// </summary>
public sealed partial class NavAgent : Component
{
    // How far from the mesh an agent, and a destination, may be put and still find it.
    const float AttachRange = 1.5f;
    const float DestinationRange = 8;

    // A move longer than this between two looks was a jump to another place, not a walk.
    const float LongestStride = 1;

    public float Speed = 3.5f;
    public float AngularSpeed = 120;
    public float Acceleration = 8;
    public float StoppingDistance;

    /// <summary>Its size to other agents. The distance that it keeps from walls is the mesh's.</summary>
    public float Radius = 0.3f;

    public float Height = 1.8f;
    public NavAvoidance Avoidance = NavAvoidance.High;

    /// <summary>An agent makes no way for those with a higher number.</summary>
    public int AvoidancePriority = 50;

    public bool UpdatesPosition = true;
    public bool UpdatesRotation = true;

    /// <summary>A stopped agent keeps its path.</summary>
    [Runtime] public bool IsStopped;

    readonly NavPath path = new();
    int cell = GroundGrid.None;
    int meshVersion;
    int nextPortal;

    /// <summary>Its place on the mesh.</summary>
    Vector3 ground;

    public bool IsOnMesh => Locate();
    public bool HasPath => path.Status != NavPathStatus.Invalid;
    public NavPathStatus PathStatus => path.Status;

    /// <summary>Where its path ends; where it stands when it has none.</summary>
    public Vector3 Destination => HasPath ? path.Corners[^1] : Transform.Position;

    /// <summary>The way still to go; 0 without a path.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>The mask of the area that it stands on; 0 off the mesh.</summary>
    public int AreaMask => Locate() ? 1 << NavMesh.Grid!.Cells[cell].Area : 0;

    /// <summary>Fills in the path from here to a target without setting out on it; true unless it is invalid.</summary>
    public bool FindPath(Vector3 target, NavPath found)
    {
        int targetCell = NavMesh.CellNear(target, NavMesh.SnapRange, NavMesh.SnapHeightWeight);
        return NavMesh.FindPath(Locate() ? cell : GroundGrid.None, ground, targetCell, target, found);
    }

    /// <summary>
    /// Sets out for the ground nearest to a target. False, with no change, when there is none or it is off the mesh.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        int targetCell = NavMesh.CellNear(target, DestinationRange, NavMesh.SnapHeightWeight);
        if (targetCell == GroundGrid.None || !Locate())
            return false;

        NavMesh.FindPath(cell, ground, targetCell, target, path);
        StartPath();
        return true;
    }

    /// <summary>
    /// Sets out on a path, which stays the caller's to use again. False when it is invalid or the agent is off the mesh.
    /// </summary>
    public bool SetPath(NavPath found)
    {
        if (found.Status == NavPathStatus.Invalid || !Locate())
            return false;

        if (found.Version != NavMesh.Version || found.FirstPolygon != NavMesh.Grid!.Cells[cell].Polygon)
            return SetDestination(found.Target);

        path.CopyFrom(found);
        StartPath();
        return true;
    }

    public void ClearPath()
    {
        path.Clear();
        RemainingDistance = 0;
        DesiredVelocity = Vector3.Zero;
    }

    protected override void OnEnable() => Navigation.Agents.Add(this);

    protected override void OnDisable()
    {
        Navigation.Agents.Remove(this);
        EndDetour();
        ClearPath();
        cell = GroundGrid.None;
        Velocity = Vector3.Zero;
    }

    void StartPath()
    {
        nextPortal = 0;
        Tighten();
        Steer();
    }

    /// <summary>Brings its place on the mesh up to date with its transform and with the mesh; false when it has none.</summary>
    bool Locate()
    {
        if (!IsActiveAndEnabled)
            return false;

        NavMesh.ApplyCarving();
        var position = Transform.Position;
        if (cell != GroundGrid.None && meshVersion == NavMesh.Version && Vector3.Distance(position, ground) <= LongestStride)
            cell = NavMesh.Grid!.Slide(cell, ground, position);
        else
            cell = NavMesh.CellNear(position, AttachRange, 2 * NavMesh.SnapHeightWeight);

        meshVersion = NavMesh.Version;
        if (cell != GroundGrid.None)
            ground = NavMesh.Grid!.PointIn(cell, position);

        return cell != GroundGrid.None;
    }

    /// <summary>
    /// Drops the part of the path that lies behind, or finds a new one when it has strayed or the mesh has changed.
    /// </summary>
    void FollowPath()
    {
        if (path.Version == NavMesh.Version)
        {
            var polygon = NavMesh.Grid!.Cells[cell].Polygon;
            for (int i = Math.Max(nextPortal - 1, 0); i <= path.Route.Count; i++)
            {
                if (polygon == (i == 0 ? path.FirstPolygon : path.Route[i - 1].To))
                {
                    nextPortal = i;
                    Tighten();
                    return;
                }
            }
        }

        // The target stays the one first asked for, so that a way which opens again is taken.
        var target = path.Target;
        if (SetDestination(target))
            path.Target = target;
        else
            ClearPath();
    }

    void Tighten()
    {
        Funnel.Pull(NavMesh.Grid!, ground, path.Route, nextPortal, path.Corners[^1], path.Corners);
        RemainingDistance = path.Length;
    }
}
