/*
 * Checks the name against the known layers before looking up its layer, so an unknown name leaves
 * the object where it is and yields a failure message built from those names.
 */
namespace GraphActions;

/// <summary>Moves the agent's object to another layer.</summary>
public sealed class ObjectChangeLayer : ActionTask<Transform>
{
    public Param<string> newLayer = new();

    public override string Info => $"Change layer: <b>{AgentLabel}</b> to <b>{newLayer}</b>";

    protected override void OnExecute()
    {
        if (Layers.Names.Contains(newLayer.Value))
            Agent.SceneObject.Layer = Layers.Of(newLayer.Value);
        else
            Fail(Suggestion.Unknown("layer", newLayer.Value, Layers.Names));
        End();
    }
}
