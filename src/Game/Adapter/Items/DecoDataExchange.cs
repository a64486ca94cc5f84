/*
 * Shows one decoration or plant and passes stacking and rotation on to it. Rotation exists only in
 * the view, so each rotate request goes through Rotate, which looks up the present view at that
 * moment. Each axis has a start and an end request, which belong together: a turn that was started
 * goes on being the view's business until the end request arrives.
 */
using Marindel3.Logic;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a decoration or plant.</summary>
internal sealed class DecoDataExchange(Decoration decoration) : DecoBase, IItemRecord
{
    Item IItemRecord.Item => decoration;

    public override ItemPrototypeBase ItemPrototype => decoration.Prototype.ToRecord();
    public override Money SellFor => decoration.GetPriceToSell().ToUIMoneyType();
    public override bool IsGift => decoration.IsGift;
    /// <summary>
    /// Read from the model, also when RequestStacking has gone through the view.
    /// </summary>
    public override bool? Stacking => decoration.PutOnTop;
    /// <summary>
    /// Only plants grow, so other decorations have no size and give null.
    /// </summary>
    public override float? Size => (decoration as Plant)?.Growth;

    public override void RequestMove(AquariumBase target, ResultCallback? callback) => Requests.Move(decoration, target, callback);

    public override void RequestStacking(bool stacking, ResultCallback? callback)
    {
        // The view also re-seats the decoration and whatever stands on it.
        if (decoration.Gfx is IDecorationView view)
            view.PutToTop = stacking;
        else
            decoration.PutOnTop = stacking;

        callback?.InvokeSuccess();
    }

    public override void RequestRotateStartX(ResultCallback? callback) => Rotate(view => view.StartRotateX(), callback);

    public override void RequestRotateEndX(ResultCallback? callback) => Rotate(view => view.EndRotateX(), callback);

    public override void RequestRotateStartY(ResultCallback? callback) => Rotate(view => view.StartRotateY(), callback);

    public override void RequestRotateEndY(ResultCallback? callback) => Rotate(view => view.EndRotateY(), callback);

    public override void RequestRotateStartZ(ResultCallback? callback) => Rotate(view => view.StartRotateZ(), callback);

    public override void RequestRotateEndZ(ResultCallback? callback) => Rotate(view => view.EndRotateZ(), callback);

    /// <summary>Rotating is done by the view; a button released after the view has gone needs no answer.</summary>
    private void Rotate(Action<IDecorationView> step, ResultCallback? callback)
    {
        // The view is looked up anew for each step, as it can vanish between start and end. The
        // callback is then not called at all, so a caller must not wait for it.
        if (decoration.Gfx is not IDecorationView view)
            return;

        step(view);
        callback?.InvokeSuccess();
    }
}
