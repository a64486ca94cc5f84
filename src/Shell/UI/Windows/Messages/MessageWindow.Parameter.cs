using Tessmar.Host.Widgets;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.UI.Windows;

public sealed partial class MessageWindow
{
    /// <summary>When an answer closes the window.</summary>
    public enum Closing
    {
        BeforeAction,
        AfterAction,

        /// <summary>The answer's action sees to it.</summary>
        Never,
    }

    public readonly record struct ButtonInfo(string TextLocalisationKey, Action? OnClick);

    /// <summary>What a message says and offers. Start from a factory, and add to it with <c>with</c>.</summary>
    public sealed record Parameter(DirectOrLocalizedStringBase Title, string Message)
    {
        public ButtonInfo? LeftButton { get; init; }

        public ButtonInfo? MiddleButton { get; init; }

        public ButtonInfo? RightButton { get; init; }

        public Closing Closes { get; init; }

        /// <summary>Whether there is an exit button, and the back key works.</summary>
        public bool CanCancel { get; init; }

        public Action? AdditionalCancelAction { get; init; }

        /// <summary>The switch by which the player stops this question from being asked.</summary>
        public ToggleTypes? ToggleType { get; init; }

        public MessageWindowIconTypes IconType { get; init; }

        public Anchor? TextAnchor { get; init; }

        public float DelayInputForSeconds { get; init; }
    }
}
