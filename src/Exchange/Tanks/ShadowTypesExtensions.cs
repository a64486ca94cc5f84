/*
 * Turns a switch into Creature or None; it never yields Unused.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>Reads the shadow switch.</summary>
public static class ShadowTypesExtensions
{
    public static ShadowTypes FromBoolean(bool creatureShadows) => creatureShadows ? ShadowTypes.Creature : ShadowTypes.None;
}
