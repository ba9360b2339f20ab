namespace Vellis.Engine;

/// <summary>The enabled agents and obstacles, and their share of a frame.</summary>
static class Navigation
{
    public static readonly List<NavAgent> Agents = [];
    public static readonly List<NavObstacle> Obstacles = [];

    static Navigation() => Simulation.Resetting += () =>
    {
        Agents.Clear();
        Obstacles.Clear();
    };

    public static void Step()
    {
        foreach (var obstacle in Obstacles)
            obstacle.Follow();

        NavMesh.ApplyCarving();
        foreach (var agent in Agents)
            agent.Step(Clock.Delta);
    }
}
