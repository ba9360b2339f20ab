namespace Vellis.Engine;

/// <summary>content/input.yaml: how each action feels, and its standard controls in each map.</summary>
public sealed class InputLayout
{
    public Dictionary<string, Tuning> Actions = [];
    public Dictionary<string, Dictionary<string, List<Entry>>> Maps = [];
    public Dictionary<string, List<Entry>> Plain = [];

    /// <summary>Other names for an action's axis, which follow it through rebinding.</summary>
    public Dictionary<string, Alias> Aliases = [];

    public static InputLayout Current => field ??= new ContentReader().Read<InputLayout>(ContentFiles.ReadYaml("input.yaml"));

    /// <summary>The action whose axis is meant, and a factor on it.</summary>
    public sealed class Alias
    {
        public string Action = "";
        public float Scale = 1;
    }

    /// <summary>How an action's axis responds.</summary>
    public sealed class Tuning
    {
        /// <summary>Units a second by which a held key raises the axis, and by which it drops back.</summary>
        public float Rise = 6;
        public float Fall = 6;

        /// <summary>Axis units to a pixel of mouse movement.</summary>
        public float MouseScale = 0.1f;

        /// <summary>The game adds this axis up frame by frame, so keys and sticks are scaled by the frame's length.</summary>
        public bool PerFrame;

        /// <summary>The games that read the action; none means all of them.</summary>
        public List<string> Games = [];
    }

    /// <summary>A control's name, after a minus sign for the negative side.</summary>
    public sealed class Entry : IContentReadable
    {
        public Control Control { get; private set; } = null!;

        public AxisSide Side { get; private set; }

        void IContentReadable.Read(ContentNode node, ContentReader reader)
        {
            string name = node.Text.TrimStart('-');
            Side = name == node.Text ? AxisSide.Positive : AxisSide.Negative;
            Control = Control.Find(name) ?? throw node.Unknown("control", name, Control.All.Select(control => control.Name));
        }
    }
}
