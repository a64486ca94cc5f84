using Tessmar.Host.Input;

namespace Tessmar.Host.Widgets;

/// <summary>Hands pointers and keys to the widgets, and keeps the selection.</summary>
public sealed class EventSystem
{
    private readonly WidgetSystem system;
    private readonly PointerRouter pointers;
    private readonly KeyRouter keys;
    private readonly List<Graphic> scratch = [];

    internal EventSystem(WidgetSystem system)
    {
        this.system = system;
        pointers = new PointerRouter(this, system);
        keys = new KeyRouter(this);
    }

    public static EventSystem Current => WidgetSystem.Current.Events;

    /// <summary>The object that gets the keys.</summary>
    public SceneObject? Selected { get => field.IsAlive() ? field : null; private set; }

    /// <summary>True since keys or a gamepad were last used in place of the pointer. Only then is the selection shown.</summary>
    public bool IsNavigating
    {
        get;
        internal set
        {
            field = value;
            Handlers.On<Selectable>(Selected)?.RefreshState();
        }
    }

    internal List<Selectable> Selectables { get; } = [];

    public void SetSelected(SceneObject? target)
    {
        SceneObject? former = Selected;
        if (target == former)
        {
            return;
        }

        Selected = target;
        Handlers.Send<ISelectHandler, EventData>(former, new(target), static (handler, data) => handler.OnDeselect(data));
        if (Selected == target)
        {
            Handlers.Send<ISelectHandler, EventData>(target, new(target), static (handler, data) => handler.OnSelect(data));
        }
    }

    /// <summary>Fills the list with every graphic under a point of the screen, the frontmost first.</summary>
    public void RaycastAll(Vector2 position, List<Graphic> hits)
    {
        hits.Clear();
        for (int i = system.Canvases.Count - 1; i >= 0; i--)
        {
            if (system.Canvases[i].IsRoot)
            {
                Raycast(system.Canvases[i].RectTransform, position, hits);
            }
        }
    }

    /// <summary>The frontmost graphic under a point of the screen.</summary>
    public Graphic? Raycast(Vector2 position)
    {
        RaycastAll(position, scratch);
        return scratch.Count > 0 ? scratch[0] : null;
    }

    internal void Process()
    {
        pointers.Process();
        if (Handlers.On<InputField>(Selected) is { IsEditing: true } field)
        {
            field.ProcessKeys();
        }
        else
        {
            keys.Process();
        }
    }

    private static void Raycast(RectTransform node, Vector2 position, List<Graphic> hits)
    {
        if (!node.SceneObject.ActiveSelf || node.Group is { BlocksRaycasts: false })
        {
            return;
        }

        if (node.Mask?.ScreenRect.Contains(position) != false)
        {
            for (int i = node.ChildCount - 1; i >= 0; i--)
            {
                if (node.GetChild(i) is RectTransform child)
                {
                    Raycast(child, position, hits);
                }
            }
        }

        if (node.Graphic is { RaycastTarget: true } graphic && node.ContainsScreenPoint(position))
        {
            hits.Add(graphic);
        }
    }
}
