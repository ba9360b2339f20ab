/*
 * Gives graph tests a scene in which a graph can find markers, common components and a second
 * graph owner; a derived test calls Run, then lets frames pass and looks at the returned owner.
 */
namespace Vellis.Tests;

/// <summary>Runs a graph written on one line, on an object beside two markers and a prop.</summary>
public abstract class GraphTest : WorldTest
{
    /// <summary>
    /// Both texts are pasted inside braces on a single line of the content, so neither may hold a
    /// line break. A broken graph throws ContentException from here.
    /// </summary>
    protected static GraphOwner Run(string tree, string variables = "{}")
    {
        Load($$"""
            - name: Points
              children: [{name: Far, position: [0, 0, 9]}, {name: Near, position: [2, 0, 0], rotation: 90}]
            - name: Prop
              components:
                Light:
                Camera:
                SoundSource: {clip: {{Assets.Names(typeof(SoundClip)).First()}}, loop: true}
                MeshRenderer: {mesh: {{Assets.Names(typeof(Mesh)).First()}}}
                BoxCollider:
                RigidBody: {isKinematic: true}
                Atmosphere:
                GraphOwner: {graph: {variables: {Score: 0, Mark: Transform}, run: []} }
            - name: Owner
              components:
                Vellis.Tests.Probe:
                GraphOwner: {graph: {variables: {{variables}}, run: {{tree}} } }
            """);
        return The<GraphOwner>("Owner");
    }
}
