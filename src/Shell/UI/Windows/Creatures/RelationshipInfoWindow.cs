/*
 * Explains a crossed species by showing its two parents with a heart between them. Open passes the
 * relationship as the window's parameter, and SetParameters takes the header from the child and
 * builds a portrait for each parent. The frame is built empty beforehand, so without SetParameters
 * there is neither header nor parents.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The two species that a cross comes from.</summary>
public sealed class RelationshipInfoWindow : MR3WindowPartialScreen
{
    private PopupWindowCommons commons = null!;
    private LayoutGroup parents = null!;

    public static void Open(CreatureRelationshipBase relationship) => PopupWindowTypes.RelationshipInfo.OpenOrBringForward(relationship);

    public static RelationshipInfoWindow Build()
    {
        var window = new RelationshipInfoWindow();
        return PopupWindowCommons.Frame(PopupWindowTypes.RelationshipInfo, Theme.Size.Dialog,
            Body(Key("relationship.text")).Centered(),
            Row().As(out window.parents),
            Actions(PrimaryButton(Key("messagewindow.okay.text")).OnClick(window.OnOkay)))
            .As(out window.commons).Build(window);
    }

    public override void SetParameters(object?[]? parameters)
    {
        // Without a relationship as the first parameter, header and parents stay as they are.
        if (ParameterOf<CreatureRelationshipBase>(parameters) is not { } relationship)
            return;

        commons.SetHeader(relationship.Child.Name);
        parents.Holding(Portrait(relationship.ParentA), Icon("heart-red", Theme.Size.LargeIcon), Portrait(relationship.ParentB));
    }

    /// <summary>
    /// A parent that is null gets no card, so the row is given null in its place. For a known
    /// species the card holds picture, link and name; the link is set to null when the species
    /// defines none.
    /// </summary>
    private static LayoutGroup? Portrait(CreaturePrototypeBase? species) => species is null
        ? null
        : Card(
            ArticlePicture.Create().With(picture => picture.Show(species)).Height(300).Holding(
                ExternalLink.Create().With(link => link.SetLink(species.ExternalLinkDefinition?.ResolvedValue)).Pin(Anchor.TopRight, 8, 8)),
            Label(species.Name.AsTextBindingInspector).Centered().Height(64)).Pad(Theme.Space.Small).Gap(Theme.Space.Tiny).Wide();

    private void OnOkay()
    {
        // The click is reported under the same button type as closing the collection info.
        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.CollectionInfoClose);
        CloseSelf();
    }
}
