namespace Vellis.Tests.Game;

/// <summary>Runs a graph written on one line, on an agent in a small yard.</summary>
public abstract class AgentGraphTest : WorldTest
{
    protected const string Hunter = "Humanoid.Agent.EnemyHunter.Tasks";

    /// <summary>An agent that faces a player 4 m off, and four points in a row behind it.</summary>
    protected static GraphOwner Run(string run, string variables = "{}", string animator = "humanoid/vellis", string more = "")
    {
        Load($$$"""
            {{{DistanceAndSenseTests.Yard}}}
            - {name: Eye, tag: MainCamera, position: [0, 1.5, -1], rotation: 180, components: {Camera: {}, GameCamera.InCameraViewCheck: {} } }
            - {name: Marker}
            - {name: Seat, position: [2, 0, -4], rotation: 90}
            - {name: Points, children: [{name: P$i, template: hunt/search-point, repeat: 4, position: [$(i * (i + 1) - 6), 0, -8]}]}
            - name: Agent
              template: agents/body
              with: {look: characters/vellis, animator: {{{animator}}} }
              position: [0, 0, -6]
              components:
                GraphOwner:
                  graph:
                    variables: {{{variables}}}
                    run: {{{run}}}
            {{{more}}}
            """);
        return The<GraphOwner>("Agent");
    }
}
