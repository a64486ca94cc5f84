using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>A widget that draws, one to an object. Its mesh is kept until its look or its size changes.</summary>
public abstract class Graphic : Widget, IMeasurable
{
    private WidgetMesh? mesh;
    private int meshGeneration;

    public Color Color { get; set => SetAndRebuild(ref field, value); } = Color.White;

    /// <summary>Multiplies the finished mesh; transitions use it, so that <see cref="Color"/> stays its owner's.</summary>
    public Color Tint { get; set => SetAndRepaint(ref field, value); } = Color.White;

    /// <summary>Whether the pointer hits this rectangle. Surfaces start out true; texts and pictures false.</summary>
    public bool RaycastTarget { get; set => SetAndRepaint(ref field, value); } = true;

    /// <summary>None draws with the atlas.</summary>
    protected internal virtual Texture? Texture => null;

    public virtual float MeasureWidth() => 0;

    public virtual float MeasureHeight(float width) => 0;

    /// <summary>Has <see cref="OnPopulateMesh"/> called again before the next drawing.</summary>
    public void SetMeshDirty()
    {
        meshGeneration = 0;
        if (IsActiveAndEnabled)
        {
            RectTransform.Canvas?.Repaint();
        }
    }

    internal WidgetMesh GetMesh(float pixelsPerUnit, Atlas atlas)
    {
        mesh ??= new WidgetMesh();
        if (meshGeneration != atlas.Generation || mesh.PixelsPerUnit != pixelsPerUnit || mesh.Rect != RectTransform.Rect || IsMeshOutdated)
        {
            meshGeneration = atlas.Generation;
            mesh.Begin(RectTransform.Rect, pixelsPerUnit, atlas);
            Log.Guard(static graphic => graphic.OnPopulateMesh(graphic.mesh!), this);
        }

        return mesh;
    }

    private protected virtual bool IsMeshOutdated => false;

    /// <summary>Fills the empty mesh. <see cref="Color"/> is not applied afterwards.</summary>
    protected abstract void OnPopulateMesh(WidgetMesh mesh);

    protected void SetAndRebuild<T>(ref T field, T value)
    {
        if (Store(ref field, value))
        {
            SetMeshDirty();
        }
    }

    /// <summary>Stores a value that changes both the mesh and the natural size.</summary>
    protected void SetAndResize<T>(ref T field, T value)
    {
        if (Store(ref field, value))
        {
            SetMeshDirty();
            Refresh();
        }
    }

    protected override void OnEnable()
    {
        RectTransform.Graphic = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        RectTransform.Graphic = null;
        base.OnDisable();
    }
}
