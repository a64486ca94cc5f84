namespace Marindel3.Logic;

/// <summary>The model's way into the scene. A game without one follows all its rules and shows nothing.</summary>
public interface IViewFactory
{
    /// <summary>Sets up the sky box, the ambient light and the caches that all views share.</summary>
    void PrepareScene();

    /// <summary>Makes the view for an item, not yet initialised; none for water, filters and whatever else has no look.</summary>
    IItemView? Create(Item item);

    /// <summary>Switches the shadow maps off, and lets the interface clear the screen, while no tank is drawn.</summary>
    void SetRendererPaused(bool paused);

    void RefreshDynamicShadowCamera();

    void SetShadowsInDecoEditMode(bool editing);
}
