using Tessmar.Host.Widgets;
using TessmarV2.Infrastructure;
using TessmarV2.Joystick;
using TessmarV2.UI.Selectables;

namespace TessmarV2.UI.Scrolling;

/// <summary>While a controller is in use, scrolls a vertical view until the item with the selection is wholly visible.</summary>
public sealed class AutoScrollToSelection : HostBehaviourExtensionBaseWithUpdate
{
    private const float MultiplierInternal = 1000;

    // Canvas units that an item may stick out.
    private const float Cutoff = 0.1f;

    public float ScrollSpeed { get; set; } = 1;

    public ScrollRect? ScrollRect => field ??= GetComponentInChildren<ScrollRect>();

    protected override void UpdateInternal()
    {
        if (JoystickHandler.Registered is { ConnectionInfo.ShouldShowSelectionEffect: true }
            && ScrollRect is { Range: > 0 } view
            && SelectedItem(view.Content) is { } item)
        {
            Approach(view, item);
        }
    }

    private static RectTransform? SelectedItem(RectTransform content)
    {
        var node = SelectionHelper.GetSelected()?.Transform;
        while (node is not null && node.Parent != content)
        {
            node = node.Parent;
        }

        return node as RectTransform;
    }

    private void Approach(ScrollRect view, RectTransform item)
    {
        var belowViewTop = view.Content.Rect.YMax - (item.LocalPosition.Y + item.Rect.YMax) - view.Offset;
        var lowestAllowed = view.ViewLength - item.Rect.Height;
        var correction = belowViewTop < 0 ? -belowViewTop : Math.Min(0, lowestAllowed - belowViewTop);
        if (Math.Abs(correction) > Cutoff)
        {
            // Short lists are scrolled faster, but never past the item.
            var share = Math.Min(1, ScrollSpeed * Time.DeltaTime * MultiplierInternal / view.Range);
            view.VerticalNormalizedPosition += share * correction / view.Range;
        }
    }
}
