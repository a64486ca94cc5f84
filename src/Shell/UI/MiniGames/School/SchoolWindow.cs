/*
 * Registers the builders of the school window and its three games, and lays out the window from
 * which a game is started. Register has to run before a window is asked for by its type. Build
 * fetches one batch of pictures and shares it out among the three samples, and GameCard puts each
 * sample on a card that starts its game. The samples are still images made of the games' tiles and
 * run no game code.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>The choice of the three school games, each shown by a sample of its playing field.</summary>
public sealed class SchoolWindow : MR3WindowFullscreen
{
    private const float CardWidth = 580;
    private const float SampleHeight = 400;
    private const float SmallTile = 156;
    private const float LargeTile = 230;
    private const float MemoryTile = 110;
    /// <summary>
    /// One for the reaction sample, one for memory and six for the order sample. OrderSample reads
    /// indices 0 to 5 of the rest, so a smaller batch would throw while the window is built.
    /// </summary>
    private const int SampleCreatures = 8;

    public static void Register()
    {
        FullscreenWindowTypes.School.Register(Build);
        SchoolGameWindowTypes.Reaction.Register(SchoolGameReactionWindow.Build);
        SchoolGameWindowTypes.Memory.Register(SchoolGameMemoryWindow.Build);
        SchoolGameWindowTypes.RememberOrder.Register(SchoolGameRememberOrderWindow.Build);
    }

    private static SchoolWindow Build()
    {
        Sprite?[] creatures = [.. GameExchange.ToLogic.GetRandomRememberOrderSchoolGameItems(1, SampleCreatures).Select(item => item.Image)];
        return FullscreenWindowCommons.Frame(
            FullscreenWindowTypes.School,
            Spacer(),
            Body(Key("school.intro")).Centered().Height(Theme.Size.Control),
            Row(
                GameCard(SchoolGameWindowTypes.Reaction, ReactionSample(creatures[0])),
                GameCard(SchoolGameWindowTypes.Memory, MemorySample(creatures[1])),
                GameCard(SchoolGameWindowTypes.RememberOrder, OrderSample(creatures[2..])))
                .Gap(Theme.Space.Large).Align(Anchor.Center),
            Spacer())
            .Build(new SchoolWindow());
    }

    private static Button GameCard(SchoolGameWindowTypes type, Component sample)
    {
        SchoolGameWindowCommonsDefinition game = type.GetDefinition();
        // The card below takes over this button's click handler, so a press on the card does what
        // the button does.
        RoundButton start = RoundButton.Create(game.Button);
        return CardButton(
            Stack(sample.Pin(Anchor.Center)).Height(SampleHeight).On(Theme.Surface.Well).Untouchable(),
            Body(Key(game.TeaserKey)).Centered().Height(130),
            start.At(Anchor.Center))
            .OnClick(start.OnClick).Width(CardWidth);
    }

    /// <summary>
    /// The two tiles show the same picture, because a pair is what the button must answer.
    /// </summary>
    private static LayoutGroup ReactionSample(Sprite? creature) => Row(
        FaceUp(creature, LargeTile),
        FaceUp(creature, LargeTile),
        Stack(Icon("reaction", Theme.Size.LargeIcon).Ink(Theme.Control.Primary.Ink).Pin(Anchor.Center))
            .Size(Theme.Size.LargeControl).On(Theme.Control.Primary.Round().Normal).Pin(Anchor.Bottom, 0, -Theme.Space.Huge));

    /// <summary>The whole field, as the game deals it, with one pair turned up.</summary>
    private static LayoutGroup MemorySample(Sprite? creature)
    {
        // The count and width come from the game, so the sample follows a change there. The open
        // pair sits at indices 1 and 10, in the top and bottom rows, so the field must keep at
        // least 11 cards.
        LayoutGroup[] cards = [.. Enumerable.Range(0, 2 * SchoolGameMemoryWindow.Configuration.PairCount).Select(_ => FaceDown(MemoryTile))];
        (cards[1], cards[10]) = (FaceUp(creature, MemoryTile), FaceUp(creature, MemoryTile));
        return Grid(SchoolGameMemoryWindow.Configuration.Width, cards).Gap(Theme.Space.Small);
    }

    /// <summary>
    /// Half of the pictures bear numbers, and 1, 3, 2 does not follow the reading order, so the
    /// sample shows that the places do not tell the order.
    /// </summary>
    private static LayoutGroup OrderSample(Sprite?[] creatures) => Tiles(
        Numbered(creatures[0], "1"), FaceUp(creatures[1]), Numbered(creatures[2], "3"),
        FaceUp(creatures[3]), Numbered(creatures[4], "2"), FaceUp(creatures[5]));

    private static LayoutGroup Tiles(params ReadOnlySpan<Component?> tiles) => Grid(3, tiles).Gap(Theme.Space.Small);

    private static LayoutGroup FaceUp(Sprite? creature, float size = SmallTile) =>
        Stack(SchoolTiles.Creature(creature)).Size(size).On(SchoolTiles.Face.Normal);

    private static LayoutGroup FaceDown(float size) => Stack(SchoolTiles.Ornament()).Size(size).On(SchoolTiles.Back.Normal);

    private static LayoutGroup Numbered(Sprite? creature, string number) =>
        FaceUp(creature).Holding(SchoolTiles.Mark(Theme.Gold, Label(number).Ink(Theme.Abyss), signSize: 52));
}
