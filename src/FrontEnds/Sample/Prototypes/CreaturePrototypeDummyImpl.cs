/*
 * Draws a species' type, waiting times and catch price once, while its shop values come from a
 * SampleArticle, which draws the level itself when none is given.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>A sample species, which is both of its own parents.</summary>
internal sealed class CreaturePrototypeDummyImpl(int? level = null)
    : CreaturePrototypeBase(new SampleArticle("creature", level, Draw.Next("creature id") + 1))
{
    private const int LongestWait = 10799;

    public override CreatureTypes Type { get; } = Draw.OneOf(Enum.GetValues<CreatureTypes>());
    public override float AdultInSeconds { get; } = Draw.Between(1, LongestWait);
    public override float HatchInSeconds { get; } = Draw.Between(1, LongestWait);
    public override float BreedIntervalInSeconds { get; } = Draw.Between(1, LongestWait);
    public override Money CatchFor { get; } = Draw.GetRandomMoney();
    public override bool IsXBred { get; } = Draw.Odds(0.3f);
    /// <summary>
    /// Returning itself ends the family tree here; a new prototype made for each parent at
    /// construction would make its own parents in turn, without end.
    /// </summary>
    public override CreaturePrototypeBase ParentA => this;
    public override CreaturePrototypeBase ParentB => this;

    /// <summary>
    /// Drawn again at each read, so two reads can differ, unless the species is crossbred, which
    /// never has a link.
    /// </summary>
    public override DirectOrLocalizedStringBase? ExternalLinkDefinition => IsXBred || Draw.Odds(0.1f)
        ? null
        : new LocalizedString(Draw.OneOf("crea.fishSailfinSucker.link", "item.crea.shellActeonTornatilis.link", "crea.fishYellowPyramid.link"));

    public override bool LeadsToXBreed(CreaturePrototypeBase parent2) => parent2 != this;
}
