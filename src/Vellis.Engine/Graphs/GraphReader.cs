/*
 * Turns content into the nodes that a GraphOwner ticks, by recursive descent. Build makes one
 * reader per graph; ReadGraph resolves names and parameters and declares variables; ReadNode then
 * picks a node by the form key of a map, or falls through to ReadTask. ReadCondition uses the same
 * task reading for tests. As a side effect the graph's blackboard, task list and machine list are
 * filled along the way. Sub-graphs are read by the same reader, so they share the blackboard and
 * the stack of machines still being read.
 */
namespace Vellis.Engine;

/// <summary>Builds a graph's nodes and variables from content; docs/content/graphs.md describes the format.</summary>
sealed class GraphReader
{
    public const string Folder = "graphs";
    /// <summary>
    /// ReadGraph lets depths 0 to 20 pass, so 21 graphs can be open inside one another, and the
    /// next one throws.
    /// </summary>
    const int DeepestNesting = 20;

    /// <summary>
    /// Each form's key, with the other keys that its map may hold. A form needs an entry here as
    /// well as an arm in ReadNode, or its map is read as a task.
    /// </summary>
    static readonly Dictionary<string, string[]> forms = new()
    {
        ["sequence"] = [], ["selector"] = [], ["priority"] = [], ["parallel"] = [], ["race"] = [], ["random"] = [], ["not"] = [], ["try"] = [],
        ["repeat"] = ["times"], ["if"] = ["do", "else"], ["while"] = ["do"], ["until"] = ["do"], ["timeout"] = ["do"], ["cooldown"] = ["do"],
        ["all"] = [], ["any"] = [], ["states"] = [], ["goto"] = [], ["graph"] = ["with"], ["say"] = ["meta", "audio"], ["choice"] = [],
    };

    readonly GraphOwner owner;
    readonly Graph graph;
    readonly ContentReader reader;
    readonly StockTaskReader stock;
    /// <summary>
    /// The machines whose states are being read, innermost on top. Enumeration starts at the top
    /// too, so the nearest machine is searched first.
    /// </summary>
    readonly Stack<StateGraph> machines = [];
    readonly ContentNode? values;
    int depth;

    GraphReader(GraphOwner owner, Graph graph, ContentReader reader)
    {
        this.owner = owner;
        this.graph = graph;
        this.reader = reader;
        values = owner.Variables;
        stock = new StockTaskReader(owner, graph.Blackboard, reader);
    }

    public static Node Build(GraphOwner owner, Graph graph, ContentNode source, ContentReader reader)
    {
        var builder = new GraphReader(owner, graph, reader);
        var root = builder.ReadGraph(source, owner.With);
        // Checked only once everything is read, because a sub-graph deep inside may be what
        // declares the variable that a starting value names.
        foreach (var (name, value) in builder.values?.Entries ?? [])
            graph.Blackboard.Require(name, value);
        return root;
    }

    Node ReadGraph(ContentNode source, ContentNode? arguments)
    {
        if (depth++ > DeepestNesting)
            throw source.Error("a graph contains itself");

        var definition = !source.IsScalar ? source : ContentFiles.FindDefinition(Folder, source.Text)
            ?? throw source.Unknown("graph", source.Text, ContentFiles.DefinitionNames(Folder, key => key is "run" or "variables" or "params"));
        // A bare node or list is the whole graph, and is wrapped as its own 'run' so that the
        // steps below meet a single shape.
        if (!definition.IsMap || definition["run"] is null)
            definition = definition.AsMap([new("run", definition)]);

        // The names are collected before Fill, since the check further down accepts no 'params'
        // key in what Fill returns.
        var declared = definition["params"]?.Entries.Select(entry => entry.Key).ToList() ?? [];
        definition = Parameters.Fill(definition, arguments);
        Parameters.RequireFilled(definition, declared);
        definition.AllowOnly("variables", "run");
        foreach (var (name, declaration) in definition["variables"]?.Entries ?? [])
            Declare(name, declaration);

        var root = ReadNode(definition.Require("run"));
        depth--;
        return root;
    }

    // A sub-graph shares its parent's variables, so one that is there already stays as it is.
    void Declare(string name, ContentNode declaration)
    {
        // For example, true makes a bool, 3 an int and 3.0 a float. A map with one entry gives a
        // type and its value, and other text is a type's name without a value.
        var (type, initial) = declaration switch
        {
            { IsMap: true, Entries: [var only] } => (ContentTypes.Find(only.Key, typeof(object), declaration), only.Value),
            { IsScalar: true, Text: "true" or "false" } => (typeof(bool), declaration),
            { IsNumber: true } => (declaration.Text.Contains('.') ? typeof(float) : typeof(int), declaration),
            _ => (ContentTypes.Find(declaration.Text, typeof(object), declaration), null),
        };

        if (graph.Blackboard.Find(name) is { } known)
        {
            if (!known.Fits(type))
                throw declaration.Error($"'{name}' is already a {known.Type.Name}");
            return;
        }

        var variable = graph.Blackboard.Declare(name, type);
        // The owner's value goes before the declared one. A null written there wins as well, and
        // leaves the variable as Blackboard.Declare made it.
        if ((values?[name] ?? initial) is { IsNull: false } value)
            variable.Boxed = reader.Read(type, value);
    }

    Node ReadNode(ContentNode node)
    {
        if (node.IsList || node.IsNull)
            return new InTurn(ReadNodes(node), Status.Success);
        if (FormOf(node) is not { } form)
            return ReadTask(node) switch { ActionTask action => new ActionNode(action), var condition => new ConditionNode((ICondition)condition) };

        var value = node.Require(form);
        // Remap takes the result for success first, then the one for failure: 'not' swaps them,
        // 'try' succeeds either way, and the wait in 'timeout' fails either way. An empty 'random'
        // misses its guard and ends in the last arm's error. 'all' and 'any' hand on the whole
        // node, because ReadCondition looks for the form key itself.
        return form switch
        {
            "sequence" => new InTurn(ReadNodes(value), Status.Success),
            "selector" => new InTurn(ReadNodes(value), Status.Failure),
            "priority" => new Priority(ReadNodes(value)),
            "parallel" or "race" => new SideBySide(ReadNodes(value), form == "race"),
            "random" when value.Items.Count is > 0 and var count => new OneOf(ReadNodes(value), () => Chance.Range(0, count)),
            "not" => new Remap(ReadNode(value), Status.Failure, Status.Success),
            "try" => new Remap(ReadNode(value), Status.Success, Status.Success),
            "repeat" => new Repeat(ReadNode(value), node["times"] is { } times ? reader.Read<Param<int>>(times) : null),
            "if" when node["else"] is { } otherwise => Branch(ReadCondition(value), ReadNode(node.Require("do")), ReadNode(otherwise)),
            "if" or "while" => new Guard(ReadCondition(value), ReadNode(node.Require("do")), form == "while"),
            "until" => Race(new ConditionNode(ReadCondition(value), waits: true), node["do"] is { } body ? new Repeat(ReadNode(body), null) : null),
            "timeout" => Race(new Remap(Action(new WaitTask(stock.Seconds(value)), node), Status.Failure, Status.Failure), ReadNode(node.Require("do"))),
            "cooldown" => new Cooldown(ReadNode(node.Require("do")), reader.Read<Param<float>>(value)),
            "all" or "any" => new ConditionNode(ReadCondition(node)),
            "states" => ReadStates(value),
            "goto" => ReadJump(value),
            "graph" => ReadGraph(value, node["with"]),
            "say" => Action(new SayTask(new(value.Text, node["audio"] is { } clip ? reader.Read<SoundClip>(clip) : null, node["meta"]?.Text ?? "")), node),
            "choice" => ReadChoice(value),
            _ => throw value.Error($"'{form}' needs something to pick from"),
        };
    }

    static Node Branch(ICondition condition, Node then, Node otherwise) => new OneOf([then, otherwise], () => condition.Check() ? 0 : 1);

    /// <summary>
    /// An 'until' without a 'do' has nothing to race against, so its waiting condition stands
    /// alone.
    /// </summary>
    static Node Race(Node first, Node? second) => second is null ? first : new SideBySide([first, second], isRace: true);

    static string? FormOf(ContentNode node)
    {
        if (!node.IsMap || node.Entries.Select(entry => entry.Key).FirstOrDefault(forms.ContainsKey) is not { } form)
            return null;

        // The first form key in the map decides, so a second one, say 'selector' beside
        // 'sequence', is refused here as a stray key.
        node.AllowOnly([form, .. forms[form]]);
        return form;
    }

    Node[] ReadNodes(ContentNode list) => [.. list.OneOrMany.Select(ReadNode)];

    /// <summary>
    /// A plain list means that all must hold, which is why 'all' only passes its value on. Forms
    /// that act, such as 'sequence', are no conditions and throw.
    /// </summary>
    ICondition ReadCondition(ContentNode node) => (node.IsList ? "list" : FormOf(node)) switch
    {
        "list" => new GroupCondition([.. node.Items.Select(ReadCondition)], needsAll: true),
        "all" => ReadCondition(node.Require("all")),
        "any" => new GroupCondition([.. node.Require("any").Items.Select(ReadCondition)], needsAll: false),
        "not" => new NotCondition(ReadCondition(node.Require("not"))),
        null when ReadTask(node) is ICondition condition => condition,
        _ => throw node.Error("expected a condition"),
    };

    GraphTask ReadTask(ContentNode node)
    {
        // A bare name becomes a map from that name to an empty map, so the lookups below need
        // handle only maps.
        if (node.IsScalar)
            node = node.AsMap([new(node.Text, node.AsMap([]))]);

        var task = node.Entries.Select(entry => entry.Key).FirstOrDefault(StockTaskReader.Verbs.ContainsKey) is { } verb ? stock.Read(verb, node) : ReadClass(node);
        Adopt(task, node);
        if (task.AgentType is not { } agent)
            return task;

        task.Place = node["on"] is { } on ? reader.Read<Param<SceneMember?>>(on) : null;
        // A place bound to a variable is known only at run time, so it is not checked here. Any
        // other place, or the owner when none is given, must have the agent already, so that a
        // mistake shows while reading.
        if (task.Place is not { IsBound: true } && (task.Place?.Value ?? owner) is var place && place.Get(agent) is null)
            throw node.Error($"{task.GetType().Name} acts on a {agent.Name}, and {place.SceneObject} has none; name an object with 'on'");
        return task;
    }

    GraphTask ReadClass(ContentNode node)
    {
        if (node.Without("on").Entries is not [var (name, fields)])
            throw node.Error("expected one task, with its fields in braces");
        // A lower-case name that is no type is taken for a misspelt form or verb, and the error
        // offers those instead of classes.
        if (char.IsLower(name[0]) && ContentTypes.TryFind(name) is null)
            throw node.Unknown("node", name, forms.Keys.Concat(StockTaskReader.Verbs.Keys));

        return (GraphTask)reader.Read(ContentTypes.Find(name, typeof(GraphTask), node), fields.IsNull ? node.AsMap([]) : fields)!;
    }

    /// <summary>
    /// Each task must pass through here once: the owner pauses, lists and releases only what is in
    /// graph.Tasks, and a prompt needs Owner to move the graph on after an answer.
    /// </summary>
    void Adopt(GraphTask task, ContentNode at)
    {
        task.Owner = owner;
        task.Where = $"{at.File}:{at.Line}";
        graph.Tasks.Add(task);
    }

    ActionNode Action(ActionTask task, ContentNode at)
    {
        Adopt(task, at);
        return new ActionNode(task);
    }

    Node ReadChoice(ContentNode options)
    {
        foreach (var option in options.Items)
            option.AllowOnly("text", "if", "do");

        var choose = new ChooseTask([.. options.Items.Select(option => (option.Require("text").Text, option["if"] is { } when ? ReadCondition(when) : null))]);
        // There is one branch for every option, even those whose 'if' fails, because Chosen counts
        // all options. With the second of three closed, the listener is offered 0 and 2, and 2
        // still leads to the third branch.
        var answers = new OneOf([.. options.Items.Select(option => ReadNode(option["do"] ?? option.AsList([])))], () => choose.Chosen);
        return new InTurn([Action(choose, options), answers], Status.Success);
    }

    /// <summary>
    /// Searches outwards through all enclosing machines, including those of a parent graph, whereas
    /// StateIndex looks only in the innermost.
    /// </summary>
    Jump ReadJump(ContentNode name) => machines.FirstOrDefault(machine => machine.Names.Contains(name.Text)) is { } found
        ? new Jump(found, Array.IndexOf(found.Names, name.Text))
        : throw name.Unknown("state", name.Text, machines.SelectMany(machine => machine.Names));

    StateGraph ReadStates(ContentNode node)
    {
        var states = node.Without("any").Entries is { Count: > 0 } named ? named : throw node.Error("expected at least one state");
        // The names must be known and the machine pushed before any state is read, so that a state
        // can lead to a later one. Adding it to graph.Machines before its inner machines keeps the
        // first outermost one at index 0, where GraphOwner.State looks. 'any' is set apart for
        // transitions and cannot name a state.
        var machine = new StateGraph(owner, [.. states.Select(state => state.Key)]);
        graph.Machines.Add(machine);
        machines.Push(machine);
        machine.States = [.. states.Select(state => ReadState(state.Value))];
        machine.FromAny = [.. (node["any"]?.OneOrMany ?? []).Select(ReadTransition)];
        return machines.Pop();
    }

    StateGraph.State ReadState(ContentNode node)
    {
        // Only a list or a scalar can be a state's body directly. A map is read as the state's
        // settings, so a single node such as a 'say' map goes under 'do'.
        if (!node.IsMap)
            return new(ReadNode(node), null, []);

        node.AllowOnly("do", "exit", "go", "then");
        List<StateGraph.Transition> transitions = [.. (node["go"]?.OneOrMany ?? []).Select(ReadTransition)];
        // Added last, after the 'go' transitions, with no condition and the same status as 'after:
        // done'.
        if (node["then"] is { } next)
            transitions.Add(new(StateIndex(next), null, Status.Running));
        return new(ReadNode(node["do"] ?? node.AsList([])), node["exit"] is { } exit ? ReadNode(exit) : null, [.. transitions]);
    }

    StateGraph.Transition ReadTransition(ContentNode node)
    {
        node.AllowOnly("to", "when", "after");
        // Status.Running stands for 'done' here. With neither 'when' nor 'after' a transition also
        // gets Running; with 'when' alone it gets null, which ties it to no result.
        return new(StateIndex(node.Require("to")), node["when"] is { } when ? ReadCondition(when) : null, node["after"]?.Text switch
        {
            null => node["when"] is null ? Status.Running : null,
            "done" => Status.Running,
            "success" => Status.Success,
            "failure" => Status.Failure,
            var other => throw node.Unknown("result", other, ["done", "success", "failure"]),
        });
    }

    int StateIndex(ContentNode name) =>
        Array.IndexOf(machines.Peek().Names, name.Text) is >= 0 and var index ? index : throw name.Unknown("state", name.Text, machines.Peek().Names);
}
