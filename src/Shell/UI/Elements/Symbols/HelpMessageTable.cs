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

    /// <summary>The buttons that a help text may show by name. Their pictures are the buttons' own.</summary>
    private static readonly Dictionary<string, RectButtonTypes> Buttons = new()
    {
        ["ButtonSell"] = RectButtonTypes.SellCreatureInfo,
        ["ButtonBreed"] = RectButtonTypes.BreedCreatureInfo,
        ["ButtonGrow"] = RectButtonTypes.GrowCreatureInfo,
        ["ButtonRecolor"] = RectButtonTypes.RecolorCreatureInfo,
        ["ButtonMove"] = RectButtonTypes.MoveCreatureInfo,
        ["ButtonHeal"] = RectButtonTypes.HealCreatureInfo,
        ["ButtonEditDecoRotateX"] = RectButtonTypes.EditDecoRotateX,
        ["ButtonEditDecoRotateY"] = RectButtonTypes.EditDecoRotateY,
        ["ButtonEditDecoRotateZ"] = RectButtonTypes.EditDecoRotateZ,
        ["ButtonEditDecoStacking"] = RectButtonTypes.EditDecoStacking,
        ["ButtonShallowRun"] = RectButtonTypes.ShallowRunCreatureInfo,
    };

    /// <summary>The small symbols that a help text may show by name. Names are matched letter for letter.</summary>
    private static readonly Dictionary<string, DarkIconTypes> Marks = new()
    {
        ["SymbolEdit"] = DarkIconTypes.Edit,
        ["SymbolSize"] = DarkIconTypes.Size,
        ["SymbolFood"] = DarkIconTypes.Food,
        ["SymbolHealth"] = DarkIconTypes.Health,
        ["SymbolBreed"] = DarkIconTypes.Breed,
        ["SymbolWaterType"] = DarkIconTypes.WaterType,
        ["SymbolDecos"] = DarkIconTypes.Deco,
        ["SymbolCreatures"] = DarkIconTypes.Creatures,
        ["SymbolAquarium"] = DarkIconTypes.Aquarium,
        ["SymbolHatch"] = DarkIconTypes.Hatch,
        ["SymbolMoney"] = DarkIconTypes.Money,
        ["SymbolLight"] = DarkIconTypes.Light,
        ["SymbolGravel"] = DarkIconTypes.Gravel,
        ["SymbolFilter"] = DarkIconTypes.Filter,
        ["SymbolBackground"] = DarkIconTypes.Background,
        ["SymbolTimeLeap"] = DarkIconTypes.TimeLeap,
    };

    private LayoutGroup rows = null!;

    public static HelpMessageTable Create() => Column().As(out LayoutGroup rows).Attach(new HelpMessageTable { rows = rows });

    public void SetRows(IReadOnlyList<HelpMessageContentTable.Row> content)
    {
        while (Transform.ChildCount > 0)
        {
            Transform.GetChild(0).SceneObject.DestroyImmediate();
        }

        rows.Spacing = content.Count < FullTable ? Theme.Space.Medium : Theme.Space.Tiny;
        foreach (HelpMessageContentTable.Row row in content)
        {
            Row(SymbolOf(row.Symbol), Body(row.Text).Wide()).AddTo(rows);
        }
    }

    /// <summary>An unknown name keeps its row, with an empty place where the picture would be.</summary>
    private static Image SymbolOf(string name) =>
        Buttons.TryGetValue(name, out RectButtonTypes button) && button.GetDefinition().Icon is { } icon ? Icon(icon).Ink(Theme.Aqua)
        : Marks.TryGetValue(name, out DarkIconTypes mark) ? DarkIcon.Create(mark)
        : Icon();
}
