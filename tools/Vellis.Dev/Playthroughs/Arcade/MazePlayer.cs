/*
 * Steers by a grid of cells that all tile maps of a maze share. BeginMaze fills the set of open
 * cells and must come before RunTo, which on each frame turns the things into goal cells, asks
 * NextCell for a neighbouring cell and holds the keys that lead to its centre. NextCell rests on
 * two floods, one from the killer and one from the player, and so weighs distance in steps through
 * the maze, not in a straight line.
 */
using Cell = (int X, int Y);

namespace Vellis.Dev.Arcade;

/// <summary>Plays the maze game. It knows the mazes by heart, and keeps to the cells that it can reach before the killer.</summary>
public sealed class MazePlayer : ArcadePlayer
{
    const float CellSize = 1.5f;
    const int FramesBetweenTaps = 10;
    static readonly Cell[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    HashSet<Cell> open = [];

    public KeshManager Game => field ??= Find<KeshManager>();

    public KeshMaze Maze => Game.mazes[Game.mazeNumber];

    public bool IsChased => Game.killer.SceneObject.IsActive;

    Vector3 Position => Game.player.Transform.Position;

    public void InsertCoin()
    {
        Until("the title shows", () => Game.titleScreen.IsActive && !Game.player.SceneObject.IsActive, seconds: 1);
        Press(Key.Enter);
    }

    /// <summary>Sits through a maze's title card, and learns the maze.</summary>
    public void BeginMaze(int number)
    {
        var card = Game.mazes[number].TextDisplayBetweenLevels!;
        Steer(Vector2.Zero);
        Until($"{card.Name} shows", () => card.IsActive, seconds: 3);
        Step(card.Name);
        Until("play begins", () => Game.player.SceneObject.IsActive, seconds: 3);
        // Replaces the last maze's cells. A cell is open if at least one tile map has it unsolid,
        // wherever that map lies.
        open =
        [
            .. from map in Maze.GetAllInChildren<TileMap>(includeInactive: true)
               from column in Enumerable.Range(0, map.Width)
               from row in Enumerable.Range(0, map.Height)
               where !map.IsSolid(column, row)
               select CellAt(map.CentreOf(column, row)),
        ];
    }

    /// <summary>Runs to whichever of the things is nearest, for as long as it takes.</summary>
    public void RunTo(string what, Func<IEnumerable<Transform>> things, Func<bool> done, float seconds = 90)
    {
        Until(what, done, seconds, meanwhile: () =>
        {
            Expect("the game is not over", Game.Lives >= 0);
            if (Clock.Frame % FramesBetweenTaps == 0)
                Devices.Keyboard.Tap(Key.E);
            // Goals are read afresh each frame, so things that vanish or move change the route at
            // once. Within 0.3 of the centre line an axis is let go, which stops her swinging to
            // and fro across it.
            Steer((CentreOf(NextCell([.. things().Select(thing => CellAt(thing.Position))])) - Position).XY, slack: 0.3f);
        });
        Steer(Vector2.Zero);
    }

    Cell NextCell(HashSet<Cell> goals)
    {
        var here = CellAt(Position);
        var threatened = IsChased || Game.jumpScare.IsPlaying;
        var lair = Game.killer.Transform.Position;
        // The killer may stand off the open cells, so the flood starts from the open cell nearest
        // to it.
        var danger = threatened ? Flood(open.MinBy(cell => Vector3.Distance(CentreOf(cell), lair)), (_, _) => true) : [];
        // With the killer six steps away, her first step needs a cell more than min(3, 6) = 3
        // steps from it. With the killer two away the bound is min(3, 2) = 2, so she may only step
        // directly away. Looking up a cell that the killer's flood did not reach throws.
        var reach = Flood(here, (cell, steps) => !threatened || danger[cell].Steps > Math.Min(steps + 2, danger[here].Steps + steps - 1));

        var reachable = goals.Where(reach.ContainsKey).OrderBy(goal => reach[goal].Steps).ToList();
        // With no goal in reach she flees to the cell farthest from the killer, or stays put if
        // nothing threatens.
        var next = reachable.Count > 0 ? reachable[0] : threatened ? reach.Keys.MaxBy(cell => danger[cell].Steps) : here;
        // Walks the links back until one step from the start; if the choice is her own cell, it is
        // returned as it is.
        while (reach[next].Steps > 1)
            next = reach[next].From;
        return next;
    }

    Dictionary<Cell, (int Steps, Cell From)> Flood(Cell start, Func<Cell, int, bool> allowed)
    {
        // The start is its own predecessor at zero steps, and is tested neither for being open nor
        // by the filter.
        var reached = new Dictionary<Cell, (int Steps, Cell From)> { [start] = (0, start) };
        // Cells leave the queue in order of distance, so the first entry for a cell is its
        // shortest way and TryAdd refuses later ones.
        for (var queue = new Queue<Cell>([start]); queue.TryDequeue(out var cell);)
        {
            foreach (var side in Sides)
            {
                var (next, steps) = ((cell.X + side.X, cell.Y + side.Y), reached[cell].Steps + 1);
                if (open.Contains(next) && allowed(next, steps) && reached.TryAdd(next, (steps, cell)))
                    queue.Enqueue(next);
            }
        }

        return reached;
    }

    Cell CellAt(Vector3 point)
    {
        // Rounding puts cell centres on whole multiples: an offset of 3.2 gives 2.13, so cell 2,
        // whose centre is at 3.0.
        var place = (point - Game.Transform.Position) / CellSize;
        return ((int)MathF.Round(place.X), (int)MathF.Round(place.Y));
    }

    Vector3 CentreOf(Cell cell) => Game.Transform.Position + new Vector3(cell.X, cell.Y, 0) * CellSize;
}
