using Marindel.Driver;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;

namespace Marindel.Dev.Checks;

/// <summary>
/// Icons are named by strings and read when first shown. So this builds every window, and asks the tables of buttons, toggles and
/// symbols for each of their entries: an icon that is missing logs an error, which fails the check.
/// </summary>
internal sealed class IconCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        report.Count("icons", Icons.Names.Select(Icons.Get).Count());

        new GameDriver((ManualClock)World.Current.TimeProvider).Start();
        foreach (string path in Resources.List(GameWindows.TemplatePath("")))
            Templates.Build(path);

        IEnumerable<string?> names =
        [
            .. Enum.GetValues<RoundButtonTypes>().Select(type => type.GetDefinition().Icon),
            .. Enum.GetValues<RectButtonTypes>().Select(type => type.GetDefinition().Icon),
            .. Enum.GetValues<LongButtonTypes>().Select(type => type.GetDefinition().Icon),
            .. Enum.GetValues<ToggleTypes>().Select(type => type.GetDefinition().Icon),
            .. Enum.GetValues<ProgressBarTypes>().Select(type => type.GetDefinition().Icon),
        ];
        foreach (string name in names.OfType<string>().Distinct().Where(name => !Icons.Exists(name)))
            report.Problem($"There is no icon \"{name}\".");

        Array.ForEach(Enum.GetValues<DarkIconTypes>(), type => type.GetSprite());
        Array.ForEach(Enum.GetValues<MessageWindowIconTypes>(), type => type.GetSprite());
    }
}
