using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>The root of a widget tree. It covers the screen, over the cameras' picture; sibling order is draw and hit order.</summary>
public sealed class Canvas : Widget
{
    private readonly CanvasGeometry geometry = new();
    private bool isStale = true;
    private int atlasGeneration;

    /// <summary>A canvas with a higher order lies in front.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            if (Store(ref field, value) && IsActiveAndEnabled)
            {
                WidgetSystem.Current.Remove(this);
                WidgetSystem.Current.Add(this);
            }
        }
    }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    internal CanvasScaler? Scaler { get; set; }

    /// <summary>A canvas inside another is only a part of that one.</summary>
    internal bool IsRoot => RectTransform.Canvas == this;

    /// <summary>Makes an active canvas with a scaler.</summary>
    public static Canvas Create(string name = "Canvas", int sortingOrder = 0, Transform? parent = null)
    {
        SceneObject root = RectTransform.Create(name, parent).SceneObject;
        Canvas canvas = root.Add(new Canvas { SortingOrder = sortingOrder });
        root.AddComponent<CanvasScaler>();
        return canvas;
    }

    /// <summary>The triangles of everything visible. They are gathered again only after a change.</summary>
    public CanvasGeometry GetGeometry()
    {
        const int Attempts = 4;
        Atlas atlas = WidgetSystem.Current.Atlas;

        // An atlas that fills up starts afresh, which spoils the meshes gathered before that moment.
        for (int attempt = 0; attempt < Attempts && (isStale || atlasGeneration != atlas.Generation || geometry.HasLostTexture); attempt++)
        {
            (isStale, atlasGeneration) = (false, atlas.Generation);
            geometry.Gather(this, atlas);
        }

        return geometry;
    }

    internal void Repaint()
    {
        isStale = true;
        if (IsActiveAndEnabled)
        {
            WidgetSystem.Current.Version++;
        }
    }

    internal void CoverScreen()
    {
        Vector2 screen = Vector2.Max(Vector2.One, new Vector2(Screen.Width, Screen.Height));
        float scale = Scaler?.ScaleFor(screen) ?? 1;
        RectTransform rect = RectTransform;
        if (!IsRoot || (scale == rect.LocalScale.X && rect.SizeDelta == screen / scale && rect.AnchoredPosition == screen / 2))
        {
            return;
        }

        if (scale != ScaleFactor)
        {
            // Glyphs and icons of the old size would only fill the atlas.
            WidgetSystem.Current.Atlas.Clear();
        }

        ScaleFactor = scale;
        rect.LocalScale = new Vector3(scale);
        rect.SizeDelta = screen / scale;
        rect.AnchoredPosition = screen / 2;
    }

    protected override void OnEnable()
    {
        RectTransform.SetOwnCanvas(this);
        WidgetSystem.Current.Add(this);
        CoverScreen();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        WidgetSystem.Current.Remove(this);
        base.OnDisable();
    }
}
