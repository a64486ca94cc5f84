/*
 * Builds the wall behind a tank, either for a live item or for a thumbnail. Both ways end in
 * Build, which makes the material and mesh and puts them on the layer asked for. A live background
 * then follows the light of its tank through LateUpdate, while a thumbnail gets its light colour
 * once. The texture is shared and counted, but the mesh belongs to this object, so
 * ReleaseResources treats them differently.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The picture or gradient behind a rectangular tank, or all round a round one.</summary>
public sealed class BackgroundGfx : ItemGfx
{
    private Material material = null!;
    private AquariumGfx? tank;

    public Texture2D? Texture { get; private set; }

    public override void Initialize(Item itemLogic)
    {
        if (itemLogic is not Background { Aquarium: { } aquarium } background)
            return;

        tank = aquarium.Gfx as AquariumGfx;
        Build(background.Prototype.GfxData, aquarium.Prototype, ResourcesGfx.LayerGfxBackground);
        IsInitialized = true;
    }

    public void InitializeForAquaThumbnail(BackgroundPt prototype, AquariumPt tankPt, Color lightColor)
    {
        InitializeForThumbnail(prototype);
        Build(prototype.GfxData, tankPt, ResourcesGfx.LayerThumbnail);
        // Has to follow Build, which creates the material.
        material.SetColor("_LightColor", lightColor);
    }

    protected override void LateUpdate()
    {
        if (IsLive && tank is not null)
            material.SetColor("_LightColor", tank.LightColor);
    }

    protected override void ReleaseResources()
    {
        SharedAssets.ReleaseTexture(Texture);
        // Cleared so that a second call cannot give up a hold that belongs to another view.
        Texture = null;
        SceneObject.GetComponent<MeshRenderer>()?.Mesh?.DestroyImmediate();
    }

    /// <summary>The camera frames the wall's height at the edge of the water, so a wall that stands further out has to be taller.</summary>
    private static BackgroundGfxData FillingView(BackgroundGfxData data, RoundAquariumGfxData ring)
    {
        // Half of the extra height goes below and half above, so the middle stays put. A wall of
        // height 10 and radius 30 round a ring of 20 gains 5: its foot drops by 2.5 and its height
        // becomes 15.
        float extra = data.RoundHeight * MathF.Max(data.RoundRadius / ring.OuterRadius - 1, 0);
        return data with { RoundBottomY = data.RoundBottomY - extra / 2, RoundHeight = data.RoundHeight + extra };
    }

    private void Build(BackgroundGfxData data, AquariumPt tankPt, int layer)
    {
        // Null also when the path is empty or nothing loads, and the gradient material is then
        // used.
        Texture = data.IsGradient ? null : SharedAssets.GetTexture(data.TextureResourcePath);
        material = new Material(Texture is null ? "BackgroundGradient" : "BackgroundTexture") { MainTexture = Texture };
        material.SetColor("_TopColor", data.TopColor);
        material.SetColor("_BottomColor", data.BottomColor);
        material.SetFloat("_Shafts", data.Shafts);
        material.SetFloat("_Distant", tankPt.WaterType == WaterType.Ocean ? 1 : 0);

        Mesh mesh = tankPt.IsRoundAqua
            ? BackgroundMeshes.Round(FillingView(data, tankPt.GfxDataRound))
            : BackgroundMeshes.Rect(tankPt.GfxDataRect.Dimension.X);
        SceneObject.Layer = layer;
        SceneObject.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }
}
