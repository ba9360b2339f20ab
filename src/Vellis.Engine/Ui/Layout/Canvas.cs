namespace Vellis.Engine;

/// <summary>The root of a piece of interface. It covers the window and scales with it.</summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Shown = [];

    /// <summary>Higher canvases are drawn later and are hit first.</summary>
    public int Order;

    /// <summary>The canvas is never smaller than this, in its own units, whatever the window's shape.</summary>
    public Vector2 ReferenceSize = new(1280, 720);

    static Canvas() => Simulation.Resetting += Shown.Clear;

    /// <summary>Window pixels to one canvas unit.</summary>
    public float Scale => MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);

    /// <summary>The canvases on the screen, lowest first.</summary>
    internal static List<Canvas> InOrder()
    {
        // An insertion sort: stable, free of allocation, and the list is nearly always sorted already.
        for (int i = 1; i < Shown.Count; i++)
        {
            for (int j = i; j > 0 && Shown[j - 1].Order > Shown[j].Order; j--)
                (Shown[j - 1], Shown[j]) = (Shown[j], Shown[j - 1]);
        }

        return Shown;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
