namespace Vellis.Engine;

/// <summary>How far a path gets.</summary>
public enum NavPathStatus
{
    /// <summary>There is no path: one of its ends is not on the mesh.</summary>
    Invalid,

    /// <summary>The target is cut off, and the path ends as near to it as one can get.</summary>
    Partial,

    Complete,
}

/// <summary>A way over the navigation mesh. Keep one and ask with it again: queries fill it without allocating.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>The start, every turn and the end; empty when the path is invalid.</summary>
    public List<Vector3> Corners { get; } = [];

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < Corners.Count; i++)
                length += Vector3.Distance(Corners[i - 1], Corners[i]);

            return length;
        }
    }

    internal List<NavPortal> Route { get; } = [];
    internal NavPolygon? FirstPolygon { get; set; }

    /// <summary>The point of the mesh that was asked for, which a partial path does not reach.</summary>
    internal Vector3 Target { get; set; }

    /// <summary>The <see cref="NavMesh.Version"/> that it was found on.</summary>
    internal int Version { get; set; }

    internal void Clear()
    {
        Status = NavPathStatus.Invalid;
        FirstPolygon = null;
        Corners.Clear();
        Route.Clear();
    }

    internal void CopyFrom(NavPath other)
    {
        Clear();
        (Status, FirstPolygon, Target, Version) = (other.Status, other.FirstPolygon, other.Target, other.Version);
        Corners.AddRange(other.Corners);
        Route.AddRange(other.Route);
    }
}

/// <summary>A point on the navigation mesh and the mask of its area.</summary>
public readonly record struct NavPoint(Vector3 Position, int AreaMask);
