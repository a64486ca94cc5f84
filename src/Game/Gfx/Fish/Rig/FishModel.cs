using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>A fish object dressed as one prototype: its skeleton fitted, and its own mesh and materials on its renderer.</summary>
public sealed class FishModel
{
    private const float LeastShininess = 0.001f;

    /// <summary>Below this size, in pixels, the curves of the body are finer than the picture can show.</summary>
    private static readonly CoarseDetail FarAway = new(Pixels: 140, CommonFishMeshData.CoarseBodySubMesh);

    private readonly FinDrawOrder finOrder;
    private readonly Mesh mesh;
    private readonly Material[] materials;

    /// <param name="template">A fresh instance of the fish template.</param>
    /// <param name="prototype">A prototype whose look is a <see cref="FishGfxData"/>.</param>
    /// <param name="persist">Whether textures that have to be generated are kept on disk.</param>
    public FishModel(FishGfxPrefab template, CreaturePt prototype, bool persist)
    {
        (Data, Bones, Renderer) = ((FishGfxData)prototype.GfxData!, template.FishBones, template.Skmr);
        Data.LoadTexturesAndMesh(persist);
        Bones.FitTo(Data);
        mesh = prototype is MixedCreaturePt cross ? MixParents(cross) : Data.LoadedMesh!.Clone();
        finOrder = new FinDrawOrder(mesh, FishTriangleInfo.Common);
        materials =
        [
            new Material(FishGfxPrefab.BodyShader) { MainTexture = Data.LoadedBodyTexture },
            new Material(FishGfxPrefab.FinShader) { MainTexture = Data.LoadedFinTexture },
        ];
        (Renderer.Mesh, Renderer.Materials, Renderer.LocalBounds, Renderer.Coarse) = (mesh, materials, Data.RendererBounds, FarAway);
        RefreshShininess();
    }

    public FishGfxData Data { get; }

    public FishBones Bones { get; }

    public SkinnedMeshRenderer Renderer { get; }

    /// <summary>Gives the fish the proportions and the pattern of an individual.</summary>
    public void ApplyPhenotype(CreatureFishPhenotypeParameters own, CreaturePtFishPhenotypeParameters range)
    {
        Bones.SetProportions(
            width: Real(own.BmiValue, range.BmiScaleMin, range.BmiScaleMax),
            height: Real(own.HeightValue, range.HeightScaleMin, range.HeightScaleMax),
            tail: Real(own.TailFinValue, range.TailFinScaleMin, range.TailFinScaleMax),
            back: Real(own.BackFinValue, range.BackFinScaleMin, range.BackFinScaleMax),
            anal: Real(own.AnalFinValue, range.AnalFinScaleMin, range.AnalFinScaleMax),
            pectoral: Real(own.PectoralFinValue, range.PectFinScaleMin, range.PectFinScaleMax));

        Material body = materials[0];
        body.SetFloat("_DisplacePhaseX", Real(own.XTexOffset, range.XTexOffetMin, range.XTexOffetMax, 0f));
        body.SetFloat("_DisplacePhaseY", Real(own.YTexOffset, range.YTexOffetMin, range.YTexOffetMax, 0f));
        body.SetFloat(
            "_DisplaceZoom", Real(own.TexScale, range.TexScaleMin, range.TexScaleMax, (range.TexScaleMin + range.TexScaleMax) / 2f));

        static float Real(float value, float min, float max, float neutral = 1f) =>
            CreatureFishPhenotypeParameters.GetRealValue(value, min, max, neutral);
    }

    public void RefreshShininess() =>
        SetEffect("M_SHININESS", Manager.UseFishShininess && Data.Shininess > LeastShininess, "_Shininess", Data.Shininess);

    public void SetSickness(bool looksSick, float sickness) => SetEffect("M_SICK", looksSick, "_Sickness", sickness);

    public void SortFins(Transform? camera) => finOrder.Update(Bones.Transform, camera);

    /// <summary>To be called once, when the fish object goes.</summary>
    public void Release()
    {
        mesh.Destroy();
        Data.UnloadTexturesAndMesh();
    }

    private void SetEffect(string keyword, bool on, string property, float strength)
    {
        foreach (Material material in materials)
        {
            material.SetKeyword(keyword, on);
            material.SetFloat(property, on ? strength : 0f);
        }
    }

    private Mesh MixParents(MixedCreaturePt cross)
    {
        (var a, var b) = ((FishGfxData)cross.PrototypeA.GfxData!, (FishGfxData)cross.PrototypeB.GfxData!);
        a.LoadJustMesh();
        b.LoadJustMesh();
        Mesh mixed = FishGfxData.GetMixedMesh(a.LoadedMesh!, b.LoadedMesh!, cross.MergeFactor, Renderer);
        a.UnloadJustMesh();
        b.UnloadJustMesh();
        return mixed;
    }
}
