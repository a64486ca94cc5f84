namespace Tessmar.Host.Widgets;

/// <summary>A component that lives on a rectangle of a canvas.</summary>
public abstract class Widget : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;

    protected override void OnEnable() => Invalidate();

    protected override void OnDisable() => Invalidate();

    /// <summary>Has a transition advanced every frame until it is done.</summary>
    protected static void Run(ITransition transition) => WidgetSystem.Current.Run(transition);

    /// <summary>Stores a value and answers whether it is a new one.</summary>
    protected static bool Store<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        return true;
    }

    /// <summary>Stores a value that layout depends on.</summary>
    protected void SetAndRefresh<T>(ref T field, T value)
    {
        if (Store(ref field, value))
        {
            Refresh();
        }
    }

    /// <summary>Stores a value that changes the picture, but no mesh and no size.</summary>
    protected void SetAndRepaint<T>(ref T field, T value)
    {
        if (Store(ref field, value) && IsActiveAndEnabled)
        {
            RectTransform.Canvas?.Repaint();
        }
    }

    /// <summary>Has layout and drawing done again. A widget at rest has nothing to report: enabling it does that.</summary>
    protected void Refresh()
    {
        if (IsActiveAndEnabled)
        {
            Invalidate();
        }
    }

    private void Invalidate()
    {
        RectTransform.InvalidateLayout();
        RectTransform.Canvas?.Repaint();
    }
}
