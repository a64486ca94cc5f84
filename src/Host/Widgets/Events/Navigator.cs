namespace Tessmar.Host.Widgets;

/// <summary>Finds the control that a key leads to, among those that no window covers.</summary>
internal static class Navigator
{
    private const float SidewaysCost = 2.5f;

    /// <summary>
    /// The nearest control in a direction; when there is none and it wraps, the farthest in the opposite one. A control level with
    /// this one, in its row for a move sideways or in its column for a move up or down, goes before any that lies off to a side.
    /// </summary>
    public static Selectable? Toward(Selectable from, MoveDirection direction, bool wraps)
    {
        Vector2 forward = direction switch
        {
            MoveDirection.Left => -Vector2.UnitX,
            MoveDirection.Right => Vector2.UnitX,
            MoveDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        Rect origin = from.RectTransform.ScreenRect;
        Selectable? best = null;
        (bool Behind, bool Aside, float Cost) bestRank = (true, true, float.MaxValue);
        foreach (Selectable other in EventSystem.Current.Selectables)
        {
            Rect target = other.RectTransform.ScreenRect;
            Vector2 offset = target.Center - origin.Center;
            float along = Vector2.Dot(offset, forward);
            Vector2 gap = Vector2.Max(Vector2.Zero, Vector2.Abs(offset) - (origin.Size + target.Size) / 2);
            (float apart, float skew) = forward.X == 0 ? (gap.X, Math.Abs(offset.X)) : (gap.Y, Math.Abs(offset.Y));
            (bool Behind, bool Aside, float Cost) rank = (along < 0, apart > 0, along + (apart + skew / 10) * SidewaysCost);
            if (Math.Abs(along) > 1 && (wraps || !rank.Behind) && rank.CompareTo(bestRank) < 0 && CanReach(other))
            {
                (best, bestRank) = (other, rank);
            }
        }

        return best;
    }

    /// <summary>The control after or before one in tree order, or the first of all.</summary>
    public static Selectable? Next(Selectable? from, bool backwards)
    {
        List<Selectable> order = [.. WidgetSystem.Current.Canvases
            .SelectMany(canvas => canvas.GetComponentsInChildren<Selectable>())
            .Where(CanReach)];
        if (backwards)
        {
            order.Reverse();
        }

        return order.Count == 0 ? null : order[(order.IndexOf(from!) + 1) % order.Count];
    }

    /// <summary>Whether something else would get a click on it. A control scrolled out of view is judged by its scroll view.</summary>
    public static bool IsCovered(RectTransform rect)
    {
        RectTransform probe = rect.SceneObject.GetComponentInParent<ScrollRect>()?.RectTransform ?? rect;
        return EventSystem.Current.Raycast(probe.ScreenRect.Center) is { } hit
            && !hit.Transform.IsChildOf(probe)
            && !probe.IsChildOf(hit.Transform);
    }

    private static bool CanReach(Selectable control) =>
        control.IsInteractable
        && control.Navigation.Mode != NavigationMode.None
        && control.RectTransform.Canvas is { } canvas
        && (canvas.RectTransform.ScreenRect.Overlaps(control.RectTransform.ScreenRect)
            || control.GetComponentInParent<ScrollRect>() is not null)
        && !IsCovered(control.RectTransform);
}
