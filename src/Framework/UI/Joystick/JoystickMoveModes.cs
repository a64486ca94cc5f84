namespace TessmarV2.UI.Joystick;

/// <summary>What a frame has added to a move.</summary>
public enum JoystickMoveModes
{
    NoClick,

    /// <summary>A new direction, or the first push after a pause.</summary>
    FirstClick,

    /// <summary>The same direction pushed again, or repeated while it is held.</summary>
    AdditionalManualClickOrAutoAdditionalClick,
}
