namespace Vellis.Engine;

/// <summary>Searches the <see cref="NavGrid"/> for shortest paths, in eight directions and without cutting corners.</summary>
public sealed class GridSeeker : Component
{
    static readonly float Diagonal = MathF.Sqrt(2);

    readonly PriorityQueue<int, float> frontier = new();
    float[] cost = [];
    int[] cameFrom = [];

    /// <summary>
    /// Fills the list with the points to walk through and says whether they lead all the way.
    /// If not, they lead as near as can be reached.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (NavGrid.Current is not { } grid)
            return false;

        var start = grid.NearestOpen(from);
        var goal = grid.NearestOpen(to);
        if (start < 0 || goal < 0)
            return false;

        var end = Search(grid, start, goal);
        var arrives = end == goal && grid.CellHolds(goal, to);
        for (var cell = end; cell != start; cell = cameFrom[cell])
            path.Add(grid.CentreOf(cell));

        // Going back to the middle of the cell that one stands in would be a stutter at every new search.
        if (!grid.CellHolds(start, from))
            path.Add(grid.CentreOf(start));
        path.Reverse();
        if (arrives)
            path.Add(to);
        return arrives;
    }

    int Search(NavGrid grid, int start, int goal)
    {
        if (cost.Length != grid.CellCount)
            (cost, cameFrom) = (new float[grid.CellCount], new int[grid.CellCount]);

        Array.Fill(cost, float.MaxValue);
        cost[start] = 0;
        frontier.Clear();
        frontier.Enqueue(start, 0);
        var nearest = start;
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (Estimate(grid, cell, goal) < Estimate(grid, nearest, goal))
                nearest = cell;
            Expand(grid, cell, goal);
        }

        return nearest;
    }

    void Expand(NavGrid grid, int cell, int goal)
    {
        var (row, column) = Math.DivRem(cell, grid.Columns);
        for (var y = row - 1; y <= row + 1; y++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                if (!grid.IsOpen(x, y) || !grid.IsOpen(x, row) || !grid.IsOpen(column, y))
                    continue;

                var next = y * grid.Columns + x;
                var through = cost[cell] + (x == column || y == row ? 1 : Diagonal);
                if (through > cost[next] - 0.001f)
                    continue;

                (cost[next], cameFrom[next]) = (through, cell);
                frontier.Enqueue(next, through + Estimate(grid, next, goal));
            }
        }
    }

    static float Estimate(NavGrid grid, int cell, int goal)
    {
        var across = Math.Abs(cell % grid.Columns - goal % grid.Columns);
        var along = Math.Abs(cell / grid.Columns - goal / grid.Columns);
        return Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
    }
}
