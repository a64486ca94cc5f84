/*
 * Manages the player's ordered list of tanks and the one on display. A purchase is checked by
 * CanAddAquariumPt and entered by AcquireAquarium. Acquiring, removing and moving a tank all call
 * TanksChanged, which marks the chores stale and tells the interface. Setting CurrentAquarium
 * saves if need be, destroys the graphics of the old tank and enters the new one, and removing the
 * tank on display uses that setter to switch to a neighbour.
 */
using TessmarV2.MR3.DataExchange;
using static Marindel3.Logic.LogicError;

namespace Marindel3.Logic;

public sealed partial class Player
{
    /// <summary>The most tanks that skills can allow.</summary>
    public const int MaxAquariumLimit = 20;

    private readonly List<Aquarium> aquariums = [];

    /// <summary>In the order that the player has put them in.</summary>
    public IReadOnlyList<Aquarium> Aquariums => aquariums;

    /// <summary>The tank on display; none while another person's tank or the intro is shown.</summary>
    public Aquarium? CurrentAquarium
    {
        get;
        set
        {
            if (field == value)
                return;

            // Comes before the switch, so a save made here still sees the old tank as the current
            // one.
            Manager.Instance.SaveIfNeccessary();
            LastPurchasedCreaturePt = null;
            field?.DestroyGfx();
            // Assigned before Entered is called, because SetMode, which runs from there, reads
            // CurrentAquarium.
            field = value;
            if (value is null)
                Manager.CurrentAquariumCamera = null;
            else
                Entered(value);
            Helper.FreeUnusedMemory();
        }
    }

    public string NewAquariumName => Texts.Get("aqua.name.default", aquariums.Count + 1);

    /// <summary>The highest level that any species asks for.</summary>
    public int CurrentMaxLevel => Manager.Instance.ItemPtLibrary.CreatureItemPts.MaxLevel;

    public int AquariumCount(WaterType water) => aquariums.Count(tank => tank.WaterType == water);

    /// <summary>
    /// An index outside the list, a negative one included, gives null rather than an exception.
    /// </summary>
    public Aquarium? AquariumAtIndex(int index) => aquariums.ElementAtOrDefault(index);

    public int IndexOfAquarium(Aquarium? aquarium) => aquarium is null ? -1 : aquariums.IndexOf(aquarium);

    public int GetValue() => aquariums.Sum(tank => tank.Value);

    /// <summary>
    /// The refusal depends on whether skills could still help: 3 tanks at a limit of 3 give
    /// AquariumCapacityReachedHasSkills, while 20 tanks give AquariumCapacityReached.
    /// </summary>
    public bool CanAddAquarium(out LogicError? error) => Require(
        aquariums.Count < AquariumLimit,
        aquariums.Count < MaxAquariumLimit ? LogicErrorType.AquariumCapacityReachedHasSkills : LogicErrorType.AquariumCapacityReached,
        out error);

    /// <summary>
    /// Room comes first, then the player's level, then the skill for the water, and the first
    /// failure sets the error. Fresh water needs no skill.
    /// </summary>
    public bool CanAddAquariumPt(AquariumPt pt, out LogicError? error) =>
        CanAddAquarium(out error) && Require(Level >= pt.Level, LogicErrorType.HigherLevelNeeded, out error) && pt.WaterType switch
        {
            WaterType.Ocean => Require(CanBuyOceanTank, LogicErrorType.NoSkillForOceanAquariumType, out error),
            WaterType.Jelly => Require(CanBuyJellyTank, LogicErrorType.NoSkillForJellyAquariumType, out error),
            WaterType.Salt => Require(CanBuyReefTank, LogicErrorType.NoSkillForSaltwaterAquariumType, out error),
            _ => true,
        };

    /// <summary>The present that comes with the reef skill, for a player who has no reef yet and room for one.</summary>
    public bool AddFreeSaltwaterAquarium()
    {
        var prototype = Manager.Instance.ItemPtLibrary.AquariumItemPts.ItemPrototypesById[KnownIds.FreeTank];
        if (AquariumCount(WaterType.Salt) > 0 || !CanAddAquariumPt(prototype, out _))
            return false;

        // The price is zero, but the present still goes through AcquireAquarium and so is reported
        // to Progress like a purchase.
        AcquireAquarium(prototype.GetAquarium(this, Texts.Get("aqua.name.free")), Price.Zero);
        DataExchangeToUI.FreeTankReceived();
        return true;
    }

    public bool RemoveAquarium(Aquarium aquarium, out LogicError? error)
    {
        int index = aquariums.IndexOf(aquarium);
        // Checked before the index, so a player with one tank gets this error even for a tank that
        // is not in the list.
        if (aquariums.Count < 2)
            return Refuse(LogicErrorType.CannotRemoveLastAquarium, out error);
        if (index < 0)
            return Refuse(LogicErrorType.Unknown, out error);

        aquariums.RemoveAt(index);
        TanksChanged();
        // After removing index 2 this is the tank at 1; after removing index 0 it is the one that
        // has moved up to 0. At least one tank is left, so the index is valid. It replaces the
        // removed tank both on display and as the previous one.
        var neighbour = aquariums[Math.Max(index - 1, 0)];
        if (aquarium == CurrentAquarium)
            CurrentAquarium = neighbour;
        if (aquarium == Manager.Instance.PreviousCurrentAquarium)
            Manager.Instance.PreviousCurrentAquarium = neighbour;
        return Accept(out error);
    }

    /// <summary>Swaps the tank with the one that many places on, or with the outermost. False when it is not the player's.</summary>
    public bool MoveAquarium(Aquarium aquarium, int moveAmount)
    {
        int from = aquariums.IndexOf(aquarium);
        if (from < 0)
            return false;

        // Of 4 tanks, moving the one at index 1 by 5 is cut to index 3. Those two change places,
        // and the tank between them stays where it is.
        int to = Math.Clamp(from + moveAmount, 0, aquariums.Count - 1);
        if (to != from)
        {
            (aquariums[from], aquariums[to]) = (aquariums[to], aquariums[from]);
            TanksChanged();
        }

        return true;
    }

    public void RemoveAllCreatures() => aquariums.ForEach(tank => tank.RemoveAllCreatures());

    public void DestroyAllAquariumThumbnails() => aquariums.ForEach(tank => tank.DestroyThumbnail());

    /// <summary>
    /// Checks no limit and takes no money; TryToBuy does both before it calls this. The price is
    /// only passed on to Progress.
    /// </summary>
    internal Aquarium AcquireAquarium(Aquarium tank, Price paid)
    {
        aquariums.Add(tank);
        TanksChanged();
        Progress.ItemPurchased(tank.Prototype, paid);
        return tank;
    }

    /// <summary>
    /// Chores are gathered from the tanks in the list, so the cached ones are out of date once it
    /// changes.
    /// </summary>
    private void TanksChanged()
    {
        ChoreAffectingActionPerformed();
        DataExchangeToUI.AquariumsChanged();
    }

    private void Entered(Aquarium tank)
    {
        DataExchangeToUI.CurrentAquariumChanged();
        // SetMode opens decoration editing only on a rectangular tank, so the mode is switched off
        // on entering a round one. Other modes stay on.
        if (tank is RoundAquarium)
            SetMode(PlayerMode.EditDeco, false);
        Manager.Views?.RefreshDynamicShadowCamera();
    }
}
