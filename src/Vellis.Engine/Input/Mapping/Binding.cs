namespace Vellis.Engine;

/// <summary>Ties one control to one side of an action, in one map.</summary>
public sealed class Binding
{
    const float PressThreshold = 0.5f;

    internal Binding(string map, InputAction action, Control control, AxisSide side, int slot)
    {
        Map = map;
        Action = action;
        Control = control;
        Standard = control;
        Side = side;
        StorageKey = $"binding/{map}/{action.Name}/{slot}";
    }

    public string Map { get; }

    public InputAction Action { get; }

    public Control Control { get; private set; }

    /// <summary>Counts the bindings given another control, so that what names them can tell that it is out of date.</summary>
    public static int Reassigned { get; private set; }

    /// <summary>The control that the game ships with.</summary>
    public Control Standard { get; }

    public AxisSide Side { get; }

    public bool Invert { get; set; }

    internal bool Enabled { get; set; }

    internal string StorageKey { get; }

    /// <summary>The control's value with this binding's sign.</summary>
    internal float Value { get; private set; }

    internal bool IsDown { get; private set; }

    internal bool WentDown { get; private set; }

    /// <summary>Runs while the map is off too, so that a key already held when it comes on is no new press.</summary>
    internal void Read()
    {
        float value = Control.Value;
        bool down = Control.Kind != ControlKind.Movement && value > PressThreshold;
        Value = (Side == AxisSide.Negative) != Invert ? -value : value;
        WentDown = down && !IsDown;
        IsDown = down;
    }

    internal void Assign(Control control)
    {
        Reassigned++;
        Control = control;
        Read();
        WentDown = false;
    }
}
