/*
 * Shows a creature prototype, adding growth times, catch price and parentage to what Article
 * supplies. The times are multiplied by the current player's factors at each read, so they change
 * with the player.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a species, a cross or a recolouring. Its times are those the player's skills make of them.</summary>
internal sealed class CreaturePtDataExchange(CreaturePt prototype) : CreaturePrototypeBase(new Article(prototype))
{
    public override CreatureTypes Type => prototype.CreatureType.ToUICreatureTypes();

    public override DirectOrLocalizedStringBase? ExternalLinkDefinition => prototype.LinkKey is { } key ? new LocalizedString(key) : null;

    /// <summary>
    /// Fractions are cut before the factor applies: 90.7 seconds at a factor of 0.5 give 45, not
    /// 45.35. The breeding interval is not cut.
    /// </summary>
    public override float AdultInSeconds => MathF.Truncate(prototype.AdultAfterSeconds) * Manager.Player.FastGrow;

    public override float HatchInSeconds => MathF.Truncate(prototype.HatchAfterSeconds) * Manager.Player.FastHatch;

    public override float BreedIntervalInSeconds => prototype.BreedIntervalSeconds * Manager.Player.FastBreed;

    public override Money CatchFor => prototype.GetPriceToCatch().ToUIMoneyType();

    public override bool IsXBred => prototype.IsMixedCreaturePt;

    /// <summary>
    /// Anything but a cross is its own parent, so a walk up the ancestry must stop at IsXBred being
    /// false.
    /// </summary>
    public override CreaturePrototypeBase ParentA => prototype is MixedCreaturePt cross ? cross.PrototypeA.ToRecord() : this;

    public override CreaturePrototypeBase ParentB => prototype is MixedCreaturePt cross ? cross.PrototypeB.ToRecord() : this;

    public override bool LeadsToXBreed(CreaturePrototypeBase parent2) =>
        parent2.ToLgItemPt() is CreaturePt other && other != prototype && other.CreatureType == prototype.CreatureType;
}
