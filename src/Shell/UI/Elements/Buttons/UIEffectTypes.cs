namespace TessmarV2.MR3.UI.Elements;

/// <summary>Conditions of the game under which an element is shown.</summary>
public enum UIEffectTypes
{
    EnableIfExchangeAvailable,
    EnableIfExchangeNotAvailable,
    EnableIfTankSupportsDeco,
    EnableIfSelectedDecoCanRotateX,
    EnableIfSelectedDecoCanRotateY,
    EnableIfSelectedDecoCanRotateZ,
    EnableIfSelectedDecoCanStack,
}
