using TessmarV2.MR3.DataExchange;

namespace Marindel.Driver.Balance;

/// <summary>The round of one tank: collect, sell the grown, see to its health, and fill it again.</summary>
internal sealed class TankKeeper(BareGame game, Shopper shopper, Collector collector)
{
    /// <summary>The share of the funds that may go into one thing which earns nothing.</summary>
    private const float LuxuryShare = 0.1f;

    private const float EquipmentShare = 0.4f;

    /// <summary>The share of a tank's room for decorations at which it looks furnished.</summary>
    private const float Furnished = 0.6f;

    /// <param name="tank">One of the player's.</param>
    /// <param name="untilNextLook">How long what is put in has to grow.</param>
    public void Tend(AquariumBase tank, TimeSpan untilNextLook)
    {
        game.Ask(answer => game.Logic.RequestPlayTank(tank, answer));
        if (game.Logic.IsExtraExperienceAvailable)
            game.Logic.RequestPayoutExtraExperience();
        if (tank.NeedsWaterChangeSoon)
            game.Ask(tank.RequestChangeWater);
        if (tank.SickCreatureCount > 0 && shopper.Raise(tank.HealCreaturesFor))
            game.Ask(tank.RequestHealCreatures);

        collector.Breed(tank);
        SellAdults(tank);
        ImproveFilters(tank);
        Decorate(tank);
        collector.BuyParents(tank);
        Restock(tank, untilNextLook);
    }

    private void SellAdults(AquariumBase tank)
    {
        List<CreatureBase> adults = [.. tank.Creatures.Where(creature => creature.IsAdult && !collector.Needs(creature))];
        if (adults.Count > 0 && adults.Count == tank.CreatureCount)
            game.Ask(tank.RequestSellAllCreatures);
        else
            adults.ForEach(adult => shopper.Sell(adult));
    }

    private void ImproveFilters(AquariumBase tank)
    {
        List<FilterBase> fitted = [.. new[] { tank.Filter1, tank.Filter2, tank.Filter3 }.OfType<FilterBase>()];
        var best = shopper.Offers<FilterPrototypeBase>(ItemTypes.Technology, tank.WaterType)
            .Where(filter => Costs(filter, EquipmentShare) && fitted.All(other => other.ItemPrototype != filter))
            .MaxBy(filter => filter.HealthValue);
        var weakest = tank.HasFilterCapacity ? null : fitted.MinBy(HealthOf);
        if (best is not null && (weakest is null || (HealthOf(weakest) < best.HealthValue && shopper.Sell(weakest))))
            shopper.Buy(best, tank);

        static int HealthOf(FilterBase filter) => ((FilterPrototypeBase)filter.ItemPrototype).HealthValue;
    }

    /// <summary>Adds the newest piece that the tank lacks; a healthy one if the tank needs it.</summary>
    private void Decorate(AquariumBase tank)
    {
        if (!tank.SupportsDeco || (tank.Healthy && tank.DecoAmount >= Furnished))
            return;

        HashSet<ItemPrototypeBase> present = [.. tank.Decos.Select(deco => deco.ItemPrototype)];
        var choice = shopper.Offers<DecoPrototypeBase>(ItemTypes.Deco, tank.WaterType)
            .LastOrDefault(deco => Costs(deco, LuxuryShare) && (tank.Healthy ? !present.Contains(deco) : deco.HealthValue > 0));
        if (choice is not null)
            shopper.Buy(choice, tank);
    }

    /// <summary>Fills the tank with the species that gains most by the hour, as far as the money goes.</summary>
    private void Restock(AquariumBase tank, TimeSpan untilNextLook)
    {
        long places = tank.CreatureCapacity - tank.CreatureCount - (collector.IsWorkingIn(tank) ? 1 : 0);
        var offers = shopper.Offers<CreaturePrototypeBase>(ItemTypes.Creature, tank.WaterType);
        if (places <= 0 || offers.Count == 0 || !shopper.Raise(offers[0].BuyFor))
            return;

        var species = offers.Where(offer => offer.BuyFor.Currency == Currencies.Coin && shopper.CouldBuy(offer, tank)).MaxBy(offer =>
            Math.Min(places, game.Coins / offer.BuyFor.Amount) * (offer.SellFor.Amount - offer.BuyFor.Amount)
            / Math.Max(offer.AdultInSeconds, untilNextLook.TotalSeconds));
        while (species is not null && places > 0 && game.Coins >= species.BuyFor.Amount && shopper.Buy(species, tank) is not null)
            places--;
    }

    private bool Costs(ItemPrototypeBase article, float shareOfFunds) => shopper.InCoins(article.BuyFor) <= shopper.Funds * shareOfFunds;
}
