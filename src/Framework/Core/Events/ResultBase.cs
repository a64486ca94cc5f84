namespace TessmarV2.UI.Events;

/// <summary>An answer of the event bus.</summary>
public interface ResultBase
{
    bool IsSuccess();
}
