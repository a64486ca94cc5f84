namespace Marindel3.Gfx;

/// <summary>Wants to know when a view that it refers to has gone.</summary>
public interface IGfxDestroyListener
{
    void GfxDestroyed();
}
