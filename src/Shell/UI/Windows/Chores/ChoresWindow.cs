/*
 * Lists the upcoming chores beside a panel of automation toggles, with a placeholder lying in the
 * same spot for when there is nothing to do. Build lays the window out, and the scroller finds its
 * entries through the binding name of the shared list ItemLists.Chores. Fill fetches the chores,
 * switches the placeholder and feeds that list. It runs on awakening, when one of the toggles
 * changes, and about once a second while the window is topmost.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The work that is coming up in the player's tanks, and the switches that book it automatically.</summary>
public sealed class ChoresWindow : MR3WindowFullscreen
{
    private const float UpdateFrequencyInSeconds = 1;
    private const float SidePanelWidth = 600;

    private static readonly ToggleTypes[] Automations =
        [ToggleTypes.ChoresAutoFeeder, ToggleTypes.ChoresAutoCleaner, ToggleTypes.ChoresAutoDoctor];

    private SceneObject nothingToDo = null!;

    public static ChoresWindow Build()
    {
        var window = new ChoresWindow();
        return FullscreenWindowCommons.Frame(FullscreenWindowTypes.Chores,
            SidePanel.Create("alarm-clock", SidePanel.Hint(Key("chores.hint")), Divider()).Width(SidePanelWidth)
                .Holding([.. Automations.Select(type => ToggleElement.Create(type))])
            .Beside(Stack(
                ItemScroller2.Create(ItemScrollerTypes.Vertical, ChoreItem.Height, ChoreItem.Build, ItemLists.Chores.BindingName).Fill(),
                Column(
                    Icon("bubbles", 128).Ink(Theme.Aqua),
                    Heading(Key("chores.none.title")),
                    Body(Key("chores.none.text")).Ink(Theme.Mist)).Align(Anchor.Center).AsObject(out window.nothingToDo))))
            .Build(window);
    }

    protected override void AwakeInternal()
    {
        base.AwakeInternal();
        Fill(applyLeftIndex: true);
        // Later.After fires once, so Tick books its own successor.
        Later.After(UpdateFrequencyInSeconds, Tick);
        foreach (ToggleTypes type in Automations)
            DataBindingManager.Instance.AddListener(type.GetToggleBinding().DataBindingKey, DoUpdate);
    }

    protected override void DestroyInternal()
    {
        base.DestroyInternal();
        // The same keys and the same method as in AwakeInternal are needed to match. The manager
        // may already be gone at shutdown, hence InstanceOrNull.
        foreach (ToggleTypes type in Automations)
            DataBindingManager.InstanceOrNull?.RemoveListener(type.GetToggleBinding().DataBindingKey, DoUpdate);
    }

    private void Tick()
    {
        // A booked call can arrive after the window is destroyed. Returning before the next
        // booking ends the chain.
        if (!this.IsAlive())
            return;

        // A covered window skips the refresh but keeps ticking, so it catches up within about a
        // second of being topmost again.
        if (IsTopMost)
            DoUpdate();
        Later.After(UpdateFrequencyInSeconds, Tick);
    }

    private void DoUpdate() => Fill(applyLeftIndex: false);

    private void Fill(bool applyLeftIndex)
    {
        IReadOnlyList<ChoreBase> chores = GameExchange.ToLogic.GetChores();
        nothingToDo.SetActive(chores.Count == 0);
        // DoUpdate travels along as the list parameter, which gives the entries a way to ask for a
        // refill.
        ItemLists.Chores.Apply(applyLeftIndex, chores, parameter: (Action)DoUpdate);
    }
}
