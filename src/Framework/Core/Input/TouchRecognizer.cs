using Tessmar.Host.Input;
using Tessmar.Host.Input.Gestures;

namespace TessmarV2.Input.Recognizers;

/// <summary>Reports one finger going down and lifting. Two fingers that land in the same frame are no touch.</summary>
public sealed class TouchRecognizer : GestureRecognizer
{
    protected override void TouchesBegan(ReadOnlySpan<Touch> touches)
    {
        if (touches is [var touch] && State == GestureState.Possible)
        {
            Track(touch);
            State = GestureState.RecognizedAndStillRecognizing;
        }
    }
}
