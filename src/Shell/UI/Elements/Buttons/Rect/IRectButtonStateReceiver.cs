namespace TessmarV2.MR3.UI.Elements;

/// <summary>Is told the check state of a type of rect button whenever it is written.</summary>
public interface IRectButtonStateReceiver
{
    RectButtonStates State { set; }
}
