/*
 * Opens windows by request, by button or directly, and checks how they take input, stack up and
 * close. The usual course is to open, let the game settle, act, and then look at Game.TopWindow,
 * where null means that none is left. Many tests put a second input or a second call right behind
 * the first, because the window below must not be hit and an action must not run twice. Others
 * move the clock, resize the screen or replace the opener of links.
 */
using Tessmar.Host.Desktop;
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.Localisation;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Threading;
using TessmarV2.UI.Window;

namespace Marindel.Tests.Play.Shell;

public sealed class WindowTests : PlayTest
{
    private static DataExchangeToUIBase ToUI => GameExchange.ToUI;

    [Fact]
    public void A_confirmation_closes_itself_and_not_the_message_that_its_action_opened()
    {
        int bought = 0;
        // The action opens a new message while its own confirmation is being answered. Closing
        // whatever is on top would then take away the wrong window. The counter is part of the
        // text, so a second run would read "Done 2".
        MessageWindow.Open(MessageWindow.GetParameterConfirmBuy(Money.Zero, () =>
            MessageWindow.ShowOkay(MessageWindow.InfoTitle, $"Done {++bought}"), ToggleTypes.BuyShopItem));
        Game.Settle();
        Game.Confirm();
        Assert.True(Game.Sees("Done 1"));

        Game.Confirm();
        Assert.Equal((null, 1), (Game.TopWindow, bought));
    }

    [Fact]
    public void An_error_is_shown_once_and_its_close_action_runs_once_however_it_is_dismissed()
    {
        // The menu lies underneath as a witness: an input too many would close it, and the type
        // check would fail.
        Game.Click(RoundButtonTypes.Menu);
        // Two of the three ways send their input twice, and the surplus one must neither run the
        // close action again nor reach the menu.
        Action[] ways = [Game.Confirm, () =>
            Game.DoubleClick(Game.Find<RectButton>(button => button.Type == RectButtonTypes.ExitTopMostWindow)), BackTwice];
        foreach (Action dismiss in ways)
        {
            int closes = 0;
            UIManagerMR3.Instance.ShowErrorMessageWithOkay("Oops", ResultErrorTypes.Unknown, () => closes++);
            Game.Settle();
            dismiss();
            Assert.Equal(1, closes);
            Assert.IsType<MenuWindow>(Game.TopWindow);
        }

        for (int round = 0; round < 2; round++)
        {
            // Two equal errors before the window has settled make one message, so a single
            // confirmation leads back to the menu. The second round reports the same error again
            // after it has been dismissed.
            ToUI.RequestErrorCallback().InvokeError(ResultErrorTypes.WaterMismatch);
            ToUI.RequestErrorCallback().InvokeError(ResultErrorTypes.WaterMismatch);
            Game.Settle();
            Game.Confirm();
            Assert.IsType<MenuWindow>(Game.TopWindow);
        }
    }

    [Fact]
    public void A_delayed_message_takes_no_answer_until_its_time_is_up()
    {
        MessageWindow.Open(MessageWindow.Okay(MessageWindow.InfoTitle, "Wait") with { DelayInputForSeconds = 3 });
        Game.Settle();
        Game.Back();
        // Of the three seconds two are still shown, so the back key had no effect and the okay
        // button is not there yet. After two more seconds the same key closes the message.
        Assert.True(Game.Sees("2 seconds"));
        Assert.False(Game.SeesKey("messagewindow.okay.text"));

        Game.Wait(2);
        Game.Back();
        Assert.Null(Game.TopWindow);
    }

    [Fact]
    public void A_window_that_comes_in_under_the_pointer_takes_no_click_until_it_is_in()
    {
        // Opened once only to learn where the fifth card rests; the later clicks aim at that
        // point.
        ToUI.RequestBonusWindow(true);
        Game.WaitForWindow<BonusWindow>();
        Vector2 middle = Game.All<BonusCard>()[4].RectTransform.ScreenRect.Center;
        Game.Back();

        // A click while it slides in, and a press then that is let go once it has come to rest.
        foreach (bool isHeld in new[] { false, true })
        {
            ToUI.RequestBonusWindow(true);
            // Waits for the moment in which the window is still opening but the card already lies
            // under the point. Earlier, a click would miss the card and prove nothing.
            Game.Until(() => Game.TopWindow is BonusWindow { CurrentWindowOperation: WindowOperations.Open }
                && EventSystem.Current.Raycast(middle)?.GetComponentInParent<BonusCard>() == Game.All<BonusCard>()[4]);
            // When held, the press falls into the opening and the release comes after it. Neither
            // this nor the quick click may turn a card.
            if (isHeld)
            {
                Game.Input.Down(middle);
                Game.WaitForWindow<BonusWindow>();
                Game.Input.Up();
            }
            else
            {
                Game.Input.Click(middle);
            }

            Game.Settle();
            Assert.All(Game.All<BonusCard>(), card => Assert.Equal(BonusStates.Hidden, card.BonusState));
            Game.Back();
        }

        // The same point on the window at rest does select the card, which shows that the clicks
        // above were aimed well.
        ToUI.RequestBonusWindow(true);
        Game.WaitForWindow<BonusWindow>();
        Game.Click(middle);
        Assert.Equal(BonusStates.Selected, Game.All<BonusCard>()[4].BonusState);
    }

    [Fact]
    public void An_action_waits_for_the_window_that_a_slow_worker_opens_and_a_window_that_never_comes_is_named()
    {
        // The worker sleeps for half a second before the main thread opens the message, so Settle
        // has to wait for running work and not just for windows in motion.
        ThreadingHandler.Instance.ExecuteAsync(
            () => Thread.Sleep(500), () => MessageWindow.ShowOkay(MessageWindow.InfoTitle, "Worked"), runPostActionOnMainThread: true);
        Game.Settle();
        Assert.True(Game.Sees("Worked"));

        Game.Confirm();
        // No window is open after the confirmation and none is requested. The exception has to
        // name the limit, the awaited window and what is on screen.
        var timeout = Assert.Throws<TimeoutException>(() => Game.WaitForWindow<BonusWindow>(withinSeconds: 1));
        Assert.StartsWith("Waited 1 s of play", timeout.Message);
        Assert.Contains("in vain for a BonusWindow to open. On screen: [no window]", timeout.Message);
    }

    [Fact]
    public void Save_errors_are_shown_at_most_every_ten_minutes()
    {
        // The seconds add up: the first error shows at 0, the one at 590 is held back, and the one
        // at 610 shows again. The error held back must not restart the ten minutes, or the third
        // would come only 20 seconds after it.
        foreach ((int seconds, bool isShown) in new[] { (0, true), (590, false), (20, true) })
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            ToUI.SaveToDeviceFailed(ResultErrorTypes.Unknown, "disk");
            Game.Settle();
            Assert.Equal(isShown, Game.Sees("disk"));
            Game.CloseWindows();
        }
    }

    [Fact]
    public void A_long_operation_is_cancelled_once_and_survives_being_finished_twice()
    {
        int starts = 0, cancels = 0;
        ToUI.RequestLongOperation(
            new(() => Interlocked.Increment(ref starts), () => Interlocked.Increment(ref cancels)), transparent: false);
        // The operation has to be running before Escape is pressed. Two presses may cancel it only
        // once.
        Game.Until(() => starts == 1);
        Game.Input.Press(Key.Escape);
        Game.Input.Press(Key.Escape);
        Game.Until(() => cancels > 0);
        Game.Wait(1);
        // Cancelling alone does not close the window; it stays until the operation reports its
        // end.
        Assert.IsType<PleaseWaitWindow>(Game.TopWindow);

        // Both reports of the end come from another thread, and Join makes sure that they have
        // been made before the game settles.
        var worker = new Thread(() => Array.ForEach([1, 2], _ => ToUI.LongOperationFinished()));
        worker.Start();
        worker.Join();
        Game.Settle();
        Assert.Equal((null, 1, 1), (Game.TopWindow, starts, cancels));
    }

    [Fact]
    public void Help_closes_by_its_button_or_a_click_beside_it_and_leaves_its_window_open()
    {
        Game.Open(RoundButtonTypes.Settings);
        // The second click of the double click lands when the help may already be closing, and
        // must not fall through to the settings. The other way clicks near a corner of the screen,
        // beside the help.
        foreach (Action close in new Action[] { () => Game.DoubleClick(Game.Control(Texts.Get("help.close"))), () =>
            Game.ClickAt(0.02f, 0.95f) })
        {
            Game.Click(RectButtonTypes.Help);
            Assert.IsType<HelpWindow>(Game.TopWindow);
            close();
            Assert.IsType<SettingsWindow>(Game.TopWindow);
        }
    }

    [Fact]
    public void Read_more_opens_the_manual_at_its_section_or_says_that_it_cannot()
    {
        List<string> opened = [];
        foreach (bool canOpen in new[] { true, false })
        {
            // Stands in for the opening of a link and decides by its answer whether it worked.
            // Only the round that succeeds records the link, hence the single entry at the end.
            Links.Opener = link =>
            {
                if (canOpen)
                    opened.Add(link);
                return canOpen;
            };
            HelpWindow.Open(HelpPages.Specify("help.school", null, default, HelpExternalLinkTypes.BackupInfo, canCloseEasily: true)!);
            Game.Settle();
            Game.ClickKey("help.more");

            // With no toast at all the left side of the inner comparison is null and counts as not
            // shown.
            Assert.Equal(!canOpen, Game.Readings.GetBoundValue<DirectOrLocalizedStringBase?>(BindingKeys.Toast)?.RawValue == "help.notopened");
            Game.CloseWindows();
        }

        Assert.EndsWith("help/index.html#SaveAndBackup", Assert.Single(opened));
    }

    [Fact]
    public void The_privacy_policy_opens_at_its_section_or_the_player_is_told_that_it_cannot()
    {
        List<string> opened = [];
        // Success comes first, as the notice of a failed round could still be bound when the next
        // one looks.
        foreach (bool canOpen in new[] { true, false })
        {
            Links.Opener = link =>
            {
                if (canOpen)
                    opened.Add(link);
                return canOpen;
            };
            UIManagerMR3.OpenPrivacyPolicy();
            Game.Settle();

            Assert.Equal(!canOpen, Game.Readings.GetBoundValue<DirectOrLocalizedStringBase?>(BindingKeys.Toast)?.RawValue == "privacy.notopened");
        }

        Assert.EndsWith("help/index.html#Privacy", Assert.Single(opened));
    }

    [Fact]
    public void A_table_of_symbols_shows_the_buttons_and_icons_that_it_names_and_a_blank_for_any_other_name()
    {
        // The first three names have a picture. The others differ from such a name by a prefix, a
        // letter or the case alone, and must stay blank.
        string[] names = ["ButtonSell", "SymbolDecos", "ButtonEditDecoStacking", "EditFish", "SymbolDeco", "buttonsell"];
        // Two dollar signs make double braces the placeholders, so that single braces can stand as
        // JSON.
        string table = $$"""{"table": [{{string.Join(", ", names.Select(name => $$"""{"sprite": "{{name}}", "text": "{{name}} row"}"""))}}]}""";
        HelpWindow.Open(new HelpSpecification(
            HelpKinds.Message, HelpPositions.Center, HelpHighlightedElementTypes.None, HelpMessageContent.Create(new DirectString(table)),
            null, null, null, HelpExternalLinkTypes.None, CanCloseEasily: true));
        Game.Settle();

        // A name without a picture still keeps its row and its text.
        Assert.True(Game.Sees("buttonsell row"));
        Assert.Equal([true, true, true, false, false, false],
            Game.Find<HelpMessageTable>().GetComponentsInChildren<Image>().Select(symbol => symbol.Sprite is not null));
    }

    [Fact]
    public void Every_help_topic_and_every_error_has_its_words_and_every_link_its_section()
    {
        string manual = AssetFolder.ReadText("help/index.html");
        // The values come in ascending order and the lowest is skipped; each other link needs an
        // element with its anchor as id in the manual.
        Assert.All(Enum.GetValues<HelpExternalLinkTypes>().Skip(1), link => Assert.Contains($"id=\"{link.GetAnchor()}\"", manual));
        // Topics without an LID are passed over. For the rest, a text that begins with a brace
        // counts as having no words; content of another kind passes.
        Assert.All(Enum.GetValues<HelpButtonTypes>().Where(topic => topic.GetLID() is not null), topic =>
            Assert.False(topic.GetHelpSpecification()!.Content1 is HelpMessageContentText { Message.ResolvedValue: ['{', ..] }));
        // At least eight characters and no brace.
        Assert.All(Enum.GetValues<ResultErrorTypes>(), error => Assert.Matches(@"^[^{}]{8,}$", error.GetMessage()));
    }

    [Fact]
    public void The_chosen_language_is_applied_and_remembered()
    {
        Game.Open(RoundButtonTypes.Settings);
        Game.Click(RectButtonTypes.LanguageTurkish);
        Game.Confirm();
        // Exactly one language may be checked, so the one chosen before has to be released.
        Assert.Equal([RectButtonTypes.LanguageTurkish],
            RectButtonLists.Languages.Where(type => type.GetStateBindingValue() == RectButtonStates.Checked));

        RestartGame();
        Assert.Equal(SystemLanguage.Turkish, LocalisationHelper.CurrentLanguage);
    }

    [Fact]
    public void Windows_follow_a_resize_while_they_are_open_or_covered()
    {
        Game.Open(RoundButtonTypes.Settings);
        // The settings lie over another window. The first round measures them and closes them, and
        // the second measures the window that was covered during the first resize.
        foreach ((int width, int height) in new[] { (2520, 1080), (1024, 768) })
        {
            Screen.Resize(width, height, 1);
            Game.Settle();
            Assert.Equal(new Rect(Vector2.Zero, Screen.Size), Game.TopWindow!.RectTransform.ScreenRect, IsSameArea);
            Game.Click(RectButtonTypes.ExitTopMostWindow);
        }

        // With both windows closed, nothing may be left lying over the HUD.
        Assert.True(Game.CanClick(Game.Control(nameof(HudOpener))));
    }

    [Theory]
    [InlineData(RoundButtonTypes.Skills)]
    [InlineData(RoundButtonTypes.Chores)]
    public void On_a_wide_screen_a_list_beside_its_panel_keeps_to_the_middle(RoundButtonTypes window)
    {
        Screen.Resize(2520, 1080, 1);
        Game.Open(window);
        Rect page = Game.Find<LayoutGroup>(group => group.SceneObject.Name == nameof(SidePanel)).RectTransform.ParentRect!.ScreenRect;

        // At a width of 2520 the page must have its centre at 1260, give or take one, and be
        // between 1260 and 2016 wide.
        Assert.Equal(Screen.Size.X / 2, page.Center.X, 1f);
        Assert.InRange(page.Size.X, Screen.Size.X / 2, Screen.Size.X * 0.8f);
    }

    [Fact]
    public void The_back_key_asks_before_it_quits()
    {
        // The first question is answered with no, to show that asking alone does not quit and that
        // the key can ask again.
        Game.Back();
        Game.ClickKey("messagewindow.no.text");
        Assert.False(World.QuitRequested);

        Game.Back();
        Game.Confirm();
        Assert.True(World.QuitRequested);
    }

    /// <summary>
    /// Adds the shift of the corner to the difference in size and allows less than one pixel for
    /// both together, which leaves room for rounding.
    /// </summary>
    private static bool IsSameArea(Rect a, Rect b) => Vector2.Distance(a.Min, b.Min) + Vector2.Distance(a.Size, b.Size) < 1;

    private void BackTwice()
    {
        // Goes straight to the input, so that the second press follows at once.
        Game.Input.Press(Key.Escape);
        Game.Back();
    }
}
