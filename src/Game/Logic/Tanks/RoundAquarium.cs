namespace Marindel3.Logic;

/// <summary>A ring of open water around the viewer, for jellyfish or the creatures of the ocean.</summary>
public sealed class RoundAquarium : Aquarium
{
    public RoundAquarium(AquariumPt prototype, string givenName, Player player) : base(prototype, givenName, player) => Recount();

    public override bool IsBeautifulEnoughToPublish => BeautyValue >= (WaterType == WaterType.Jelly && AdultCreatureCount > 0 ? 8 : 6);

    protected override SoundName Ambience => WaterType == WaterType.Ocean ? SoundName.WhaleSong : SoundName.DeepBubbles;

    protected override RoundAquariumPersister Capture(bool isPublishedAqua) => new(this, Player.IndexOfAquarium(this), isPublishedAqua);
}
