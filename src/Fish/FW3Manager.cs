using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>The way into the fish engine: it turns descriptions into swimming fish.</summary>
public sealed class FW3Manager
{
    private static readonly WorldLocal<FW3Manager?> Active = new(() => null);

    private readonly Material fishMaterial;

    public FW3Manager(FishGeneratorConfig config, Material fishMaterial) =>
        (FishGeneratorConfig, this.fishMaterial, Store) = (config, fishMaterial, new SpeciesStore(config));

    /// <summary>The one for the kind of tank that is shown; none until the game has chosen one.</summary>
    public static FW3Manager? Instance
    {
        get => Active.Value;
        set => Active.Value = value;
    }

    public FishGeneratorConfig FishGeneratorConfig { get; }

    public SpeciesStore Store { get; }

    /// <summary>Without a tank, the fish has nowhere to go.</summary>
    public FishAnimator CreateFish(
        FishData fishData, AquariumBase? tank = null, Transform? parent = null, IFishLogicConnector? connector = null) =>
        Create(fishData, new Material(fishMaterial), tank, parent, connector);

    /// <summary>A still fish, turned to show itself to a camera that looks along +z.</summary>
    public FishAnimator CreateThumbnailFish(FishData fishData, Transform? parent)
    {
        // What suits the shader to a tank's water and lamps has no place in a portrait.
        FishAnimator fish = Create(fishData, new Material(fishMaterial.Shader), null, parent, null);
        fish.SetThumbnailPose();
        fish.Transform.LocalPosition = Vector3.Zero;
        fish.Transform.LocalEulerAngles = fishData.UseTopTextureProjection ? new Vector3(-30, -45, 30) : new Vector3(0, -45, 20);
        return fish;
    }

    private FishAnimator Create(FishData fishData, Material material, AquariumBase? tank, Transform? parent, IFishLogicConnector? connector)
    {
        fishData.PrepareAfterLoad();
        AtlasLayout.CreateTextureUVRects(fishData);
        Dress(material, Store.GetTextures(fishData));

        // It wakes only when it is whole, so a build that fails leaves nothing swimming.
        var root = SceneObject.Inactive("Fish");
        root.Layer = FishGeneratorConfig.FishCollisionLayer;
        var bones = new FishBoneBuilder(fishData, FishGeneratorConfig, root);
        SkinnedMeshRenderer[] skins = [.. Store.GetMeshes(fishData, bones).Select(AddSkin)];
        LodLevel[] levels = [.. FishGeneratorConfig.LodData.Zip(skins, (lod, skin) => new LodLevel(lod.VisibleUntilSizeInPercent, skin))];
        if (levels.Length > 1)
            root.Add(new LodGroup { Levels = levels });

        root.Transform.SetParent(parent);
        FishAnimator animator = root.Add(new FishAnimator(fishData, FishGeneratorConfig, bones.FishBones, skins, tank, connector));
        root.SetActive(true);
        return animator;

        SkinnedMeshRenderer AddSkin(Mesh mesh, int level)
        {
            var holder = new SceneObject($"Gfx_{level}", root.Transform) { Layer = FishGeneratorConfig.FishGfxLayer };
            Bounds bounds = fishData.GetRendererBounds(bones.Space);
            return holder.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones.Bones, Material = material, LocalBounds = bounds });
        }
    }

    private void Dress(Material material, TextureGroup? textures)
    {
        material.MainTexture = textures?.MainTex;
        material.SetTexture("_BumpMap", textures?.BumpTex);
        material.SetTexture("_ReflectionMap", textures?.ReflTex);
        material.SetFloat("_CausticScale", FishGeneratorConfig.CausticScale);
    }
}
