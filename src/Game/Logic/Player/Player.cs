using TessmarV2.MR3.DataExchange;

namespace Marindel3.Logic;

/// <summary>The whole state of one game: tanks, money, experience, skills, storage, statistics and gifts.</summary>
public sealed partial class Player
{
    private static readonly WorldLocal<Player> Dummy = new(() => new Player(isDummy: true));

    /// <summary>Starts a new game, which becomes the current one, or makes an empty owner for other people's tanks.</summary>
    public Player(bool isDummy) : this(isDummy ? Price.Zero : NewGame.Balance)
    {
        IsDummy = isDummy;
        if (isDummy)
            return;

        Manager.SetPlayer(this);
        LastCreatureNameIdxUsed = Chance.Range(0, Manager.Instance.CreatureNames.Count);
        (Manager.PlaySoundEffects, Manager.PlayBubbleEffects, Manager.PlayEnvironmentEffects) = (true, true, true);
        Manager.Clock.ForgetDailyEvents();
        DataExchangeToUI.Reset();
        CurrentAquarium = AcquireAquarium(NewGame.FirstTank(this, Texts.Get(NewGame.FirstTankNameKey)), Price.Zero);
    }

    private Player(Price balance)
    {
        BankAccount = new BankAccount(balance, this);
        Storage = new Storage(this);
        Progress = new Progress(this);
    }

    /// <summary>The owner of the intro's tank and of friends' tanks, and the current player until a game has loaded.</summary>
    public static Player DummyFriendPlayer => Dummy.Value;

    public bool IsDummy { get; }

    public BankAccount BankAccount { get; }

    public Storage Storage { get; }

    public Progress Progress { get; }

    public int LastCreatureNameIdxUsed { get; set; }

    /// <summary>The species that the interface offers to buy another of.</summary>
    public CreaturePt? LastPurchasedCreaturePt
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            DataExchangeToUI.ShowRebuyCreature(value is not null, value?.GetSprite());
        }
    }

    /// <summary>Simulates one tank, taking them in turn, so that a step costs the same however many there are.</summary>
    public void Calculate()
    {
        long now = Manager.GetCurrentTimeInTicksNeverGoBack();
        if (aquariums.Count > 0)
            aquariums[(int)(Manager.StepCounter % aquariums.Count)].Calculate(now);
        CalculateAchievements(now);
        PublishLeaderboards(now);
    }

    /// <summary>Pays for items that have been given up, and counts them as sold. A tank's defaults are paid for but not counted.</summary>
    internal void CashIn(ItemForAquarium[] items, Price extra = default)
    {
        BankAccount.ReceiveMoney(extra + Price.Sum(items, item => item.GetPriceToSell()), true);
        AddXP(items.Sum(item => item.GetXPForSell()), false);
        foreach (var item in items)
        {
            if (!item.IsDefaultForAquarium())
                Progress.ItemSold(item.Prototype);
            item.Sold();
        }
    }

    /// <summary>Whether any of the player's creatures wears this look, or has a parent's share of it.</summary>
    internal bool KeepsLookOf(CreaturePt look) => aquariums.SelectMany(tank => tank.Creatures).Concat(Storage.Items.OfType<Creature>())
        .Any(creature => creature.Prototype.UniqueId.Contains(look.UniqueId, StringComparison.Ordinal));

    private void Grant(RewardType type, int amount)
    {
        switch (type)
        {
            case RewardType.Cowry:
                BankAccount.ReceiveMoney(Price.OfCowries(amount), true);
                break;
            case RewardType.Coin:
                BankAccount.ReceiveMoney(Price.OfCoins(amount), true);
                break;
            case RewardType.SkillPoint:
                AddSkillPoints(amount);
                break;
            case RewardType.XP:
                AddXP(amount, false);
                break;
        }
    }
}
