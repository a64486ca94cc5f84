/*
 * Uploads the bone palette's rows when they have changed and leaves them bound at BonesUnit for
 * shaders to read. HasNews is the signal between the palette and this buffer: Send clears it, so a
 * palette must be sent through one buffer only.
 */
using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>The bone palette as a buffer texture, which has room for a bone per leaf where uniforms have not.</summary>
internal sealed class BoneBuffer(GlContext context) : IDisposable
{
    private readonly uint buffer = context.Gl.GenBuffer();
    private readonly uint texture = context.Gl.GenTexture();

    public void Send(BonePalette palette)
    {
        if (!palette.HasNews)
        {
            return;
        }

        palette.HasNews = false;
        context.Gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
        context.Gl.BufferData(BufferTargetARB.TextureBuffer, palette.Rows, BufferUsageARB.StreamDraw);
        // TexBuffer acts on the active unit, and binding at UploadUnit is what makes that unit
        // active.
        context.BindTexture(GlContext.UploadUnit, TextureTarget.TextureBuffer, texture);
        context.Gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba32f, buffer);
        context.BindTexture(GlContext.BonesUnit, TextureTarget.TextureBuffer, texture);
    }

    public void Dispose()
    {
        context.DeleteTexture(texture);
        context.Gl.DeleteBuffer(buffer);
    }
}
