namespace Vellis.Engine;

/// <summary>Finds things on the canvases: what is under a point, and which widget lies in a direction.</summary>
public static class UiSearch
{
    /// <summary>How much more a step aside counts than a step ahead when the next widget is chosen.</summary>
    const float SidewaysPenalty = 4;

    /// <summary>The topmost object under a point that listens to the pointer or blocks it.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        List<Canvas> canvases = Canvas.InOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (At(screenPoint, canvases[i].Transform, UiPlacement.Of(canvases[i])) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The nearest widget that keys can reach from another, on the same canvas.</summary>
    public static UiWidget? Beside(UiWidget from, Vector2 direction)
    {
        Rect origin = from.Placement.ScreenRect;
        UiWidget? nearest = null;
        float least = float.MaxValue;
        foreach (UiWidget widget in UiWidget.Shown)
        {
            if (widget == from || !widget.IsReachable || widget.GetInParents<Canvas>() != from.GetInParents<Canvas>())
                continue;

            Rect other = widget.Placement.ScreenRect;
            Vector2 offset = other.Center - origin.Center;
            Vector2 gap = Vector2.Max(Vector2.Abs(offset) - (other.Size + origin.Size) / 2, Vector2.Zero);
            float ahead = Vector2.Dot(offset, direction);
            float clearance = MathF.Abs(Vector2.Dot(Vector2.Max(other.Size, origin.Size), direction)) / 2;
            float cost = ahead + (direction.X == 0 ? gap.X : gap.Y) * SidewaysPenalty + offset.Length() / 100;
            if (ahead > clearance && cost < least)
                (nearest, least) = (widget, cost);
        }

        return nearest;
    }

    /// <summary>The first usable widget from an object down, in drawing order.</summary>
    public static UiWidget? FirstWidget(Transform root)
    {
        if (root.SceneObject.Get<UiWidget>() is { IsUsable: true, Navigation: not UiNavigation.PointerOnly } widget)
            return widget;

        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].SceneObject.IsActiveSelf && FirstWidget(root.Children[i]) is { } found)
                return found;
        }

        return null;
    }

    static SceneObject? At(Vector2 point, Transform transform, in UiPlacement placement)
    {
        if (!placement.TakesPointer)
            return null;

        for (int i = transform.Children.Count - 1; i >= 0; i--)
        {
            Transform child = transform.Children[i];
            if (UiPlacement.IsShownChild(child) && At(point, child, placement.Child(child)) is { } hit)
                return hit;
        }

        SceneObject owner = transform.SceneObject;
        bool solid = owner.Get<UiListener>() is { Enabled: true } || owner.Get<UiGraphic>() is { Enabled: true, BlocksPointer: true };
        return solid && placement.Contains(point) ? owner : null;
    }
}
