namespace TessmarV2.MR3.DataExchange;

/// <summary>Presents a demo tank.</summary>
internal sealed class DemoAquariumDataExchange(VisitedTank? visited) : DemoAquariumBase
{
    public VisitedTank? Visited { get; } = visited;

    public override float ChangeWaterInSeconds => float.MaxValue;

    public override DateTime LastPublicationTime
    {
        get => default;
        set { }
    }

    protected override AquariumBase? Source => Visited?.Looks;

    protected override ResultErrorTypes Refusal => ResultErrorTypes.Unknown;
}
