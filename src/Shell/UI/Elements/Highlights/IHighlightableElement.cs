namespace TessmarV2.MR3.UI.Elements;

/// <summary>Something on the screen that a help page can point at.</summary>
public interface IHighlightableElement : IDestructible
{
    void SetHighlight();

    void RemoveHighlight();
}
