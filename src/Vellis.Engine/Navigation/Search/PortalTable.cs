namespace Vellis.Engine;

/// <summary>
/// The portals of the mesh as the search reads them: one array of plain numbers, in which each polygon's portals lie side by
/// side in their own order, and polygons are known by number. It is laid out again once the polygons have changed.
/// </summary>
sealed class PortalTable(NavPolygons polygons)
{
    /// <summary>A portal, and what the current search knows of it.</summary>
    public struct Entry
    {
        /// <summary>The number of the polygon that it leads into.</summary>
        public int To;
        public int Side;
        public Vector2 Left;
        public Vector2 Right;
        public Vector2 Middle;

        /// <summary>The search that last reached it: what follows is that search's.</summary>
        public int Search;

        /// <summary>The shortest ways found to its left end, middle and right end.</summary>
        public Vector3 Best;

        /// <summary>The least that the ways from its left end, middle and right end to the goal can measure.</summary>
        public Vector3 Bound;

        /// <summary>Whether its <see cref="Marks"/> have been blended.</summary>
        public bool Marked;
    }

    /// <summary>The landmark distances at a portal's left end, middle and right end, on the side of the polygon it leads into.</summary>
    public struct LandmarkDistances
    {
        public Vector4 Left;
        public Vector4 Middle;
        public Vector4 Right;
    }

    int laidFor = -1;

    public Entry[] Entries { get; private set; } = [];

    /// <summary>For each entry, blended when a search first needs them: they hold until the table is laid out again.</summary>
    public LandmarkDistances[] Marks { get; private set; } = [];

    /// <summary>The portal of each entry.</summary>
    public NavPortal[] Portals { get; private set; } = [];

    /// <summary>Each polygon by its number.</summary>
    public NavPolygon[] Polygons { get; private set; } = [];

    /// <summary>Where each polygon's entries begin; they end where the next polygon's begin.</summary>
    public int[] FirstOf { get; private set; } = [];

    /// <summary>Lays the table out again if the polygons have changed since it last was.</summary>
    public void Update()
    {
        if (laidFor != polygons.Version)
            Lay();
    }

    void Lay()
    {
        int polygonCount = 0, portalCount = 0;
        foreach (var whole in polygons.Wholes)
        {
            if (whole.Pieces is null)
            {
                Count(whole, ref polygonCount, ref portalCount);
                continue;
            }

            foreach (var piece in whole.Pieces)
                Count(piece, ref polygonCount, ref portalCount);
        }

        // Grown with room to spare, so that carving a few more pieces out lays the table out in the arrays that it has.
        if (Polygons.Length < polygonCount)
        {
            Polygons = new NavPolygon[polygonCount * 5 / 4];
            FirstOf = new int[Polygons.Length + 1];
        }

        if (Entries.Length < portalCount)
        {
            Entries = new Entry[portalCount * 5 / 4];
            Marks = new LandmarkDistances[Entries.Length];
            Portals = new NavPortal[Entries.Length];
        }

        Array.Clear(Polygons, polygonCount, Polygons.Length - polygonCount);
        Array.Clear(Portals, portalCount, Portals.Length - portalCount);
        foreach (var whole in polygons.Wholes)
        {
            if (whole.Pieces is null)
            {
                Polygons[whole.Number] = whole;
                continue;
            }

            foreach (var piece in whole.Pieces)
                Polygons[piece.Number] = piece;
        }

        int at = 0;
        for (int number = 0; number < polygonCount; number++)
        {
            FirstOf[number] = at;
            foreach (var portal in Polygons[number].Portals)
            {
                Portals[at] = portal;
                Entries[at++] = new Entry
                {
                    To = portal.To.Number,
                    Side = portal.Side,
                    Left = portal.Left,
                    Right = portal.Right,
                    Middle = portal.Middle,
                };
            }
        }

        FirstOf[polygonCount] = at;
        laidFor = polygons.Version;
    }

    static void Count(NavPolygon polygon, ref int polygonCount, ref int portalCount)
    {
        polygon.Number = polygonCount++;
        portalCount += polygon.Portals.Length;
    }
}
