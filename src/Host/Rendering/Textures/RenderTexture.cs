namespace Tessmar.Host.Rendering;

/// <summary>A texture that cameras and blits draw into. Its pixels live on the device, and start as transparent black.</summary>
public sealed class RenderTexture : Texture
{
    private static readonly WorldLocal<List<RenderTexture>> Spare = new(() => []);

    public RenderTexture(int width, int height, bool depth = true, bool antiAliased = false)
        : base(width, height)
    {
        HasDepth = depth;
        IsAntiAliased = antiAliased;
        WrapMode = WrapMode.Clamp;
    }

    public bool HasDepth { get; }

    /// <summary>Whether the edges of triangles are smoothed.</summary>
    public bool IsAntiAliased { get; }

    /// <summary>Borrows a texture, with whatever was last drawn into it, until <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, bool depth = false, bool antiAliased = false)
    {
        List<RenderTexture> spare = Spare.Value;
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            RenderTexture texture = spare[i];
            if ((texture.Width, texture.Height, texture.HasDepth, texture.IsAntiAliased) == (width, height, depth, antiAliased))
            {
                spare.RemoveAt(i);
                return texture;
            }
        }

        return new RenderTexture(width, height, depth, antiAliased);
    }

    public static void ReleaseTemporary(RenderTexture texture)
    {
        if (!texture.IsDestroyed && !Spare.Value.Contains(texture))
        {
            Spare.Value.Add(texture);
        }
    }

    /// <summary>Copies what has been drawn into a new texture; transparent black when there is no graphics device.</summary>
    public Texture2D ReadPixels(bool mipMaps = false)
    {
        var copy = new Texture2D(Width, Height, mipMaps) { Name = Name, WrapMode = WrapMode.Clamp };
        Graphics.Device?.Read(this, copy.EditPixels());
        return copy;
    }

    /// <summary>Destroys the returned temporaries that have not been borrowed for a while.</summary>
    internal static void FreeSpare(int idleFrames)
    {
        List<RenderTexture> spare = Spare.Value;
        for (int i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i].Gpu is not { } gpu || gpu.IdleFrames >= idleFrames)
            {
                spare[i].Destroy();
                spare.RemoveAt(i);
            }
        }
    }
}
