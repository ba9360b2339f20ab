namespace Vellis.Engine;

/// <summary>One owner's instance of a graph: its own nodes, tasks and variables.</summary>
public sealed class Graph : IContentReadable, ISceneBound
{
    ContentNode? source;
    GraphOwner? owner;
    List<object> references = [];

    internal Node? Root { get; private set; }
    internal Blackboard Blackboard { get; } = new();
    internal List<GraphTask> Tasks { get; } = [];
    internal List<StateGraph> Machines { get; } = [];

    /// <summary>A copy is built when it is first needed, from the references that its original found.</summary>
    internal Graph Built
    {
        get
        {
            if (Root is null && source is { } unbuilt)
                Build(unbuilt, new ContentReader(owner!.SceneObject) { Blackboard = Blackboard, Replayed = new(references) });
            return this;
        }
    }

    void IContentReadable.Read(ContentNode node, ContentReader reader)
    {
        owner = reader.Component as GraphOwner ?? throw node.Error("a graph belongs to a GraphOwner");
        Build(node, new ContentReader(owner.SceneObject) { Blackboard = Blackboard, Recorded = references });
    }

    object ISceneBound.Copy(Copier copier) =>
        new Graph { source = source, owner = (GraphOwner?)copier.Map(owner), references = (List<object>)copier.Map(references)! };

    void Build(ContentNode node, ContentReader reader)
    {
        source = null;
        Root = GraphReader.Build(owner!, this, node, reader);
        source = node;
    }
}
