using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>What the views of the game scene share: layers, base materials and the like.</summary>
public sealed partial class ResourcesGfx : Component
{
    private static readonly WorldLocal<ResourcesGfx?> Known = new();

    /// <summary>The scene's registry. A scene that has none gets one.</summary>
    public static ResourcesGfx Instance
    {
        get
        {
            if (Known.Value is not { IsDestroyed: false })
            {
                Known.Value = Scene.Find<ResourcesGfx>() ?? new SceneObject(nameof(ResourcesGfx)).AddComponent<ResourcesGfx>();
            }

            return Known.Value;
        }
    }

    public Shader ShaderDefaultDeco => field ??= Shader.Find("Decoration");

    public Material BasePlantMaterial => field ??= new Material("Plant");

    public Material BasePlantCutoutMaterial => field ??= new Material("PlantCutout");

    protected override void Awake() => SetUpCollisions();
}
