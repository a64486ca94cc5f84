using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// A look with one or two skin textures. A species shares them through the resource cache; a run-time look reads them
/// from the disk cache or renders them from its parents, and owns them until its last holder unloads it.
/// </summary>
public abstract class TexturedGfxData : CreatureGfxData
{
    private Texture2D?[] skins = new Texture2D?[2];
    private string?[] skinPaths = new string?[2];

    public int LoadedCountDynamicTex { get; private set; }

    internal bool HasSkins => skins.Take(CacheSuffixes.Length).All(skin => skin is not null);

    /// <summary>One per skin: what follows the unique id in the name of its cache entry.</summary>
    private protected abstract string[] CacheSuffixes { get; }

    public override void LoadTexturesAndMesh(bool persist)
    {
        if (TexData is null)
        {
            for (int slot = 0; slot < CacheSuffixes.Length; slot++)
            {
                skins[slot] = GetSharedTexture(skinPaths[slot]);
            }

            return;
        }

        if (TexturePass.CanRender)
        {
            FillGeneratedSkins(TexData, persist);
        }

        LoadedCountDynamicTex++;
    }

    public override void PrepareShared()
    {
        if (TexData is null && TexturePass.CanRender)
        {
            foreach (string? path in skinPaths.Take(CacheSuffixes.Length))
            {
                PrepareResource<Texture2D>(path);
            }
        }
    }

    public override void UnloadTexturesAndMesh()
    {
        LoadedCountDynamicTex = Math.Max(LoadedCountDynamicTex - 1, 0);
        for (int slot = 0; slot < CacheSuffixes.Length; slot++)
        {
            if (!IsDynamicData)
            {
                skins[slot] = SharedAssets.ReleaseTexture(skins[slot]);
            }
            else if (LoadedCountDynamicTex == 0)
            {
                skins[slot]?.Destroy();
                skins[slot] = null;
            }
        }
    }

    public override void EraseCachedData()
    {
        base.EraseCachedData();
        if (TexData is not null)
        {
            foreach (string suffix in CacheSuffixes)
            {
                AppearanceTextureCache.Delete(TexData.UniqueId + suffix);
            }
        }
    }

    private protected static void PrepareResource<T>(string? path)
        where T : class
    {
        if (!string.IsNullOrEmpty(path))
        {
            Resources.Load<T>(path);
        }
    }

    /// <summary>Textures are painted on their first load, which is spared when nothing will ever be drawn.</summary>
    private protected static Texture2D? GetSharedTexture(string? path) => TexturePass.CanRender ? SharedAssets.GetTexture(path) : null;

    private protected ref Texture2D? Skin(int slot) => ref skins[slot];

    private protected ref string? SkinPath(int slot) => ref skinPaths[slot];

    /// <summary>Renders the missing skins from the parents; false when nothing could be rendered.</summary>
    private protected abstract bool CalcTextures(TexData recipe);

    private protected override CreatureGfxData Recolor(TexData origin, float hueOffset)
    {
        var copy = (TexturedGfxData)base.Recolor(origin, hueOffset);
        copy.skins = new Texture2D?[skins.Length];
        copy.skinPaths = new string?[skinPaths.Length];
        copy.LoadedCountDynamicTex = 0;
        return copy;
    }

    private void FillGeneratedSkins(TexData recipe, bool persist)
    {
        for (int slot = 0; slot < CacheSuffixes.Length; slot++)
        {
            skins[slot] ??= AppearanceTextureCache.Load(recipe.UniqueId + CacheSuffixes[slot]);
        }

        if (!HasSkins && CalcTextures(recipe) && persist)
        {
            for (int slot = 0; slot < CacheSuffixes.Length; slot++)
            {
                AppearanceTextureCache.Save(recipe.UniqueId + CacheSuffixes[slot], skins[slot]!);
            }
        }
    }
}
