/*
 * Lists the stored backups and passes the player's answer to a SavedGameSelection once the window
 * closes. Choosing a backup or a new place goes through End, which keeps the answer in pick and
 * closes the window; CloseInternal then runs it. Deleting leaves the window open and rebuilds the
 * rows. The selection's AllowsNew decides whether the window writes a backup or restores one.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.Social.Networks;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The stored backups, for picking the one to restore or the place of the next.</summary>
public sealed class SavedGamesWindow : MR3WindowPartialScreen
{
    private const float TallestList = 560;

    /// <summary>
    /// Holds the rows that ShowGames added, so that the next call can remove them.
    /// </summary>
    private readonly List<LayoutGroup> rows = [];
    private Text hint = null!;
    private LayoutGroup games = null!;
    private ScrollRect scroller = null!;
    private SceneObject actions = null!;
    private SavedGameSelection selection = null!;
    /// <summary>
    /// Stays null until End is called, which CloseInternal takes to mean that the player left
    /// without an answer.
    /// </summary>
    private Action? pick;

    public static SavedGamesWindow Build()
    {
        var window = new SavedGamesWindow();
        return PopupWindowCommons.Frame(
            PopupWindowTypes.SavedGames,
            Theme.Size.Dialog + 140,
            Body().Centered().As(out window.hint),
            ScrollColumn(Column().Gap(Theme.Space.Small).As(out window.games)).MaxHeight(TallestList).As(out window.scroller),
            Actions(PrimaryButton(Key("savedgames.new"), "plus").OnTopClick(() => window.End(window.selection.PickNew)))
                .AsObject(out window.actions))
            .Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // Everything else here reads the selection, so a missing one throws before anything is
        // shown.
        selection =
            ParameterOf<SavedGameSelection>(parameters) ?? throw new ArgumentException("A selection is needed.", nameof(parameters));
        actions.SetActive(selection.AllowsNew);
        ShowGames();
    }

    public override void CloseInternal()
    {
        // The window's own closing work runs before the answer does.
        base.CloseInternal();
        (pick ?? selection.Close)();
    }

    private void ShowGames()
    {
        rows.ForEach(row => row.Hidden().SceneObject.Destroy());
        rows.Clear();
        rows.AddRange(selection.Games.Select(game => RowOf(game).AddTo(games)));
        scroller.Hidden(rows.Count == 0);
        // For example, a selection that allows no new backup and has two games gives
        // "savedgames.restore", and one that allows it but has none gives "savedgames.first".
        hint.Value = Texts.Get((selection.AllowsNew, rows.Count > 0) switch
        {
            (true, true) => "savedgames.write",
            (true, false) => "savedgames.first",
            (false, true) => "savedgames.restore",
            (false, false) => "social.restore.empty.message",
        });
    }

    private LayoutGroup RowOf(SavedGame game)
    {
        // The first line becomes the title and the others one caption: "A\nB\nC" shows "A" above
        // "B · C". A single line leaves the caption empty.
        string[] lines = LocalisationHandler.ConsiderLinebreak(game.Description)!.Split('\n');
        // Replacing a backup asks for confirmation first, while choosing one to restore answers at
        // once.
        Button choose = selection.AllowsNew
            ? SecondaryButton(Key("savedgames.replace"), "upload").OnTopClick(() => Confirm("savedgames.replace.confirm", Pick))
            : SecondaryButton(Key("savedgames.choose"), "download").OnTopClick(Pick);
        return Row(
            Column(Label(lines[0]).OneLine(), Caption(string.Join(" · ", lines[1..])).OneLine()).Gap(0).Wide(),
            choose.Height(Theme.Size.SmallControl),
            IconButton("trash", Key("savedgames.delete")).OnTopClick(() => Confirm("savedgames.delete.confirm", Delete))
                .Named("DeleteBackup"))
            .Pad(Theme.Space.Medium).Gap(Theme.Space.Small).On(Theme.Surface.Card);

        void Pick() => End(() => selection.Pick(game));

        void Delete() => selection.Delete(game, OnDeleted);

        void Confirm(string questionKey, Action onYes) => MessageWindow.Open(
            MessageWindow.YesNo(
                new LocalizedString("general.confirm.title"), Texts.Get(questionKey, lines[0]), onYes) with
            { CanCancel = true });
    }

    private void OnDeleted(bool deleted)
    {
        // The result may arrive after the window is gone. A failure is reported even then, but the
        // rows are rebuilt only while the window exists.
        if (!deleted)
            MessageWindow.ShowOkay(MessageWindow.ErrorTitle, Texts.Get("savedgames.delete.failed"));
        else if (!IsDestroyed)
            ShowGames();
    }

    private void End(Action answer)
    {
        // The answer must be stored before closing, because CloseInternal reads it.
        pick = answer;
        CloseSelf();
    }
}
