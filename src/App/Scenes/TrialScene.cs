/*
 * Builds a small scene wholly in code. Definition makes one inactive object with this component,
 * and Start then sets the fog, hangs camera, light, bed and pearl under that object through Place,
 * and starts the ambience.
 */
using Tessmar.Host.Audio;
using Tessmar.Host.Rendering;

namespace Marindel.App.Scenes;

/// <summary>A pearl on a sea bed, with the sound of bubbles: enough to show that window, drawing and sound work.</summary>
internal sealed class TrialScene : Component
{
    private const string Shader = "Lit";

    private static readonly Color Water = new(0.04f, 0.25f, 0.38f, 1);

    public static SceneDefinition Definition { get; } =
        new("Trial", () => [SceneObject.Inactive("Trial").AddComponent<TrialScene>().SceneObject]);

    protected override void Start()
    {
        (Atmosphere.Fog, Atmosphere.FogColor, Atmosphere.FogEndDistance) = (true, Water, 22);
        Place<Camera>(new Vector3(0, 1.5f, -5)).BackgroundColor = Water;
        Light sun = Place<Light>(Vector3.Zero);
        sun.Type = LightType.Directional;
        sun.Transform.EulerAngles = new Vector3(45, 40, 0);

        // The bed's far edge is at z = -5 + 25 = 20, which is 25 from the camera and so past the
        // fog's end at 22. It fades into the background, which has the same colour.
        MeshRenderer bed = Place<MeshRenderer>(new Vector3(-40, -0.6f, -5));
        bed.Mesh = Primitives.Grid(160, 50, uv => new Vector3(80 * uv.X, Noise.Sample(30 * uv.X, 12 * uv.Y), 25 * uv.Y));
        bed.Material = new Material(Shader) { Color = new Color(0.85f, 0.75f, 0.55f, 1) };

        MeshRenderer pearl = Place<MeshRenderer>(new Vector3(0, 0.35f, -1));
        (pearl.Mesh, pearl.Material) = (Primitives.Sphere(48, 32), new Material(Shader));
        pearl.Material.SetFloat("_Specular", 0.6f);
        Mixer.Current.PlayAmbience("Bubbles");
    }

    /// <summary>
    /// The position is local to the trial's own object, which becomes the parent.
    /// </summary>
    private T Place<T>(Vector3 position) where T : Component, new() =>
        new SceneObject(typeof(T).Name, Transform) { Transform = { LocalPosition = position } }.AddComponent<T>();
}
