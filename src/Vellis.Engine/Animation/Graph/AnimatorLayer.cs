namespace Vellis.Engine;

/// <summary>A state machine whose pose is laid over those of the layers before it.</summary>
public sealed class AnimatorLayer
{
    public string Name = "Base";

    /// <summary>The weight at the start; 1 when not given.</summary>
    public float? Weight;

    /// <summary>The objects moved, each with everything below it; all when empty.</summary>
    public string[] Mask = [];

    /// <summary>Branches cut out of the mask.</summary>
    public string[] Except = [];

    /// <summary>An earlier layer whose states this one shows, through its own mask and at its own weight.</summary>
    public string? Follows;

    /// <summary>The state at the start; the first when not given.</summary>
    public string? Start;

    public Dictionary<string, AnimatorState> States = [];

    /// <summary>Tried in order, once a frame.</summary>
    public List<AnimatorTransition> Transitions = [];

    internal bool IsMasked => Mask.Length > 0 || Except.Length > 0;

    internal bool Moves(Transform target)
    {
        for (Transform? link = target; link is not null; link = link.Parent)
        {
            if (Except.Contains(link.SceneObject.Name))
                return false;
            if (Mask.Contains(link.SceneObject.Name))
                return true;
        }

        return Mask.Length == 0;
    }

    /// <summary>A copy that an extending graph may change.</summary>
    internal AnimatorLayer With(Dictionary<string, AnimationClip> replacements)
    {
        var copy = (AnimatorLayer)MemberwiseClone();
        copy.States = States.ToDictionary(state => state.Key, state => (AnimatorState)state.Value.With(replacements));
        copy.Transitions = [.. Transitions];
        return copy;
    }

    internal void Merge(AnimatorLayer changes)
    {
        Weight = changes.Weight ?? Weight;
        Start = changes.Start ?? Start;
        if (changes.IsMasked)
            (Mask, Except) = (changes.Mask, changes.Except);
        foreach ((string name, AnimatorState state) in changes.States)
            States[name] = state;
        Transitions.InsertRange(0, changes.Transitions);
    }

    internal void Check(AnimatorGraph graph)
    {
        if ((States.Count == 0) == (Follows is null))
            throw new InvalidDataException($"Layer \"{Name}\" needs either states or a layer to follow.");

        IEnumerable<string?> named = States.Values.Select(state => state.Next).Append(Start)
            .Concat(Transitions.SelectMany(transition => transition.From.Append(transition.To)));
        if (named.FirstOrDefault(name => name is not null && !States.ContainsKey(name)) is { } unknown)
            throw new InvalidDataException($"Layer \"{Name}\" has no state \"{unknown}\".");

        foreach (AnimatorState state in States.Values)
            state.Compile(graph);
        foreach (AnimatorTransition transition in Transitions)
            transition.Compile(graph);
    }
}
