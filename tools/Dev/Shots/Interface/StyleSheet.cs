/*
 * Builds the pages on which the pieces of the kit can be compared: control states, single pieces,
 * scripts and icons. Each public method returns a new component tree wrapped by Page, and KitShots
 * puts it on a canvas. The states page is a table: StateRow makes a row with a cell per control
 * state and one more, and Controls fills such a row with copies of one control.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace Marindel.Dev.Shots;

/// <summary>Every piece of the kit, for judging the theme by eye.</summary>
internal static class StyleSheet
{
    /// <summary>
    /// The name serves as heading and button text, the sample as body and caption, so each script
    /// is seen in several styles. The first sample mixes accented letters of several languages, to
    /// show whether the font has them.
    /// </summary>
    private static readonly (string Name, string Sample)[] Languages =
    [
        ("Güzel akvaryum", "Feed your fish every day, and change the water before it turns murky. Ærlig, größer, déjà, ışık."),
        ("Красивый аквариум", "Кормите рыбок каждый день и меняйте воду, пока она не помутнела."),
        ("ตู้ปลาที่สวยงาม", "ให้อาหารปลาของคุณทุกวันและเปลี่ยนน้ำก่อนที่น้ำจะขุ่น ปลาที่แข็งแรงจะเติบโตได้เร็วขึ้น"),
        ("美丽的水族箱", "每天给你的鱼喂食，并在水变浑浊之前换水。健康的鱼长得更快。"),
        ("美しい水槽", "毎日魚にエサをあげて、水が濁る前に交換しましょう。元気な魚は早く育ちます。"),
    ];

    /// <summary>
    /// The first row holds the column titles. It goes through StateRow like the rows below it,
    /// which keeps the titles above their columns.
    /// </summary>
    public static Component States() => Page(Column([
        StateRow(state => Caption(state.ToString()).Centered(), Caption("Checked").Centered()),
        Controls(() => PrimaryButton("Buy", "coin"), isCheckable: false),
        Controls(() => SecondaryButton("Breed", "heart")),
        Controls(
            () => Row(DangerButton("Sell").MinWidth(120), QuietButton("Later").MinWidth(120)).Gap(Theme.Space.Small), isCheckable: false),
        Controls(() => Row(CircleButton("fish", "Shop", 96), IconButton("gear", default))),
        Controls(
            () => Row(TileButton("drop", "Water", 132), CardButton(Icon("coin").At(Anchor.Center), Caption("Card").Centered()).Size(124))),
        Controls(() => Row(Checkbox(), Switch())),
        Controls(() => Tab("Reef", "fish")),
        Controls(() => SliderBar().With(slider => slider.Value = 0.6f), isCheckable: false),
        Controls(() => Field("Name").With(field => field.Value = "Bubbles"), isCheckable: false),
    ]).Gap(Theme.Space.Medium));

    /// <summary>
    /// Several pieces are given awkward content on purpose: two one-line labels in the same narrow
    /// width, one of which is too long even when shrunk, and a meter at 3 percent. In the list, the
    /// first callback makes a row and the second fills it for an index counted from zero, so index
    /// 0 reads "Row 1". That callback relies on each row containing a Text.
    /// </summary>
    public static Component Pieces() => Page(Row(
        Panel(Display("1,250"), Title("Title"), Heading("Heading"), Label("Label"), SmallLabel("Small label"),
            Body("Body text"), Caption("Caption"),
            Divider(),
            Label("Shrinks to fit a narrow place").OneLine().Width(340),
            Label("Is cut short when even the smallest size is too large for it").OneLine().Width(340),
            Label("Outlined").Ink(Theme.Gold).With(text => text.Outline = new TextOutline(Theme.Abyss, 3)),
            Field("Name your tank")).Wide(),
        Column(
            Card(Heading("Card"), Well(Body("A well in a card")), Row(Chip("coin", Label("1,250")), Chip("cowry", Label("38")))),
            Tabs(Tab("Fresh"), Tab("Reef"), Tab("Ocean")),
            Meter().With(meter => meter.Value = 0.8f),
            Meter(Theme.Bad).With(meter => meter.Value = 0.03f),
            Meter(Theme.Lagoon, 44, SmallLabel("12 / 20").Centered()).With(meter => meter.Value = 0.6f),
            Blank(0, 60),
            Row(
                IconButton("help", "What is this?"),
                TileButton("gift", "Gifts").Holding(Badge(SmallLabel("3"))),
                Icon("clock", 96).With(icon => (icon.FillMethod, icon.FillAmount) = (ImageFill.Clockwise, 0.7f)),
                Icon("heart-red", 96).With(icon => (icon.FillMethod, icon.FillAmount) = (ImageFill.FromBottom, 0.6f)))).Wide(),
        Panel(ListView(Axis.Vertical, 88, () => Card(Label().Grow()),
            (row, index) => row.GetComponentInChildren<Text>()!.Value = $"Row {index + 1}")
            .With(list => list.ResetItems(10_000))).Wide()).Stretched().Gap(Theme.Space.Large));

    /// <summary>
    /// Five cards in three columns leave the last place of the second row empty.
    /// </summary>
    public static Component Scripts() => Page(Grid(3, [
        .. Languages.Select(language =>
            Card(Heading(language.Name), Body(language.Sample), Caption(language.Sample), Spacer(), PrimaryButton(language.Name))),
    ]));

    public static Component AllIcons()
    {
        List<string> names = [.. Icons.Names];
        // Taking the root of twice the count gives about two columns for each row, which suits a
        // wide screen. With 50 icons that is 10 columns and 5 rows, and each icon is 1050 / 10 =
        // 105 wide.
        int columns = (int)MathF.Ceiling(MathF.Sqrt(names.Count * 2));
        return Page(Grid(columns, [
            .. names.Select(name => Column(Icon(name, 1050f / columns).At(Anchor.Center), Caption(name).Centered().OneLine()).Gap(0)),
        ]).Gap(Theme.Space.Tiny));
    }

    private static Component Page(Component content) => Layer(Backdrop(), content).Pad(Theme.Space.Large);

    /// <summary>
    /// Each cell is made wide so that the cells share the row evenly and the columns of different
    /// rows line up. The extra cell goes after the states.
    /// </summary>
    private static Component StateRow(Func<ControlState, Component> make, Component last) =>
        Row([.. Enum.GetValues<ControlState>().Select(make).Append(last).Select(cell => cell.Wide())]).Gap(Theme.Space.Large);

    /// <summary>
    /// Calls make once for each state, and once more for the checked cell, so it must return a new
    /// component each time. A control that cannot be checked gets an empty cell instead, which
    /// keeps the number of columns the same.
    /// </summary>
    private static Component Controls(Func<Component> make, bool isCheckable = true) => StateRow(
        state => Each(make(), control => control.ForcedState = state),
        isCheckable ? Each(make(), Check) : Blank(0, 0));

    private static void Check(Selectable control)
    {
        (control as Toggle)?.IsOn = true;
        // Set for every control, because only a Toggle has an IsOn to switch; a button or tab
        // shows the checked state through its look alone.
        control.Look.IsChecked = true;
    }

    private static Component Each(Component cell, Action<Selectable> change)
    {
        // One cell may hold several controls, such as a checkbox beside a switch, and all of them
        // are changed, hidden ones too. The same cell is returned so that the call can stand
        // inside an expression.
        cell.GetComponentsInChildren<Selectable>(includeInactive: true).ForEach(change);
        return cell;
    }
}
