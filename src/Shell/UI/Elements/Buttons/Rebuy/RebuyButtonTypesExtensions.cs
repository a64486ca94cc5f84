/*
 * Keeps the rebuy offer as one bound value under a fixed name.
 */
using TessmarV2.DataBinding;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The bound offer that the rebuy button follows.</summary>
public static class RebuyButtonTypesExtensions
{
    public const string BindingName = "RebuyButtonCreature";

    public static void SetupBinding() => RebuyButtonTypes.Creature.GetBinding();

    /// <summary>
    /// The name is the same whatever the type; the type only goes into the initial offer, which is
    /// disabled and has no picture.
    /// </summary>
    public static IDataBinding<RebuyButtonDefinition> GetBinding(this RebuyButtonTypes type) =>
        ElementBindings.Ensure(BindingName, new RebuyButtonDefinition(type, Enabled: false, Sprite: null));

    public static RebuyButtonDefinition GetDefinition(this RebuyButtonTypes type) => type.GetBinding().DataValue;
}
