namespace Finwork3;

/// <summary>The three textures of a fish.</summary>
public enum FishTextureType
{
    Color,
    Bump,
    Reflection,
}
