/*
 * Gives a mini-game its life cycle around the global atmosphere. A field initializer saves the
 * atmosphere as the game is constructed, SetAtmosphere overwrites it, and DestroyGame writes the
 * saved values back. In each frame Update passes control to MyUpdate unless Manager.RendererPaused
 * is set, and LateUpdate turns the cameras on or off by the same flag. A subclass that overrides
 * DestroyGame must still call the base, or the atmosphere stays changed.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Light = Tessmar.Host.Rendering.Light;

namespace Marindel3.Gfx;

/// <summary>A scene played in place of the tank. It rests while a window hides it, and puts the atmosphere back.</summary>
public abstract class Game : Component
{
    protected const int ContentMask = 1 << ResourcesGfx.LayerGameContent | 1 << ResourcesGfx.LayerGfxSand | ResourcesGfx.MaskDecoGfx;

    private static readonly Color Sunlight = new(1, 0.82f, 0.62f);

    /// <summary>
    /// Read at construction, so the previous game must be destroyed before a new one is
    /// constructed. Otherwise the new game would save the old one's fog as the state to go back to.
    /// </summary>
    private readonly (Color Ambient, bool Fog, Color FogColor, float FogStart, float FogEnd) before =
        (Atmosphere.AmbientLight, Atmosphere.Fog, Atmosphere.FogColor, Atmosphere.FogStartDistance, Atmosphere.FogEndDistance);

    public virtual void DestroyGame()
    {
        SceneObject.DestroyImmediate();
        (Atmosphere.AmbientLight, Atmosphere.Fog, Atmosphere.FogColor, Atmosphere.FogStartDistance, Atmosphere.FogEndDistance) = before;
    }

    protected abstract void MyUpdate();

    protected abstract void SetCamerasEnabled(bool enabled);

    protected abstract void FitToScreen();

    protected override void OnEnable() => Screen.Resized += FitToScreen;

    protected override void OnDisable() => Screen.Resized -= FitToScreen;

    protected sealed override void Update()
    {
        if (!Manager.RendererPaused)
            MyUpdate();
    }

    protected sealed override void LateUpdate() => SetCamerasEnabled(!Manager.RendererPaused);

    protected T AddChild<T>(string name, T component, int layer = ResourcesGfx.LayerGameContent) where T : Component =>
        new SceneObject(name, Transform) { Layer = layer }.Add(component);

    protected void SetAtmosphere(Color ambient, Color fog, float fogStart, float fogEnd)
    {
        (Atmosphere.AmbientLight, Atmosphere.Fog, Atmosphere.FogColor) = (ambient, true, fog);
        (Atmosphere.FogStartDistance, Atmosphere.FogEndDistance) = (fogStart, fogEnd);
        WaterLook.Clear.Apply();

        var sun = new Light { Type = LightType.Directional, Color = Sunlight, Intensity = 0.85f, CullingMask = ContentMask };
        AddChild("Sun", sun).Transform.EulerAngles = new Vector3(62, -60, 0);
    }
}
