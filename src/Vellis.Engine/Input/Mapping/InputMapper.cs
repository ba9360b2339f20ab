namespace Vellis.Engine;

/// <summary>Listens for the control that the player wants for a binding. Meanwhile the game and its menus hear nothing.</summary>
public sealed class InputMapper
{
    const float PressThreshold = 0.6f;

    readonly HashSet<Control> heldFromBefore = [];
    Binding? binding;
    float secondsLeft;

    static InputMapper() => Simulation.Resetting += () => Listening = null;

    /// <summary>Raised when a binding has got its new control.</summary>
    public event Action? Mapped;

    /// <summary>Raised whenever listening ends: mapped, cancelled by Escape or a touch, or timed out.</summary>
    public event Action? Stopped;

    /// <summary>The mapper that is listening, if any.</summary>
    public static InputMapper? Listening { get; private set; }

    /// <summary>Seconds to listen for; 0 means no limit.</summary>
    public float TimeOut { get; set; }

    /// <summary>Whether mouse buttons may take the place of keys.</summary>
    public bool AcceptsMouseButtons { get; set; }

    /// <summary>Whether Escape ends listening instead of being bound.</summary>
    public bool EscapeCancels { get; set; }

    public void Start(Binding toReplace)
    {
        Listening?.Stop();
        Listening = this;
        binding = toReplace;
        secondsLeft = TimeOut;
        heldFromBefore.Clear();
        heldFromBefore.UnionWith(Control.All.Where(control => control.Value > PressThreshold));
    }

    public void Stop()
    {
        if (Listening != this)
            return;

        Listening = null;
        Stopped?.Invoke();
    }

    internal void Update()
    {
        secondsLeft -= Clock.RealDelta;
        bool cancelled = Devices.Touch.AnyPressed || (EscapeCancels && Devices.Keyboard.WasPressed(Key.Escape));
        if (cancelled || (TimeOut > 0 && secondsLeft <= 0))
        {
            Stop();
            return;
        }

        for (int i = 0; i < Control.All.Count; i++)
        {
            Control control = Control.All[i];
            if (control.Value <= PressThreshold)
            {
                heldFromBefore.Remove(control);
            }
            else if (!heldFromBefore.Contains(control) && Accepts(control))
            {
                InputPlayer.Main.Rebind(binding!, control);
                Mapped?.Invoke();
                Stop();
                return;
            }
        }
    }

    bool Accepts(Control control) => control.Kind != ControlKind.Movement && control.BelongsTo(binding!.Standard.Device)
        && (AcceptsMouseButtons || control.Device != ControllerType.Mouse);
}
