namespace Tessmar.Host.Input.Gestures;

/// <summary>How far a recogniser has come with its gesture.</summary>
public enum GestureState
{
    /// <summary>Waiting for touches.</summary>
    Possible,

    /// <summary>Following touches that may yet become the gesture.</summary>
    Began,

    /// <summary>Entering this state resets the recogniser.</summary>
    FailedOrEnded,

    /// <summary>Entering this state, also anew, reports a step of a continuous gesture.</summary>
    RecognizedAndStillRecognizing,

    /// <summary>Entering this state reports a one-off gesture and resets the recogniser.</summary>
    Recognized,
}
