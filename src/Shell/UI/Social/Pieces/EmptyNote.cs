using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What stands in the place of a list that has no rows.</summary>
public static class EmptyNote
{
    public static LayoutGroup Create(string icon, Text title, Text explanation) =>
        Column(Icon(icon, 128).Ink(Theme.Aqua), title.Centered(), explanation.Centered().Ink(Theme.Mist).MaxWidth(Theme.Size.NarrowDialog))
            .Align(Anchor.Center);
}
