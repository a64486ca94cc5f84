namespace TessmarV2.MR3.UI.Windows;

/// <summary>How a card of the daily bonus lies.</summary>
public enum BonusStates
{
    Hidden,

    /// <summary>Turned over to show what the player might have had.</summary>
    Shown,

    Selected,
}
