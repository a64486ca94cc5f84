namespace TessmarV2.MR3.DataExchange;

/// <summary>A tank that the player may look at but not change.</summary>
public abstract class NotOwnAquariumBase : AquariumBase
{
    public override bool AllowsFullControl => false;

    public override AquariumToDo? ToDo => null;

    public override bool IsGift => true;

    public override Money SellFor => Money.Zero;

    public override Money ChangeWaterFor => Money.Zero;

    public override Money HealCreaturesFor => Money.Zero;

    public override Money SellCreaturesFor => Money.Zero;

    public override Money SellDecoFor => Money.Zero;

    public override float ChangeWaterInSeconds => 0;

    public override FilterBase? Filter1 => null;

    public override FilterBase? Filter2 => null;

    public override FilterBase? Filter3 => null;

    public override bool HasNextAqua => false;

    public override bool HasPreviousAqua => false;

    public override AquariumBase? GetNextAqua() => null;

    public override AquariumBase? GetPreviousAqua() => null;

    public override void RequestAlterGivenName(string newName, ResultCallback? callback) => Refuse(callback);

    public override void RequestChangeWater(ResultCallback? callback) => Refuse(callback);

    public override void RequestHealCreatures(ResultCallback? callback) => Refuse(callback);

    public override void RequestSellAllCreatures(ResultCallback? callback) => Refuse(callback);

    public override void RequestSellAllDecos(ResultCallback? callback) => Refuse(callback);

    private static void Refuse(ResultCallback? callback) => callback?.InvokeError(ResultErrorTypes.NotOwnAquariumImpossibleOperation);
}
