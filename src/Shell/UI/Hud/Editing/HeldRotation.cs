using TessmarV2.MR3.DataExchange;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Turns a decoration about one axis for as long as a button is held.</summary>
internal sealed class HeldRotation(HeldRotation.Request start, HeldRotation.Request end)
{
    private DecoBase? turning;
    private bool isHeld;

    public delegate Action<ResultCallback> Request(DecoBase deco);

    public void Press(DecoBase? deco)
    {
        isHeld = true;
        var callback = new ResultCallback(() => OnStarted(deco), UIManagerMR3.ShowError);
        if (deco is null)
            callback.InvokeError(ResultErrorTypes.NoDecoSelected);
        else
            start(deco)(callback);
    }

    public void Release()
    {
        isHeld = false;
        if (turning is not null)
            end(turning)(new ResultCallback(onError: UIManagerMR3.ShowError));
        turning = null;
    }

    private void OnStarted(DecoBase? deco)
    {
        turning = deco;

        // A quick click is over before its answer arrives.
        if (!isHeld)
            Release();
    }
}
