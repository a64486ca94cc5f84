using System.Diagnostics.CodeAnalysis;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.UI;

namespace Marindel.Driver;

public sealed partial class GameDriver
{
    private static readonly Vector2[] AimingPoints =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>What can be read in the top window or, without one, on the HUD.</summary>
    public IEnumerable<string> VisibleTexts => All<Text>().Where(IsReadable).Select(text => text.Value);

    public bool Sees(string part) => VisibleTexts.Any(text => text.Contains(part, StringComparison.Ordinal));

    public bool SeesKey(string textKey, params object?[] parameters) => Sees(Texts.Get(textKey, parameters));

    /// <summary>The active components of the top window or, without one, of the HUD, in reading order.</summary>
    public List<T> All<T>() where T : class =>
        UIManagerMR3.HasInstance ? [.. ((Component?)TopWindow ?? UIManager.Instance.Canvas).GetComponentsInChildren<T>()] : [];

    /// <summary>The first one that is on screen, or else the first.</summary>
    public T Find<T>(Func<T, bool>? matches = null) where T : Component
    {
        List<T> found = All<T>().FindAll(candidate => matches?.Invoke(candidate) != false);
        return found.Find(IsOnScreen) ?? found.FirstOrDefault() ?? Fail<T>($"There is no such {typeof(T).Name}.");
    }

    /// <summary>What holds the control that the keys act on, if anything does.</summary>
    public static T? Selected<T>() where T : Component => EventSystem.Current.Selected?.GetComponentInParent<T>();

    /// <summary>Whether a click can reach the control, or the first control inside it.</summary>
    public bool CanClick(Component control) => ControlOf(control) is { IsInteractable: true } target && AimAt(target) is not null;

    private static Selectable? ControlOf(Component piece) =>
        piece.GetComponentInChildren<Selectable>() ?? piece.GetComponentInParent<Selectable>();

    private static bool IsOnScreen(Component piece) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(piece.RectTransform.ScreenRect.Center);

    private static bool IsReadable(Text text)
    {
        for (Transform? level = text.Transform; level is not null; level = level.Parent)
        {
            if (level.SceneObject.GetComponent<CanvasGroup>() is { Alpha: < 0.5f })
                return false;
        }

        return text.Enabled && text.Value != "" && IsOnScreen(text);
    }

    /// <summary>A point at which the control is the first thing that the pointer meets.</summary>
    private static Vector2? AimAt(Selectable control)
    {
        Rect area = control.RectTransform.ScreenRect;
        foreach (Vector2 share in AimingPoints)
        {
            Vector2 point = area.Min + share * area.Size;
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point)
                && EventSystem.Current.Raycast(point)?.GetComponentInParent<Selectable>() == control)
                return point;
        }

        return null;
    }

    private string Describe() =>
        $"[{(UIManagerMR3.HasInstance ? TopWindow?.GetType().Name : null) ?? "no window"}] {string.Join(" | ", VisibleTexts)}";

    [DoesNotReturn]
    private T Fail<T>(string problem) => throw new InvalidOperationException($"{problem} On screen: {Describe()}");
}
