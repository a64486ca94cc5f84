namespace TessmarV2.MR3.UI;

/// <summary>The layouts of a help popup.</summary>
public enum HelpKinds
{
    Message,
    MessageAndPicture,
    DoubleMessage,
    DoubleMessageAndDoublePicture,
}
