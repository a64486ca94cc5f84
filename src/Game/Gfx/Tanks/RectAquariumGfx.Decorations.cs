/*
 * Keeps track of which decoration the player is editing and of the spots on decorations where fish
 * may peck. CalculateLightingAndDecoLogic gathers those spots and must run again once decorations
 * have moved, because GetRandomGfxNibbleTarget draws from the stored list without checking it.
 * ResetDecoLogic empties the list, so there is nothing to draw until the next calculation.
 */
using Marindel3.Logic;

namespace Marindel3.Gfx;

public sealed partial class RectAquariumGfx
{
    private const float MinNibbleDistance = 2;

    // A fish needs this much free water in front of the spot it pecks at.
    private const float NibbleNoCollRadius = 3;
    private const float NibbleGap = 0.25f;

    private readonly List<GfxNibbleTarget> allNibbles = [];

    /// <summary>The decoration that the player is editing.</summary>
    public ITankDecoration? SelectedDecorationGfx
    {
        // A view counts as selected only while its decoration still has it as its view. After that
        // the selection reads as null, and the setter no longer calls SetSelected on the old view.
        get => field?.Logic.Gfx == field ? field : null;
        set
        {
            if (value == SelectedDecorationGfx)
                return;

            SelectedDecorationGfx?.SetSelected(false);
            field = value;
            value?.SetSelected(true);
        }
    }

    public Decoration? SelectedDecoration => SelectedDecorationGfx?.Logic;

    private IEnumerable<ITankDecoration> DecorationViews => Tank.Decorations.Select(decoration => decoration.Gfx).OfType<ITankDecoration>();

    public void ClearSelectedDecoration() => SelectedDecorationGfx = null;

    public void NewDecoHasBeenInserted(IDecorationView decoration)
    {
        var view = (ITankDecoration)decoration;
        if (EditDecoMode)
        {
            SelectedDecorationGfx = view;
            // FreezeAllDecoForEditMode reaches just the views present when it is called, so a
            // newcomer is frozen by itself.
            view.FreezeRigids(true);
        }

        // The free place found for it may lie beside the picture.
        (MyCamera as RectAquariumCamera)?.TurnTo(((Component)view).Transform.Position);
    }

    public void FreezeAllDecoForEditMode(bool freeze) => ForEachDecoration(view => view.FreezeRigids(freeze));

    public void UpdateDecoAndEggHeightPosition()
    {
        foreach (ITankDecoration view in DecorationViews)
        {
            view.SetYPosition();
            view.RefreshGroundSmooth();
        }

        foreach (ITankCreature view in CreatureViews)
            view.UpdateEggPosition();
    }

    /// <summary>Brings the shadows and the spots to peck at up to date with where the decorations stand.</summary>
    public void CalculateLightingAndDecoLogic()
    {
        GravelGfx?.UpdateLightMap();
        ForEachDecoration(view => view.CalculateNibbles());
        // Each candidate is compared with those kept so far, so old spots must go first. With free
        // water at spots 0, 1.5 and 3 along a line, the second is too near the first and is
        // dropped, while the third stays.
        allNibbles.Clear();
        foreach (GfxNibbleTarget candidate in DecorationViews.SelectMany(view => view.PossibleNibbles))
        {
            if (CanAddNibble(candidate))
                allNibbles.Add(candidate);
        }
    }

    public void ResetDecoLogic()
    {
        ForEachDecoration(view => view.ResetNibbles());
        allNibbles.Clear();
    }

    public GfxNibbleTarget? GetRandomGfxNibbleTarget() => allNibbles.Count > 0 ? Chance.Pick(allNibbles) : null;

    /// <summary>A point among an anemone's tentacles, if a few draws among the decorations find one.</summary>
    public Vector3? GetRandomAnemonePosition()
    {
        // Draws can repeat, so an anemone may be missed: if it is one of four decorations, four
        // even draws all miss it about 32 times in 100. Without decorations nothing is drawn.
        for (int draw = 0; draw < Tank.DecorationCount; draw++)
        {
            if (Chance.Pick(Tank.Decorations).Gfx is ITankDecoration { IsAnemone: true } anemone)
                return anemone.GetRandomAnemonePosition();
        }

        return null;
    }

    private void ForEachDecoration(Action<ITankDecoration> action)
    {
        foreach (ITankDecoration view in DecorationViews)
            action(view);
    }

    private bool CanAddNibble(GfxNibbleTarget nibble)
    {
        // With a direction of length 1, the centre lies 3.25 from the spot and the radius is 3, so
        // the gap of 0.25 keeps a flat surface at the spot itself from counting as an obstacle.
        Vector3 approach = nibble.Position + nibble.Direction * (NibbleNoCollRadius + NibbleGap);
        return allNibbles.TrueForAll(other => Vector3.Distance(other.Position, nibble.Position) >= MinNibbleDistance)
            && !Physics.CheckSphere(approach, NibbleNoCollRadius, ResourcesGfx.MaskDecoAndPlantPhysics, hitTriggers: false);
    }
}
