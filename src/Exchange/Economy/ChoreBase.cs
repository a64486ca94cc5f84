using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.DataExchange;

/// <summary>Work in a tank that the player can pay to have done when it falls due.</summary>
public abstract class ChoreBase
{
    public abstract ChoreStates State { get; }

    public abstract ChoreTypes Type { get; }

    public abstract AquariumBase Tank { get; }

    public abstract Money Price { get; }

    public abstract float DueInSeconds { get; }

    public DarkIconTypes TypeAsDarkIcon => Type.AsDarkIcon();

    public string DueInSecondsAsText => DurationText.Of(DueInSeconds);

    public string TankAsText => Tank.GivenName;

    /// <summary>The caption of the button that changes the state.</summary>
    public string StateAsText => State.AsButtonText();
}
