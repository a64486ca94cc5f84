/*
 * Shows one creature with its portrait, name, facts and actions, and lets the player page to its
 * neighbours. The creature lives in the ShownItem called shown, which is given Show as its
 * callback and is shared with CreatureActions. Show pushes the creature into each part of the
 * window, so the parts need no knowledge of one another. From outside,
 * DisplayCreatureInNewOrOpenWindow is the way in, either directly or through the list that
 * ShowFishSelector opens.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>One creature of the tank: how it is doing, and everything that the player can do with it.</summary>
public sealed class CreatureInfoWindow : MR3WindowPartialScreen
{
    /// <summary>
    /// These two names go to Pages along with the functions that find the next and the previous
    /// creature.
    /// </summary>
    public const string EventClickNext = "CreatureInfoWindow.Next";
    public const string EventClickPrevious = "CreatureInfoWindow.Previous";

    private const float PictureWidth = 560;
    private const int LongestName = 10;

    private readonly ShownItem<CreatureBase> shown;
    private PopupWindowCommons commons = null!;
    private Image picture = null!;
    private PointsElement level = null!;
    private ExternalLink link = null!;
    private PagingArrows arrows = null!;
    private SceneObject sick = null!;
    private SceneObject recolored = null!;
    private SceneObject family = null!;
    private NameField name = null!;
    private CreatureFacts facts = null!;
    private CreatureActions actions = null!;

    /// <summary>
    /// Show is merely handed over here. The controls it writes to are still null and are assigned
    /// by Build, so it must not run before Build is done.
    /// </summary>
    private CreatureInfoWindow() => shown = new ShownItem<CreatureBase>(PopupWindowTypes.CreatureInfo.GetBindingName(), Show)
    {
        Pages = new(EventClickNext, EventClickPrevious, creature => creature.GetNextCreature(), creature => creature.GetPreviousCreature()),
    };

    public static void DisplayCreatureInNewOrOpenWindow(CreatureBase creature)
    {
        // An open window gets the new creature in place, which avoids stacking a second one. If
        // none is open, the request goes out through GameExchange.
        if (WindowManager.Instance.GetIfOpen(PopupWindowTypes.CreatureInfo.GetPrefabName()) is CreatureInfoWindow open)
            open.shown.Item = creature;
        else
            GameExchange.ToUI.RequestEditCreature(creature);
    }

    /// <summary>Lets the player pick the creature from a list, which is easier than hitting a quick one.</summary>
    public static void ShowFishSelector() => CreaturesInTankListWindow.Choose(
        GameExchange.ToLogic.CurrentTank, CreatureListUseCases.SelectForEdit, picked => DisplayCreatureInNewOrOpenWindow(picked.Creature));

    public static CreatureInfoWindow Build()
    {
        var window = new CreatureInfoWindow();
        // CreatureActions receives the same ShownItem that is added to the window below, so its
        // clicks and refreshes concern the creature on display.
        return PopupWindowCommons.Frame(PopupWindowTypes.CreatureInfo, Theme.Size.WideDialog,
            Row(
                window.BuildPortrait().Width(PictureWidth),
                Column(NameField.Create(LongestName).As(out window.name), CreatureFacts.Create().As(out window.facts)).Wide())
                .Stretched().Gap(Theme.Space.Huge),
            CreatureActions.Create(window, window.shown).As(out window.actions))
            .As(out window.commons).Add(window.shown).Build(window);
    }

    private static LayoutGroup Mark(string icon, string textKey) => Chip(icon, SmallLabel(Key(textKey))).On(Theme.Surface.HudChip);

    /// <summary>
    /// Fills the fields for the portrait's controls as a side effect, so Show depends on Build
    /// having called it.
    /// </summary>
    private LayoutGroup BuildPortrait() => Showcase(
        Picture().As(out picture).Fill(Theme.Space.Large),
        PointsElement.XP().As(out level).Pin(Anchor.TopLeft, 10, 12),
        ExternalLink.Create().As(out link).Pin(Anchor.TopRight, 8, 8),
        Column(Mark("skeleton", "creatureinfo.sick").AsObject(out sick), Mark("recolor", "creatureinfo.recolored").AsObject(out recolored))
            .Gap(Theme.Space.Tiny).Align(Anchor.BottomLeft).Pin(Anchor.BottomLeft, 10, 12),
        SecondaryButton(Key("title.family"), "breed").Height(Theme.Size.SmallControl).OnClick(OnClickXBred).AsObject(out family)
            .Pin(Anchor.BottomRight, 10, 10),
        PagingArrows.Create(RectButtonTypes.PreviousCreatureInfo, RectButtonTypes.NextCreatureInfo).As(out arrows));

    /// <summary>
    /// Writes every control on each call, including the marks that do not apply, because the same
    /// window goes from creature to creature and would otherwise keep a mark of the last one.
    /// </summary>
    private void Show(CreatureBase creature)
    {
        commons.SetHeader(creature.CreaturePrototype.Name);
        picture.Sprite = creature.Icon;
        level.SetAmount(creature.Level);
        // A species without a link definition yields null here, which also replaces the link of
        // the creature shown before.
        link.SetLink(creature.CreaturePrototype.ExternalLinkDefinition?.ResolvedValue);
        sick.SetActive(creature.IsSick);
        recolored.SetActive(creature.IsRecolored);
        family.SetActive(creature.IsXBred);
        arrows.Show(creature.HasPreviousCreature, creature.HasNextCreature);
        // The name is passed as a function and not as a value, so the field can read it again
        // after a change.
        name.Show(() => creature.GivenName, creature.RequestAlterGivenName);
        facts.Show(creature);
        actions.Show(creature);
    }

    /// <summary>
    /// Show leaves the button visible only when IsXBred is set, and by then there is an item, on
    /// which the missing null check relies.
    /// </summary>
    private void OnClickXBred() => RelationshipInfoWindow.Open(shown.Item!.CreaturePrototype.AsRelationship);
}
