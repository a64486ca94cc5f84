namespace Marindel3.Logic;

/// <summary>A kind of water.</summary>
public sealed class WaterPt : ItemForAquariumPt
{
    /// <summary>How long overdue water takes to go from clear to fully murky.</summary>
    public float DirtyInSeconds { get; init; }

    public float CleanForSeconds => ConstantsLogic.WaterChangeAfterSeconds;

    protected override float BuyMultiplier => ConstantsLogic.BuyWaterMultiplier;

    protected override float SellMultiplier => 0;

    public override Water GetItem() => new(this);
}
