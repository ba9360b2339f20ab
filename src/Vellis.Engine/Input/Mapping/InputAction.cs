namespace Vellis.Engine;

/// <summary>A named thing that the player can do. Every action is both an axis and a button.</summary>
public sealed class InputAction
{
    const float ReferenceFrameRate = 60;

    readonly InputLayout.Tuning tuning;
    readonly int[] lastEdgeStep = [-1, -1, -1];
    readonly bool[] edges = new bool[3];
    float ramp;

    internal InputAction(string name, InputLayout.Tuning tuning)
    {
        Name = name;
        this.tuning = tuning;
    }

    public string Name { get; }

    public List<Binding> Bindings { get; } = [];

    /// <summary>-1 to 1, with keys ramping up and down; mouse movement is added and has no limit.</summary>
    public float Axis { get; private set; }

    /// <summary>The axis without the ramp.</summary>
    public float RawAxis { get; private set; }

    public bool IsHeld { get; private set; }

    public bool IsNegativeHeld { get; private set; }

    internal VirtualControl Virtual { get; } = new();

    /// <summary>Inside a physics step an edge counts from the step before, since not every frame has a step.</summary>
    public bool Happened(InputEdge edge) => Clock.InPhysicsStep ? lastEdgeStep[(int)edge] == Clock.PhysicsSteps : edges[(int)edge];

    internal void Update(bool muted)
    {
        float keys = 0, sticks = 0, movement = 0;
        bool live = false, held = false, negativeHeld = false, pressed = false, negativePressed = false;
        foreach (Binding binding in Bindings)
        {
            binding.Read();
            if (muted || !binding.Enabled)
                continue;

            live = true;
            if (binding.Control.Kind == ControlKind.Button)
                keys += binding.Value;
            else if (binding.Control.Kind == ControlKind.Stick)
                sticks += binding.Value;
            else
                movement += binding.Value * tuning.MouseScale;

            Press(binding.Value, binding.IsDown, binding.WentDown);
        }

        Virtual.BeginFrame();
        if (live)
        {
            sticks += Virtual.Value;
            movement += Virtual.Movement * tuning.MouseScale;
            Press(Virtual.Value, Virtual.IsDown, Virtual.WentDown);
        }

        SetEdge(InputEdge.Pressed, pressed && !IsHeld);
        SetEdge(InputEdge.Released, IsHeld && !held);
        SetEdge(InputEdge.NegativePressed, negativePressed && !IsNegativeHeld);
        IsHeld = held;
        IsNegativeHeld = negativeHeld;

        keys = Math.Clamp(keys, -1, 1);
        ramp = live ? RampToward(keys) : 0;
        float pace = tuning.PerFrame ? Clock.RealDelta * ReferenceFrameRate : 1;
        Axis = Math.Clamp(ramp + sticks, -1, 1) * pace + movement;
        RawAxis = Math.Clamp(keys + sticks, -1, 1) * pace + movement;

        void Press(float value, bool down, bool wentDown)
        {
            held |= down && value > 0;
            pressed |= wentDown && value > 0;
            negativeHeld |= down && value < 0;
            negativePressed |= wentDown && value < 0;
        }
    }

    internal void ForgetPresses()
    {
        Forget(InputEdge.Pressed);
        Forget(InputEdge.NegativePressed);
    }

    /// <summary>Two actions may share a control when no game reads both.</summary>
    internal bool ClashesWith(InputAction other) =>
        tuning.Games.Count == 0 || other.tuning.Games.Count == 0 || tuning.Games.Intersect(other.tuning.Games).Any();

    void Forget(InputEdge edge)
    {
        edges[(int)edge] = false;
        lastEdgeStep[(int)edge] = -1;
    }

    void SetEdge(InputEdge edge, bool happened)
    {
        edges[(int)edge] = happened;

        // While time stands still there are no steps, and a press in a menu must not wait for the next one.
        if (happened && Clock.Scale > 0)
            lastEdgeStep[(int)edge] = Clock.PhysicsSteps + 1;
    }

    float RampToward(float target)
    {
        float from = target * ramp < 0 ? 0 : ramp;
        float step = (target == 0 ? tuning.Fall : tuning.Rise) * Clock.RealDelta;
        return from + Math.Clamp(target - from, -step, step);
    }
}
