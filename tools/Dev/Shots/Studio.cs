/*
 * Sets up a small scene with a sun, a camera and a floor, and photographs subjects in it one after
 * another. The constructor prepares the scene once; Add is then called for each subject, and
 * Finish returns the sheet.
 */
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Shots;

/// <summary>A lit floor on which things are photographed one by one for a contact sheet.</summary>
internal sealed class Studio
{
    private const int Cell = 400;

    private readonly Stage stage;
    private readonly ContactSheet sheet;
    private readonly Camera camera;

    public Studio(Stage stage, int columns)
    {
        this.stage = stage;
        sheet = new ContactSheet(columns, Cell, Cell);
        // The screen has the size of a cell, so a capture has the proportions of the cell it goes
        // into.
        Screen.Resize(Cell, Cell, 1f);
        Atmosphere.AmbientLight = new Color(0.42f, 0.46f, 0.44f);
        new SceneObject("Sun").Add(new Light { Type = LightType.Directional, Color = new Color(0.85f, 0.82f, 0.72f) })
            .Transform.EulerAngles = new Vector3(55f, 160f, 0f);
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 30f, BackgroundColor = new Color(0.05f, 0.16f, 0.18f) });

        var floor = new Material("Unlit") { Color = new Color(0.13f, 0.19f, 0.18f) };
        new SceneObject("Floor").Add(new MeshRenderer { Mesh = Primitives.Quad(100f, 24f), Material = floor })
            .Transform.EulerAngles = Vector3.UnitX * 90f;
    }

    /// <summary>Lets the subject move for a moment, photographs it from the front, and destroys it.</summary>
    public void Add(string label, SceneObject subject, Bounds bounds)
    {
        // The distance grows with the larger of width and height, so big and small subjects fill a
        // similar part of the picture. At a size of 2 the camera stands 1.1 above the centre and
        // 4.6 in front. Depth is not considered.
        camera.Transform.Position = bounds.Center + new Vector3(0f, 0.55f, 2.3f) * MathF.Max(bounds.Size.X, bounds.Size.Y);
        camera.Transform.LookAt(bounds.Center);
        stage.Seconds(2f);
        sheet.Add(label, stage.Capture());
        // Destroyed at once so that it does not appear in the next picture. The caller must not
        // use the subject afterwards.
        subject.DestroyImmediate();
    }

    public SKBitmap Finish() => sheet.Finish();
}
