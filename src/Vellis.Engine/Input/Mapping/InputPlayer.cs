namespace Vellis.Engine;

/// <summary>The player's named actions, read through the maps that are switched on.</summary>
public sealed class InputPlayer
{
    /// <summary>The map that is on when a scene begins.</summary>
    public const string StartMap = "Default";

    static InputPlayer? main;
    static InputPlayer? plain;
    static InputPlayer? menus;

    readonly Dictionary<string, InputAction> actionsByName = [];
    readonly List<InputAction> actions = [];
    readonly List<Binding> bindings = [];
    readonly List<Handler> handlers = [];
    readonly List<Handler> due = [];

    static InputPlayer() => Simulation.Resetting += () => main = plain = menus = null;

    InputPlayer(InputLayout layout, Dictionary<string, Dictionary<string, List<InputLayout.Entry>>> maps)
    {
        foreach ((string map, var entriesByAction) in maps)
        {
            foreach ((string name, var entries) in entriesByAction)
            {
                if (!actionsByName.TryGetValue(name, out InputAction? action))
                    actions.Add(actionsByName[name] = action = new InputAction(name, layout.Actions.GetValueOrDefault(name) ?? new()));

                action.Bindings.AddRange(entries.Select((entry, slot) => new Binding(map, action, entry.Control, entry.Side, slot)));
                AddEmptySlots(map, action, entries);
            }
        }

        bindings.AddRange(actions.SelectMany(action => action.Bindings));
        EnableMap(StartMap);
    }

    /// <summary>The one player, with the bindings that they have chosen.</summary>
    public static InputPlayer Main => main ??= LoadMain();

    /// <summary>The engine's own axes and buttons, which are always on and cannot be rebound.</summary>
    public static InputPlayer Plain => plain ??= AlwaysOn(InputLayout.Current.Plain);

    /// <summary>The map-independent controls that steer menus.</summary>
    internal static InputPlayer Menus => menus ??= AlwaysOn(InputLayout.Current.Maps["Ui"]);

    public IReadOnlyList<InputAction> Actions => actions;

    public int HandlerCount => handlers.Count;

    public InputAction? Find(string name) => actionsByName.GetValueOrDefault(name);

    public InputAction Action(string name) => Find(name) ?? throw new ArgumentException($"There is no input action \"{name}\"");

    public float Axis(string action) =>
        InputLayout.Current.Aliases.TryGetValue(action, out var alias) ? Action(alias.Action).Axis * alias.Scale : Action(action).Axis;

    public float RawAxis(string action) => Action(action).RawAxis;

    public bool IsHeld(string action) => Action(action).IsHeld;

    public bool WasPressed(string action) => Action(action).Happened(InputEdge.Pressed);

    public bool WasReleased(string action) => Action(action).Happened(InputEdge.Released);

    /// <summary>The handle by which an on-screen control drives an action.</summary>
    public VirtualControl Virtual(string action) => Action(action).Virtual;

    /// <summary>Calls the handler at each such edge, before the frame's updates. One added by a handler waits for the next edge.</summary>
    public void On(string action, InputEdge edge, Action handler) => handlers.Add(new Handler(Action(action), edge, handler));

    /// <summary>Takes away one copy of a handler; nothing happens if it is not there.</summary>
    public void Off(string action, InputEdge edge, Action handler)
    {
        var unwanted = new Handler(Action(action), edge, handler);
        if (handlers.Remove(unwanted))
            due.Remove(unwanted);
    }

    /// <summary>Switches a map on or off; a name that no map has changes nothing.</summary>
    public void EnableMap(string map, bool enabled = true)
    {
        foreach (Binding binding in bindings)
        {
            if (binding.Map == map)
                binding.Enabled = enabled;
        }
    }

    public void DisableAllMaps()
    {
        foreach (Binding binding in bindings)
            binding.Enabled = false;
    }

    public bool IsMapEnabled(string map) => bindings.Exists(binding => binding.Enabled && binding.Map == map);

    /// <summary>The first binding of one side of an action on a device, which is the one that a controls screen shows.</summary>
    public Binding? FirstBinding(string action, ControllerType device, AxisSide side = AxisSide.Positive, string map = StartMap) =>
        Find(action)?.Bindings.Find(binding => binding.Map == map && binding.Side == side
            && binding.Control.BelongsTo(device) && binding.Control.Kind != ControlKind.Movement);

    /// <summary>Every binding of one side of an action on a device, in the order of the layout.</summary>
    public IEnumerable<Binding> Bindings(string action, ControllerType device, AxisSide side = AxisSide.Positive, string map = StartMap) =>
        Find(action)?.Bindings.Where(binding => binding.Map == map && binding.Side == side
            && binding.Control.BelongsTo(device) && binding.Control.Kind != ControlKind.Movement) ?? [];

    /// <summary>Gives a binding another control and stores it. Whatever clashes with it takes over the old control.</summary>
    public void Rebind(Binding binding, Control control)
    {
        Control old = binding.Control;
        foreach (Binding other in bindings)
        {
            if (other != binding && other.Control == control && other.Map == binding.Map && other.Action.ClashesWith(binding.Action))
                Store(other, old);
        }

        Store(binding, control);
        Preferences.Save();
    }

    public void RestoreStandardBindings()
    {
        foreach (Binding binding in bindings)
            Store(binding, binding.Standard);

        Preferences.Save();
    }

    /// <summary>Hides this frame's presses from the game, once a menu has acted on them.</summary>
    public void ConsumePresses()
    {
        foreach (InputAction action in actions)
            action.ForgetPresses();
    }

    /// <summary>Undoes what the last scene did to the maps and forgets handlers whose owners went with it.</summary>
    internal void BeginScene()
    {
        foreach (Binding binding in bindings)
        {
            binding.Enabled = binding.Map == StartMap;
            binding.Invert = false;
        }

        handlers.RemoveAll(handler => handler.IsOrphan);
    }

    internal void Update(bool muted)
    {
        foreach (InputAction action in actions)
            action.Update(muted);
    }

    internal void RunHandlers()
    {
        foreach (Handler handler in handlers)
        {
            if (handler.Action.Happened(handler.Edge))
                due.Add(handler);
        }

        while (due.Count > 0)
        {
            Handler handler = due[0];
            due.RemoveAt(0);
            if (!handler.IsOrphan)
                Log.Guard(handler.Call, handler.Call.Target);
        }
    }

    // A side that the layout binds on one device only still gets a slot on the other, so that the player can bind it there.
    static void AddEmptySlots(string map, InputAction action, List<InputLayout.Entry> entries)
    {
        int slot = entries.Count;
        foreach (AxisSide side in entries.Select(entry => entry.Side).Distinct().ToList())
        {
            foreach (ControllerType device in (ControllerType[])[ControllerType.Keyboard, ControllerType.Joystick])
            {
                if (!entries.Exists(entry => entry.Side == side && entry.Control.BelongsTo(device)))
                    action.Bindings.Add(new Binding(map, action, Control.Nothing(device), side, slot++));
            }
        }
    }

    static InputPlayer AlwaysOn(Dictionary<string, List<InputLayout.Entry>> map) => new(InputLayout.Current, new() { [StartMap] = map });

    static InputPlayer LoadMain()
    {
        var player = new InputPlayer(InputLayout.Current, InputLayout.Current.Maps);
        foreach (Binding binding in player.bindings.Where(binding => Preferences.Has(binding.StorageKey)))
        {
            string stored = Preferences.GetString(binding.StorageKey);
            if (Control.Find(stored) is { } control && control.BelongsTo(binding.Standard.Device))
                binding.Assign(control);
            else
                Log.Warning($"The stored binding \"{stored}\" of {binding.Action.Name} is unknown; the standard one is used");
        }

        return player;
    }

    static void Store(Binding binding, Control control)
    {
        binding.Assign(control);
        if (control == binding.Standard)
            Preferences.Delete(binding.StorageKey);
        else
            Preferences.SetString(binding.StorageKey, control.Name);
    }

    readonly record struct Handler(InputAction Action, InputEdge Edge, Action Call)
    {
        public bool IsOrphan => Call.Target is IDestroyable owner && !owner.Exists();
    }
}
