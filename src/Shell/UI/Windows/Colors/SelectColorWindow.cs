/*
 * Shows a colour picker beside two plates, the colour before and the colour after. The opener
 * passes a Parameter with the starting colour and a callback; SetParameters loads the colour, and
 * OnClickOkay returns the picked one through the callback and closes.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.UI.ColorPicker;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Lets the player pick a colour. Only Okay hands it to the opener.</summary>
public sealed class SelectColorWindow : MR3WindowPartialScreen
{
    private UIColorPicker colorPicker = null!;
    private Shape before = null!;
    private Parameter? parameter;

    public static SelectColorWindow Build()
    {
        var window = new SelectColorWindow();
        // The picker receives the very plate that is shown as the colour after, and nothing else
        // in this class inks it.
        Shape result = Swatch();
        return PopupWindowCommons.Frame(PopupWindowTypes.ColorSelect, Theme.Size.Dialog,
            Row(
                UIColorPicker.Create(result).As(out window.colorPicker),
                Column(
                    Caption(Key("colors.before")), Swatch().As(out window.before).Height(100),
                    Caption(Key("colors.after")), result.Height(200)).Gap(Theme.Space.Small).Wide())
                .Gap(Theme.Space.Huge * 2),
            Actions(PrimaryButton(Key("messagewindow.okay.text"), "check").OnClick(window.OnClickOkay)))
            .Build(window);
    }

    /// <summary>A white plate, to be inked in any colour.</summary>
    internal static Shape Swatch() => Plate(Theme.Surface.Card with { Fill = Color.White, Border = default });

    public override void SetParameters(object?[]? parameters)
    {
        parameter = ParameterOf<Parameter>(parameters);
        // Without a parameter the picker's present colour counts as the one before, so the next
        // line leaves the picker where it was.
        before.Color = parameter?.Color ?? colorPicker.PickedColor;
        colorPicker.SetColor(before.Color);
    }

    private void OnClickOkay()
    {
        if (!IsTopMost)
            return;

        // The opener hears of the colour before this window starts to close. With no callback,
        // Okay merely closes.
        parameter?.OnSelected?.Invoke(colorPicker.PickedColor);
        CloseSelf();
    }

    public sealed record Parameter(Color Color, Action<Color>? OnSelected);
}
