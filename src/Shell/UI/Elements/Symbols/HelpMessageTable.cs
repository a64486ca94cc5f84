/*
 * Turns the rows of a help text into layout rows with a picture at the left and wide text beside
 * it. SetRows throws the old rows away and builds new ones, and SymbolOf looks each picture up by
 * name in a static table. That table holds functions instead of images, because every row needs an
 * image of its own and the same name may occur more than once.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The rows of a help page that explains symbols.</summary>
public sealed class HelpMessageTable : HostBehaviourExtensionBase
{
    /// <summary>From this many rows on, they move closer together.</summary>
    private const int FullTable = 6;

    /// <summary>The pictures that a help text may show by name, matched letter for letter: buttons as their own icons, and the
    /// small symbols.</summary>
    private static readonly Dictionary<string, Func<Image>> Pictures = new()
    {
        ["ButtonSell"] = Button(RectButtonTypes.SellCreatureInfo),
        ["ButtonBreed"] = Button(RectButtonTypes.BreedCreatureInfo),
        ["ButtonGrow"] = Button(RectButtonTypes.GrowCreatureInfo),
        ["ButtonRecolor"] = Button(RectButtonTypes.RecolorCreatureInfo),
        ["ButtonMove"] = Button(RectButtonTypes.MoveCreatureInfo),
        ["ButtonHeal"] = Button(RectButtonTypes.HealCreatureInfo),
        ["ButtonEditDecoRotateX"] = Button(RectButtonTypes.EditDecoRotateX),
        ["ButtonEditDecoRotateY"] = Button(RectButtonTypes.EditDecoRotateY),
        ["ButtonEditDecoRotateZ"] = Button(RectButtonTypes.EditDecoRotateZ),
        ["ButtonEditDecoStacking"] = Button(RectButtonTypes.EditDecoStacking),
        ["ButtonShallowRun"] = Button(RectButtonTypes.ShallowRunCreatureInfo),
        ["SymbolEdit"] = Mark(DarkIconTypes.Edit),
        ["SymbolSize"] = Mark(DarkIconTypes.Size),
        ["SymbolFood"] = Mark(DarkIconTypes.Food),
        ["SymbolHealth"] = Mark(DarkIconTypes.Health),
        ["SymbolBreed"] = Mark(DarkIconTypes.Breed),
        ["SymbolWaterType"] = Mark(DarkIconTypes.WaterType),
        ["SymbolDecos"] = Mark(DarkIconTypes.Deco),
        ["SymbolCreatures"] = Mark(DarkIconTypes.Creatures),
        ["SymbolAquarium"] = Mark(DarkIconTypes.Aquarium),
        ["SymbolHatch"] = Mark(DarkIconTypes.Hatch),
        ["SymbolMoney"] = Mark(DarkIconTypes.Money),
        ["SymbolLight"] = Mark(DarkIconTypes.Light),
        ["SymbolGravel"] = Mark(DarkIconTypes.Gravel),
        ["SymbolFilter"] = Mark(DarkIconTypes.Filter),
        ["SymbolBackground"] = Mark(DarkIconTypes.Background),
        ["SymbolTimeLeap"] = Mark(DarkIconTypes.TimeLeap),
    };

    private LayoutGroup rows = null!;

    /// <summary>
    /// The component is attached to the column itself, so its Transform and the rows field refer to
    /// the same object. SetRows relies on this: it removes children through the one and adds them
    /// through the other.
    /// </summary>
    public static HelpMessageTable Create() => Column().As(out LayoutGroup rows).Attach(new HelpMessageTable { rows = rows });

    public void SetRows(IReadOnlyList<HelpMessageContentTable.Row> content)
    {
        // Always takes the first child, so the loop ends only because DestroyImmediate removes it
        // at once. A removal put off to the end of the frame would leave the count unchanged and
        // loop forever.
        while (Transform.ChildCount > 0)
        {
            Transform.GetChild(0).SceneObject.DestroyImmediate();
        }

        // Five rows still get the medium spacing; from six on it is tiny. An empty list leaves an
        // empty column.
        rows.Spacing = content.Count < FullTable ? Theme.Space.Medium : Theme.Space.Tiny;
        foreach (HelpMessageContentTable.Row row in content)
        {
            Row(SymbolOf(row.Symbol), Body(row.Text).Wide()).AddTo(rows);
        }
    }

    /// <summary>An unknown name keeps its row, with an empty place where the picture would be.</summary>
    private static Image SymbolOf(string name) => Pictures.TryGetValue(name, out Func<Image>? picture) ? picture() : Icon();

    /// <summary>
    /// The button's definition is looked up when the picture is made, not when the table is filled.
    /// A button without an icon gives an empty image, so the text beside it still lines up.
    /// </summary>
    private static Func<Image> Button(RectButtonTypes button) =>
        () => button.GetDefinition().Icon is { } icon ? Icon(icon).Ink(Theme.Aqua) : Icon();

    /// <summary>
    /// Delays DarkIcon.Create in the same way, so each call yields a fresh image in that class's
    /// default size and ink.
    /// </summary>
    private static Func<Image> Mark(DarkIconTypes mark) => () => DarkIcon.Create(mark);
}
