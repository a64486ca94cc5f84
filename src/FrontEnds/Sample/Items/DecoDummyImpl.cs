/*
 * Keeps a size and a stacking flag that requests change, and draws the rest once at creation. The
 * rotation requests turn nothing: each writes a line to the log and answers with success.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample decoration. A plant shrinks a little whenever it is tilted, so that its bar moves.</summary>
internal sealed class DecoDummyImpl : DecoBase, ISampleItem
{
    private float size = Chance.Value;
    private bool stacking;

    public AquariumDummyImpl? Aqua { get; set; }
    public override ItemPrototypeBase ItemPrototype { get; } = new DecoPrototypeDummyImpl();
    public override Money SellFor { get; } = Draw.GetRandomMoney();
    public override bool IsGift => false;
    public override bool? Stacking => stacking;
    /// <summary>
    /// Null tells the caller that there is no size to show, which holds for every type but plants.
    /// </summary>
    public override float? Size => DecoPrototype.Type == DecoTypes.Plant ? size : null;

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => ((AquariumDummyImpl)target).TakeOver(this, callback);

    public override void RequestStacking(bool stacking, ResultCallback? callback) => callback.Answer(act: () => this.stacking = stacking);

    /// <summary>
    /// Shrinks before answering, so a callback that reads Size already sees the new value, such as
    /// 0.76 after 0.8. Other types shrink unseen, as their Size stays null.
    /// </summary>
    public override void RequestRotateStartX(ResultCallback? callback)
    {
        size *= 0.95f;
        Note("rotate start X", callback);
    }

    public override void RequestRotateEndX(ResultCallback? callback) => Note("rotate end x", callback);

    public override void RequestRotateStartY(ResultCallback? callback) => Note("rotate start y", callback);

    public override void RequestRotateEndY(ResultCallback? callback) => Note("rotate end y", callback);

    public override void RequestRotateStartZ(ResultCallback? callback) => Note("rotate start z", callback);

    public override void RequestRotateEndZ(ResultCallback? callback) => Note("rotate end z", callback);

    /// <summary>
    /// Logs even when the callback is null, because Answer runs the action either way.
    /// </summary>
    private static void Note(string text, ResultCallback? callback) => callback.Answer(act: () => Log.Info(text));
}
