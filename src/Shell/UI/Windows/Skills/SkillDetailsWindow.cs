/*
 * Shows one skill in a popup and lets the player get its next level. Build creates the frame and
 * keeps the changeable parts in fields; SetParameters later fills them from the skill in the
 * parameter. The get button goes through SkillItem.DoGet, so a purchase here meets the same checks
 * as one in the list.
 */
using Tessmar.Kit;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Explains one skill and offers its next level.</summary>
public sealed class SkillDetailsWindow : MR3WindowPartialScreen
{
    private PopupWindowCommons commons = null!;
    private Emblem emblem = null!;
    private TextBinding description = null!;
    private TextBinding nextLevel = null!;
    private SceneObject nextLevelBox = null!;
    private PointsElement price = null!;
    private Parameter? parameter;

    public static SkillDetailsWindow Build()
    {
        var window = new SkillDetailsWindow();
        return PopupWindowCommons.Frame(PopupWindowTypes.SkillDetails, Theme.Size.Dialog,
            Row(Emblem.Create(200).As(out window.emblem), Body().Bound(out window.description).Wide()).Gap(Theme.Space.Huge),
            Well(Body().Bound(out window.nextLevel).Centered()).AsObject(out window.nextLevelBox),
            Row(
                Body(Key("skilldetail.cost")).Ink(Theme.Mist),
                PointsElement.SkillPoints().As(out window.price),
                Caption(Key("skilldetail.owned", BindingKeys.SkillPoints)).Wide(),
                RectButton.Create(RectButtonTypes.GetSkill).Handle(window.OnActivate)))
            .As(out window.commons).Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        parameter = ParameterOf<Parameter>(parameters);
        // With no parameter the parts keep their content, and OnActivate does nothing because the
        // field is null.
        if (parameter?.ItemModel is not { } skill)
            return;

        commons.SetHeader(skill.Name);
        emblem.Show(skill.SkillType.GetEmblem());
        description.UpdateBinding(skill.LongDescription.AsTextBindingInspector);
        price.SetAmount(skill.SkillPointsNeeded);
        // A skill with a single level has nothing further to describe, so TotalLevels 1 hides the
        // box and 2 shows it.
        nextLevelBox.SetActive(skill.TotalLevels > 1);
        nextLevel.UpdateBinding(new LocalizedString("skilldetail.next.text", skill.Description.ResolvedValue).AsTextBindingInspector);
    }

    private void OnActivate()
    {
        // DoGet calls the combined action only on success: first the caller's refresh, then the
        // close. A null OnActivate leaves just CloseSelf.
        if (parameter is not null && IsTopMost)
            SkillItem.DoGet(parameter.ItemModel, parameter.OnActivate + CloseSelf);
    }

    public sealed record Parameter(SkillItemBase ItemModel, Action? OnActivate = null);
}
