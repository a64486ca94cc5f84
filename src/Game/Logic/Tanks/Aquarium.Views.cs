using Marindel3.Gfx;
using Marindel3.Gfx.Plant;

namespace Marindel3.Logic;

public abstract partial class Aquarium
{
    private bool isNightMode;

    /// <summary>The tank's own view, while it is on display.</summary>
    public IAquariumView? View => Gfx as IAquariumView;

    public bool IsNightMode
    {
        get => isNightMode;
        set
        {
            isNightMode = value;
            NightModeUpdated();
        }
    }

    protected abstract SoundName Ambience { get; }

    /// <summary>Everything that has a view, in the order of building: later views lean on earlier ones.</summary>
    protected virtual IEnumerable<ItemForAquarium> VisibleContents => [Background, Light, .. creatures, .. food];

    /// <summary>Puts the tank and everything in it on display.</summary>
    public override void CreateGfx()
    {
        if (Gfx is not null)
            return;

        base.CreateGfx();
        if (View is not { } view)
            return;

        PrepareSharedLooks();

        // One broken look must not leave the player without a tank and a camera.
        foreach (var item in VisibleContents)
            Log.Guard(item.CreateGfx);
        view.AddCamera();
        if (Player.IsEditDecoMode)
            view.HideCreatures(true);
        ArrangeViews();
        NightModeUpdated();
        RefreshReflections();
        Manager.PlaySound(Ambience);
    }

    public override void DestroyGfx()
    {
        if (View is not { } view)
            return;

        if (Manager.CurrentAquariumCamera == view.MyCamera)
            Manager.CurrentAquariumCamera = null;
        view.DestroyCamera();
        foreach (var item in VisibleContents.Reverse())
            item.DestroyGfx();
        base.DestroyGfx();
    }

    /// <summary>
    /// Has the cores make at once what the views of the tank need and share, which would otherwise be made one after the other as
    /// they are built: a decoration's model is sculpted, skins and surfaces are read from the disk, and each plant is drawn.
    /// </summary>
    private void PrepareSharedLooks()
    {
        IEnumerable<ItemForAquarium> contents = VisibleContents;
        Action[] preparations =
        [
            .. contents.OfType<Gravel>().Select(gravel => (Action)gravel.Prototype.GfxData.PrepareShared),
            .. contents.OfType<Background>().Select(backdrop => (Action)backdrop.Prototype.GfxData.PrepareShared),
            .. contents.OfType<Decoration>().Select(decoration => decoration.Prototype).Distinct()
                .Select(prototype => prototype.GfxDataWrapper.GetGfxData()?.PrepareShared).OfType<Action>(),
            .. contents.OfType<Creature>().Select(creature => creature.Prototype.GfxData).OfType<CreatureGfxData>().Distinct()
                .Select(look => (Action)look.PrepareShared),
            .. PlantDrafts.Preparations(contents.OfType<Plant>()),
        ];
        Parallel.ForEach(preparations, prepare => Log.Guard(prepare));
    }

    /// <summary>Holds the creatures still while the tank is not drawn.</summary>
    public virtual void Pause(bool pause)
    {
    }

    /// <summary>Gives a newcomer its view, if the tank is on display.</summary>
    internal void Show(ItemForAquarium item)
    {
        if (View is null)
            return;

        Log.Guard(item.CreateGfx);
        item.Gfx?.SetNight(isNightMode);
        if (item is Creature && Player.IsEditDecoMode)
            View.HideCreatures(true);
    }

    /// <summary>Called when all views and the camera have been built.</summary>
    protected virtual void ArrangeViews()
    {
    }

    protected void RefreshReflections()
    {
        if (Manager.UseFishShininess)
            View?.RefreshSkyBox();
    }

    private void NightModeUpdated()
    {
        foreach (var item in VisibleContents)
            item.Gfx?.SetNight(isNightMode);
        DataExchangeToUI.SetNightMode(isNightMode);
    }
}
