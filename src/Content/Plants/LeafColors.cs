namespace Marindel3.Content.Plants;

/// <summary>The colours of one leaf, which blend from its base to its tip.</summary>
public sealed record LeafColors(Color Base, Color Middle, Color Tip)
{
    public Color At(float along) => along < 0.5f ? Color.Lerp(Base, Middle, along * 2f) : Color.Lerp(Middle, Tip, along * 2f - 1f);
}
