using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>The moving part of a decoration.</summary>
public abstract class Life
{
    /// <summary>The room it needs beyond the decoration's solid parts.</summary>
    internal virtual HelperGfx.Sphere[] Room => [];

    internal abstract Texture2D PaintTexture();

    /// <summary>Fills a child object of a template that has yet to wake.</summary>
    internal abstract void AddTo(SceneObject holder, Texture2D texture);
}
