namespace Vellis.Engine;

/// <summary>Runs an <see cref="AnimatorGraph"/> on the objects below it: bones, props, sprites and widgets alike.</summary>
public sealed partial class Animator : AnimationPlayer
{
    /// <summary>In place of a layer index: whichever layer has the state.</summary>
    public const int AnyLayer = -1;

    static readonly Dictionary<int, string> NameOfHash = [];

    public float Speed = 1;

    /// <summary>Whether the clips' travel moves this object. A component with an animator-move hook decides instead.</summary>
    public bool AppliesRootMotion;

    readonly HashSet<string> complaints = [];
    AnimatorGraph? graph;
    Avatar? avatar;
    LayerPlayer[]? layers;
    PoseMixer? mixer;

    /// <summary>Another graph starts from its first states; parameters that both have keep their values.</summary>
    public AnimatorGraph? Graph
    {
        get => graph;
        set
        {
            if (graph == value)
                return;

            graph = value;
            layers = null;
            Unbind();
        }
    }

    /// <summary>The skeleton that is moved: the first one shown below this object until another is given.</summary>
    public Avatar? Avatar
    {
        get => avatar ?? Avatar.Below(Transform);
        set
        {
            avatar = value;
            Unbind();
        }
    }

    /// <summary>How far the clips travelled in the last update, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    LayerPlayer[] Layers => layers ??= StartLayers();

    /// <summary>A number that stands for a parameter, state or tag name, the same in every run.</summary>
    public static int Hash(string name)
    {
        int hash = 0;
        foreach (char letter in name)
            hash = unchecked((hash ^ letter) * 16777619);
        NameOfHash.TryAdd(hash, name);
        return hash;
    }

    /// <summary>The index of the named layer, or -1.</summary>
    public int LayerIndex(string name) => Array.FindIndex(Layers, layer => layer.Name == name);

    public float GetLayerWeight(int layer) => LayerAt(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (LayerAt(layer) is { } player)
            player.Weight = Math.Clamp(weight, 0, 1);
    }

    /// <summary>The state that the layer is in, or is fading to.</summary>
    public AnimatorStateInfo GetState(int layer = 0) => LayerAt(layer)?.Leader.Current ?? AnimatorStateInfo.None;

    public bool IsFading(int layer = 0) => LayerAt(layer)?.Leader.IsFading ?? false;

    /// <summary>Cuts to a state and plays it from <paramref name="normalizedTime"/>.</summary>
    public void Play(string state, int layer = AnyLayer, float normalizedTime = 0) => Enter(Hash(state), layer, 0, normalizedTime);

    /// <summary>Fades to a state over a fixed time. A looping state that is already playing just plays on.</summary>
    public void CrossFade(string state, float seconds, int layer = AnyLayer) => CrossFade(Hash(state), seconds, layer);

    public void CrossFade(int stateHash, float seconds, int layer = AnyLayer) => Enter(stateHash, layer, seconds, null);

    /// <summary>Moves the object by <see cref="DeltaPosition"/>; for animator-move hooks that want the plain behaviour.</summary>
    public void ApplyRootMotion()
    {
        if (DeltaPosition != Vector3.Zero)
            Transform.Position += DeltaPosition;
    }

    /// <summary>Steps the graph by hand and poses the objects; 0 seconds only poses them.</summary>
    public void Advance(float seconds)
    {
        if (graph is null)
            return;

        LayerPlayer[] players = Layers;
        Vector3 travel = Vector3.Zero;
        foreach (LayerPlayer player in players)
        {
            player.Advance(seconds * Speed);
            if (player.MovesWholeBody)
                travel += (player.Leader.Travel - travel * player.Leader.Presence) * player.Weight;
        }

        // A state behaviour may have swapped the graph.
        if (players != layers)
            return;

        PoseMixer pose = mixer ??= Bind();
        pose.Begin();
        foreach (LayerPlayer player in players)
            player.Contribute(pose);
        pose.Apply();
        DeltaPosition = Transform.ToWorldDirection(travel * pose.LegScale * pose.Root.WorldScale.Y);
    }

    internal static string NameOf(int hash) => NameOfHash.GetValueOrDefault(hash, "?");

    internal bool IsSeen(LayerPlayer leader)
    {
        foreach (LayerPlayer player in Layers)
        {
            if (player.Leader == leader && player.Weight > 0)
                return true;
        }

        return false;
    }

    private protected override void Step(float seconds)
    {
        if (graph is null)
            return;

        Advance(seconds);
        bool taken = false;
        for (int i = 0; i < SceneObject.Components.Count; i++)
            taken |= SceneObject.Components[i].OfferRootMotion();
        if (!taken && AppliesRootMotion)
            ApplyRootMotion();
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // Clips are baked on first use, which belongs in the scene's loading and not in its first frame.
        foreach (AnimationClip clip in graph?.Clips ?? [])
            _ = clip.Curves;
    }

    // An object that is shown again starts afresh; switching only the animator off is a pause.
    protected override void OnDisable()
    {
        if (SceneObject.IsActive || layers is null)
            return;

        foreach (LayerPlayer player in layers)
            player.Restart();
    }

    LayerPlayer[] StartLayers()
    {
        if (graph is null)
            return [];

        DeclareParameters(graph);
        var players = new List<LayerPlayer>();
        foreach (AnimatorLayer layer in graph.Compiled)
            players.Add(new LayerPlayer(this, layer, players.Count, players.Find(other => other.Name == layer.Follows)));
        return [.. players];
    }

    PoseMixer Bind()
    {
        var bound = new PoseMixer(Transform, Avatar, graph!.Clips);
        foreach (LayerPlayer player in Layers)
            player.Bind(bound);
        return bound;
    }

    void Unbind()
    {
        mixer?.RestoreDefaults();
        mixer = null;
    }

    LayerPlayer? LayerAt(int layer)
    {
        if ((uint)layer < Layers.Length)
            return Layers[layer];

        if (layer != AnyLayer)
            Complain("layer", layer.ToString());
        return null;
    }

    LayerPlayer? FindState(int hash, int layer, out int state)
    {
        for (int i = 0; i < Layers.Length; i++)
        {
            state = Layers[i].Leader.IndexOf(hash);
            if (state >= 0 && (layer == AnyLayer || layer == i))
                return Layers[i].Leader;
        }

        state = -1;
        return null;
    }

    void Enter(int hash, int layer, float seconds, float? normalizedTime)
    {
        if (FindState(hash, layer, out int state) is { } player)
            player.Enter(state, seconds, normalizedTime);
        else
            Complain("state", NameOf(hash));
    }

    void Complain(string kind, string name)
    {
        if (graph is not null && complaints.Add(name))
            Log.Error($"The animator of {SceneObject.Name} has no {kind} \"{name}\".");
    }
}
