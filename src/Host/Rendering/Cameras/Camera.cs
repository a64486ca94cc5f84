namespace Tessmar.Host.Rendering;

/// <summary>Draws the layers in its mask, as seen along its forward axis: every frame while it is enabled, and on demand.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    private float? aspect;

    /// <summary>Raised before the camera decides what it sees.</summary>
    public event Action<Camera>? BeforeCull;

    public event Action<Camera>? AfterRender;

    /// <summary>The enabled camera tagged "MainCamera", or else the first that draws to the screen.</summary>
    public static Camera? Main =>
        RenderWorld.Current.Cameras.Find(static camera => camera.SceneObject.Tag == MainTag)
        ?? RenderWorld.Current.Cameras.Find(static camera => camera.TargetTexture is null);

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From the bottom to the top of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000;

    /// <summary>Width over height. It is that of the target until it is set.</summary>
    public float Aspect
    {
        get => aspect ?? (float)PixelWidth / PixelHeight;
        set => aspect = value;
    }

    public int CullingMask { get; set; } = ~0;

    /// <summary>Cameras with a target texture draw first, then those of the screen; each group from the lowest depth up.</summary>
    public float Depth { get; set; }

    /// <summary>Asked about the bounds of each thing in view; what it refuses is neither drawn nor counted as visible.</summary>
    public Predicate<Bounds>? CullingFilter { get; set; }

    /// <summary>Whether it sees the atmosphere's fog.</summary>
    public bool Fog { get; set; } = true;

    public ClearMode ClearMode { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>None for the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>With a target texture: given the camera's picture, it draws the final one into the target, the second argument.</summary>
    public Action<RenderTexture, RenderTexture>? ImageEffect { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;

    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    public Matrix4x4 WorldToCamera => Projection.ViewFrom(Transform);

    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Projection.Orthographic(OrthographicSize, Aspect, NearClipPlane, FarClipPlane)
        : Projection.Perspective(FieldOfView, Aspect, NearClipPlane, FarClipPlane);

    public Frustum Frustum => new(WorldToCamera * ProjectionMatrix);

    private ShaderReplacement? Replacement { get; set; }

    public void ResetAspect() => aspect = null;

    /// <summary>
    /// Draws everything with one shader in place of its own, or stops doing so. With a tag, only things whose shader has that tag are
    /// drawn, by the passes with the same value or, if there are none, by those without the tag.
    /// </summary>
    public void SetReplacementShader(Shader? shader, string? tag = null) =>
        Replacement = shader is null ? null : new ShaderReplacement(shader, string.IsNullOrEmpty(tag) ? null : tag);

    /// <summary>Draws at once, with everything as it is now. The camera need not be enabled.</summary>
    public void Render()
    {
        RenderWorld.Current.ForgetPoses();
        Draw();
    }

    internal void Draw()
    {
        BeforeCull?.Invoke(this);
        if (ImageEffect is { } effect && TargetTexture is { } target)
        {
            RenderTexture picture = RenderTexture.GetTemporary(target.Width, target.Height, target.HasDepth, target.IsAntiAliased);
            RenderWorld.Current.Render(ViewInto(picture));
            effect(picture, target);
            RenderTexture.ReleaseTemporary(picture);
        }
        else
        {
            RenderWorld.Current.Render(ViewInto(TargetTexture));
        }

        AfterRender?.Invoke(this);
    }

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);

    private View ViewInto(RenderTexture? target) => new(Transform.Position, WorldToCamera, ProjectionMatrix)
    {
        CullingMask = CullingMask,
        CullingFilter = CullingFilter,
        Fog = Fog,
        ClearMode = ClearMode,
        BackgroundColor = BackgroundColor,
        Target = target,
        Replacement = Replacement,
    };
}
