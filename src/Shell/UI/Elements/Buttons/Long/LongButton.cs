/*
 * Builds a wide button from its type's definition and passes its clicks to LongButtonActions.
 */
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A wide button with an icon and a text.</summary>
public sealed class LongButton : TypedButton
{
    private LongButton(LongButtonTypes type)
        : base(type.GetDefinition()) => Type = type;

    public LongButtonTypes Type { get; }

    public static LongButton Create(LongButtonTypes type, ControlStyle? style = null)
    {
        var button = new LongButton(type);
        ButtonDefinition definition = button.Definition;
        // A style from the caller wins over the definition's accent.
        style ??= definition.IsMain ? Theme.Control.Primary : Theme.Control.Secondary;
        button.Assemble($"LongButton {type}", TextButton(style, definition.Caption, definition.Artwork), LongButtonActions.IsOffered(type));
        return button;
    }

    /// <summary>
    /// Looks the action up again on the click; for a type that its window handles there may be
    /// none.
    /// </summary>
    protected override void RunDefaultAction() => LongButtonActions.For(Type)?.Invoke();
}
