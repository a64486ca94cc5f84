namespace Marindel3.Logic;

public sealed partial class RectAquarium
{
    /// <summary>So far below the floor that whatever waits there is in nobody's way.</summary>
    private const float ParkingHeight = -100;

    protected override SoundName Ambience => SoundName.Bubbles;

    protected override IEnumerable<ItemForAquarium> VisibleContents => [Gravel, Background, Light, .. decorations, .. Creatures, .. Food];

    private IRectAquariumView? RectView => Gfx as IRectAquariumView;

    /// <summary>Seats decorations and eggs on a floor that has changed its shape.</summary>
    public void GravelHeightChanged()
    {
        RectView?.UpdateDecoAndEggHeightPosition();
        RefreshLighting();
    }

    public override void Pause(bool pause)
    {
        foreach (var creature in Creatures)
        {
            if (creature.CreatureType != CreatureType.Seashell)
                (creature.Gfx as ICreatureView)?.SetBodyPaused(pause);
        }
    }

    /// <summary>Clears the tank of creatures and frees the decorations for dragging.</summary>
    internal void BeginEditing()
    {
        if (RectView is not { } view)
            return;

        view.HideCreatures(true);
        view.FreezeAllDecoForEditMode(true);
        Manager.Views?.SetShadowsInDecoEditMode(true);
        view.ResetDecoLogic();
        DataExchangeToUI.SetEditDecoMode(true);
    }

    internal void EndEditing()
    {
        if (RectView is not { } view)
            return;

        view.ClearSelectedDecoration();
        view.InvalidateTargetsForAllCreatures();
        view.HideCreatures(false);
        view.ReplaceCreatures();
        view.FreezeAllDecoForEditMode(false);
        Manager.Views?.SetShadowsInDecoEditMode(false);
        DataExchangeToUI.SetEditDecoMode(false);
        view.CalculateLightingAndDecoLogic();
        if (Manager.IsTopView)
        {
            Manager.IsTopView = false;
            DataExchangeToUI.RequestTopViewState(false);
        }
    }

    protected override void ArrangeViews()
    {
        if (RectView is not { } view)
            return;

        view.UpdateDecoAndEggHeightPosition();
        if (Player.IsEditDecoMode)
        {
            view.FreezeAllDecoForEditMode(true);
            view.ResetDecoLogic();
        }
        else
        {
            view.CalculateLightingAndDecoLogic();
        }
    }

    /// <summary>While the player is editing this waits, since the end of editing does it anyway.</summary>
    private void RefreshLighting()
    {
        if (!Player.IsEditDecoMode)
            RectView?.CalculateLightingAndDecoLogic();
    }

    /// <summary>Lets everything settle again, from the bottom up, after a decoration has gone.</summary>
    private void PlaceDecorationAgain()
    {
        if (RectView is null)
            return;

        Decoration[] bottomUp = [.. decorations];
        foreach (var decoration in bottomUp)
        {
            (decoration.Gfx as IDecorationView)?.CleanHierarchy();
            decoration.Position = decoration.Position with { Y = ParkingHeight };
        }

        foreach (var decoration in bottomUp)
            (decoration.Gfx as IDecorationView)?.SetPosition(decoration.Position, forceFirstPosition: true, isSelected: false);
    }
}
