/*
 * Draws each object's enabled graphics and then its shown children, depth first, so that later
 * siblings cover earlier ones; UiSearch.At looks in the reverse order to find the topmost.
 */
namespace Vellis.Engine;

/// <summary>Walks the canvases from back to front and has their graphics drawn.</summary>
public static class UiDrawing
{
    public static void Draw(IUiPainter painter)
    {
        foreach (Canvas canvas in Canvas.InOrder())
            Draw(painter, canvas.Transform, UiPlacement.Of(canvas));

        // Graphics set the clip before they paint and leave it set, so the last one is lifted
        // here.
        painter.Clip(null);
    }

    static void Draw(IUiPainter painter, Transform transform, in UiPlacement placement)
    {
        if (placement.Alpha <= 0)
            return;

        IReadOnlyList<Component> components = transform.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGraphic { Enabled: true } graphic)
                graphic.Draw(painter, placement);
        }

        for (int i = 0; i < transform.Children.Count; i++)
        {
            Transform child = transform.Children[i];
            if (UiPlacement.IsShownChild(child))
                Draw(painter, child, placement.Child(child));
        }
    }
}
