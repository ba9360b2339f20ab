namespace Vellis.Engine;

/// <summary>A rectangle of joined cells of one area. It need not be flat: its cells hold the heights.</summary>
sealed class NavPolygon
{
    /// <summary>The cell in its south-west corner.</summary>
    public int FirstCell;

    public int X;
    public int Z;
    public int Width;
    public int Depth;
    public Vector2 Min;
    public Vector2 Max;

    /// <summary>The least and the greatest height that a point of it can have.</summary>
    public float Lowest;
    public float Highest;
    public NavPortal[] Portals = [];

    /// <summary>Polygons with the same number can be reached from each other.</summary>
    public int Island;

    /// <summary>Its place among the polygons of the search's portal table.</summary>
    public int Number;

    /// <summary>The polygon as it was built, when this one is what an obstacle left of it.</summary>
    public NavPolygon? Whole;

    /// <summary>What obstacles have left of it; empty while none touches it.</summary>
    public List<NavPolygon>? Pieces;

    /// <summary>The walking distances from the landmarks to its corners: south-west, south-east, north-west, north-east.</summary>
    public Vector4[]? Landmarks;
}

/// <summary>The opening from one polygon into the next, with its ends as seen by someone who goes through.</summary>
sealed class NavPortal(NavPolygon to, int side, Vector2 left, Vector2 right)
{
    public readonly NavPolygon To = to;
    public readonly int Side = side;
    public readonly Vector2 Left = left;
    public readonly Vector2 Right = right;

    public readonly Vector2 Middle = (left + right) / 2;
}
