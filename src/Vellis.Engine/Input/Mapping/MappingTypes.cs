namespace Vellis.Engine;

/// <summary>How a control's value behaves.</summary>
public enum ControlKind
{
    Button,
    Stick,
    Movement,
}

/// <summary>The moments of an action that a handler can wait for.</summary>
public enum InputEdge
{
    Pressed,
    Released,

    /// <summary>An axis went to its negative side.</summary>
    NegativePressed,
}

/// <summary>One side of an action's axis. A plain button has only the positive one.</summary>
public enum AxisSide
{
    Positive,
    Negative,
}
