using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>The view of an item in the tank on display, or of one that is posing for its thumbnail.</summary>
public abstract class ItemGfx : Component, IItemView
{
    private List<IGfxDestroyListener>? listeners;

    public Rigidbody? MyRigidbody => field ??= SceneObject.GetComponent<Rigidbody>();

    public bool IsThumbnail { get; protected set; }

    /// <summary>Set by each kind at the end of its initialisation.</summary>
    public bool IsInitialized { get; protected set; }

    public bool NightActivated { get; protected set; }

    public bool IsSomethingReferencingMe => listeners is { Count: > 0 };

    /// <summary>Whether the view should do its work of every frame and step.</summary>
    protected bool IsLive => IsInitialized && !IsThumbnail && !Manager.RendererPaused;

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void MakeJustPurchased()
    {
    }

    public abstract void Initialize(Item itemLogic);

    public virtual void InitializeForThumbnail(ItemPt itemPtLogic) => IsThumbnail = true;

    public virtual void SetNight(bool isNight) => NightActivated = isNight;

    public void AddReferencingObject(IGfxDestroyListener listener)
    {
        listeners ??= [];
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void RemoveReferencingObject(IGfxDestroyListener listener) => listeners?.Remove(listener);

    /// <summary>Hands back shared textures and meshes.</summary>
    protected virtual void ReleaseResources()
    {
    }

    protected override void OnDestroy()
    {
        ReleaseResources();

        // A copy, since a listener may unregister while it is being told.
        foreach (IGfxDestroyListener listener in listeners?.ToArray() ?? [])
            listener.GfxDestroyed();
    }
}
