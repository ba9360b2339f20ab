namespace Vellis.Engine;

/// <summary>Layers of states, and the parameters that steer them.</summary>
[AssetFolder("animation/graphs")]
public sealed class AnimatorGraph : Asset
{
    /// <summary>A graph to start from. Layers of the same name are merged, and states of the same name replaced.</summary>
    public AnimatorGraph? Extends;

    public Dictionary<string, float> Numbers = [];
    public Dictionary<string, bool> Flags = [];
    public string[] Triggers = [];
    public List<AnimatorLayer> Layers = [];

    /// <summary>Clips to play in place of those of the extended graph, by the name of the clip replaced.</summary>
    public Dictionary<string, AnimationClip> Replace = [];

    List<AnimatorLayer>? compiled;

    /// <summary>The layers with everything inherited merged in and every name checked.</summary>
    internal List<AnimatorLayer> Compiled => compiled ??= Compile();

    internal IEnumerable<AnimationClip> Clips =>
        Compiled.SelectMany(layer => layer.States.Values).SelectMany(state => state.Clips()).Distinct();

    internal IEnumerable<(string Name, float Value)> Parameters() =>
        Numbers.Select(number => (number.Key, number.Value))
            .Concat(Flags.Select(flag => (flag.Key, flag.Value ? 1f : 0)))
            .Concat(Triggers.Select(trigger => (trigger, 0f)))
            .Concat(Extends?.Parameters() ?? []);

    internal bool IsTrigger(string name) => Triggers.Contains(name) || (Extends?.IsTrigger(name) ?? false);

    /// <summary>The hash of a parameter that the graph must have.</summary>
    internal int Parameter(string name) => Parameters().Any(parameter => parameter.Name == name)
        ? Animator.Hash(name)
        : throw new InvalidDataException($"There is no parameter \"{name}\".");

    protected internal override void OnLoaded()
    {
        try
        {
            _ = Compiled;
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException($"animator graph {this}: {fault.Message}");
        }
    }

    List<AnimatorLayer> Compile()
    {
        List<AnimatorLayer> merged = [.. Extends?.Compiled.Select(layer => layer.With(Replace)) ?? []];
        foreach (string name in Replace.Keys)
        {
            if (Extends?.Clips.Any(clip => clip.AssetName == name) != true)
                throw new InvalidDataException($"The extended graph has no clip \"{name}\" to replace.");
        }

        foreach (AnimatorLayer layer in Layers)
        {
            if (merged.Find(inherited => inherited.Name == layer.Name) is { } inherited)
                inherited.Merge(layer);
            else
                merged.Add(layer);
        }

        for (int i = 0; i < merged.Count; i++)
        {
            if (merged[i].Follows is { } leader && !merged.Take(i).Any(layer => layer.Name == leader && layer.Follows is null))
                throw new InvalidDataException($"Layer \"{merged[i].Name}\" follows \"{leader}\", which is not a layer before it.");
            merged[i].Check(this);
        }

        return merged;
    }
}
