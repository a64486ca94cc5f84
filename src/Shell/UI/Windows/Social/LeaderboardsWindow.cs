/*
 * Shows a panel for each board with its leading places and the player's own. SetParameters groups
 * the entries by leaderboard id, then goes through Boards in order, so that array sets both which
 * boards appear and where. Place turns an entry and its index into a line of text.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Social.Networks;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The best scores of the player and their friends, a panel for each leaderboard.</summary>
public sealed class LeaderboardsWindow : MR3WindowPartialScreen
{
    private const int PlacesShown = 3;

    // The game publishes each board as "leaderboard." and its id, which is also the key of its title.
    private static readonly (string Id, string Icon)[] Boards =
    [
        ("xp", "star"), ("fishBred", "breed"), ("fishesCaught", "catch"),
        ("moneySpentForCreatures", "shop"), ("shallowRunMoney", "money"), ("shallowRunXP", "run"),
    ];

    private LayoutGroup panels = null!;

    public static LeaderboardsWindow Build()
    {
        var window = new LeaderboardsWindow();
        return PopupWindowCommons.Frame(PopupWindowTypes.Leaderboards, Theme.Size.WideDialog + 240, Grid(3).As(out window.panels))
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // No entries at all counts as an empty list. Scores of zero or less go before places are
        // counted. Grouping keeps the incoming order and nothing sorts here, so the entries must
        // arrive with the best first.
        var entries = (ParameterOf<IReadOnlyList<LeaderboardEntry>>(parameters) ?? []).Where(entry => entry.Score > 0)
            .ToLookup(entry => entry.LeaderboardId);
        foreach (var (id, icon) in Boards)
        {
            // The index starts at 0, so indexes 0 to 2 pass. An own entry at index 6 passes too
            // and becomes a fourth line with place 7.
            Component[] places =
                [.. entries[$"leaderboard.{id}"].Index().Where(place => place.Index < PlacesShown || place.Item.IsOwn).Select(Place)];
            // A board without entries gives an empty group rather than an error, and its panel
            // then holds the caption for none.
            Panel(Row(Icon(icon).Ink(Theme.Aqua), Label(Key($"leaderboard.{id}")).Ink(Theme.Aqua).OneLine().Wide()), Divider())
                .Holding(places is [] ? [Caption(Key("social.leaderboards.none"))] : places)
                .Gap(Theme.Space.Small).MinHeight(280).AddTo(panels);
        }
    }

    private static LayoutGroup Place((int Index, LeaderboardEntry Entry) place)
    {
        // Gold marks the player's own line among those of friends.
        Color ink = place.Entry.IsOwn ? Theme.Gold : Theme.Foam;
        return Row(
            Label(Texts.Get("social.leaderboards.place", place.Index + 1)).Ink(Theme.Mist).Width(48),
            Label(place.Entry.PlayerName).Ink(ink).OneLine().Wide(),
            Label(Texts.Get("social.leaderboards.score", place.Entry.Score)).Ink(ink))
            .Gap(Theme.Space.Tiny);
    }
}
