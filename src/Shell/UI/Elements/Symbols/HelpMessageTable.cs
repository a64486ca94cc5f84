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
            Row(SymbolOf(row.Symbol) is { } symbol ? DarkIcon.Create(symbol) : Icon(), Body(row.Text).Wide()).AddTo(rows);
        }
    }

    private static DarkIconTypes? SymbolOf(string name) =>
        name == "SymbolDecos"
            ? DarkIconTypes.Deco
            : Enum.GetValues<DarkIconTypes>().Cast<DarkIconTypes?>().FirstOrDefault(type => name == $"Symbol{type}");
}
