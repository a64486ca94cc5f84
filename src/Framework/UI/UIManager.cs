using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.Singleton;
using TessmarV2.UI.Orientations;
using TessmarV2.UI.Selectables;

namespace TessmarV2.UI;

/// <summary>Holds the canvas that windows and elements live on, and what belongs to it.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    private Canvas? canvas;

    /// <summary>A plain one is made on first use if the scene has set none.</summary>
    public Canvas Canvas
    {
        get => canvas ??= Canvas.Create();
        set => canvas = value;
    }

    public RectTransform CanvasRectTransform => Canvas.RectTransform;

    public CanvasScaler? CanvasScaler { get; set; }

    public Camera? Camera { get; set; }

    /// <summary>Covers the screen while it rotates.</summary>
    public CanvasFadeOut? CanvasOnOrientationChange { get; set; }

    public UIJoystickSettings JoystickSettingsEditor { get; set; } = new(null);

    public void SetCanvasScalerMatchWidthOrHeight(float value) => CanvasScaler?.MatchWidthOrHeight = value;

    protected override void Awake()
    {
        // Reading it brings the handler into being, which sets the scaler up.
        _ = OrientationHandler.Instance.CurrentOrientation;
        canvas?.SceneObject.SetActive(true);
        CanvasOnOrientationChange?.SceneObject.SetActive(false);
    }

    /// <summary>The named looks that controls take while a controller moves the selection.</summary>
    public sealed class UIJoystickSettings(UISelectionSetting[]? selectionSettings)
    {
        private readonly UISelectionSettings table = new(selectionSettings);

        public UISelectionSetting? GetSelectionSetting(string name) => table.Get(name);
    }
}
