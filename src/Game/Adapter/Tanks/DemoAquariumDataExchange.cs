namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a demo tank.</summary>
internal sealed class DemoAquariumDataExchange(VisitedTank? visited) : DemoAquariumBase
{
    public VisitedTank? Visited { get; } = visited;

    /// <summary>What is stored with the tank is its id, so that its name can be in the player's language.</summary>
    public override string GivenName => Visited is null ? "" : Texts.Get($"demotank.{base.GivenName}");

    public override float ChangeWaterInSeconds => float.MaxValue;

    public override DateTime LastPublicationTime
    {
        get => default;
        set { }
    }

    protected override AquariumBase? Source => Visited?.Looks;

    protected override ResultErrorTypes Refusal => ResultErrorTypes.Unknown;
}
