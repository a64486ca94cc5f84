/*
 * Plays clicks, drags, keys and typing on widgets placed on the KitTest canvas, covering buttons,
 * hit tests, focus, tabs, a slider and a text field. Buttons and the field report into one list,
 * so order and absence of events can be compared. A piece goes through Show before Center is used
 * to aim at it, because its place on screen comes from the canvas.
 */
using Tessmar.Host.Input;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;
using Keys = Tessmar.Host.Input.Key;

namespace Marindel.Tests.Framework.Kit;

public sealed class ControlTests : KitTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void EveryPressIsReleasedButOnlyOneThatEndsOnTheButtonClicks()
    {
        Button button = Show(Listened("a").Pin(Anchor.Center));
        button.Pressed += () => heard.Add("down");
        button.Released += () => heard.Add("up");

        Player.Click(Center(button));
        // The release lands in the corner, off the button, so it gives "down up" without a click.
        Player.Drag(Center(button), Vector2.One);
        Player.Down(Center(button));
        // Switching the button off during a press must still yield its "up", and the later release
        // must not click.
        button.SceneObject.SetActive(false);
        Player.Up();

        Assert.Equal("down up a down up down up", string.Join(' ', heard));
    }

    [Fact]
    public void TheHitTestFindsEverythingFromTheFrontAndOnlyTheFrontIsClicked()
    {
        Button button = Show(Listened("a").Pin(Anchor.Center));
        // Shown after the button, the scrim lies in front and takes the click.
        Shape scrim = Show(Scrim());
        List<Graphic> hits = [];

        EventSystem.Current.RaycastAll(Center(button), hits);
        Player.Click(Center(button));
        Assert.Equal([scrim, button.Look.Face], hits);
        Assert.Empty(heard);

        // Now the pointer passes through the scrim and the first click counts; the second meets a
        // disabled button, so "a" is heard once.
        scrim.Untouchable();
        Player.Click(Center(button));
        button.Interactable = false;
        Player.Click(Center(button));
        Assert.Equal(["a"], heard);
    }

    [Fact]
    public void KeysReachOnlyTheControlsOfTheFrontWindow()
    {
        Show(Listened("covered").Pin(Anchor.TopLeft));
        Show(Layer(Scrim(),
            Row(Listened("left"), Listened("off").With(button => button.Interactable = false), Listened("right")).Pin(Anchor.Center)));

        // Tab takes the first control of the front window, Up finds nothing above and stays there,
        // and Right skips the disabled button. Enter after each key gives left, left, right.
        foreach (Keys key in new[] { Keys.Tab, Keys.Up, Keys.Right })
        {
            Player.Press(key);
            Player.Press(Keys.Enter);
        }

        Assert.Equal(["left", "left", "right"], heard);
    }

    [Fact]
    public void TabsKeepOneOnAndASliderFollowsThePointerToItsEnds()
    {
        Show(Column(Tabs(Tab("A").As(out Toggle first), Tab("B").As(out Toggle second)),
            SliderBar(10, 20).As(out Slider slider)).Pin(Anchor.Center));

        Player.Click(Center(second));
        // Clicking the tab that is already on must not turn it off, or none would be on.
        Player.Click(Center(second));
        Player.Click(Center(slider));
        // The middle of 10 to 20 is 15; rounding absorbs the inexact pointer position.
        Assert.Equal((false, true, 15), (first.IsOn, second.IsOn, MathF.Round(slider.Value, 2)));

        // The pointer ends far beyond the bar, so the value is held at its lower end.
        Player.Drag(Center(slider), Vector2.Zero);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void AFieldEditsWholeCharactersWithinItsLimitAndKeepsEscapeToItself()
    {
        InputField field = Show(Field(limit: 8).Width(500).Pin(Anchor.Center));
        field.EndEdit += heard.Add;
        Player.Click(Center(field));

        // The fish takes two chars, yet one Backspace removes it whole and leaves "Nemo". Shift
        // and Left then select the "o", which the paste replaces.
        Player.Type("Nemo🐟");
        Player.Press(Keys.Backspace);
        Player.Press(Keys.Left, KeyModifiers.Shift);
        Clipboard.Text = "a\nfish🐟";
        Player.Press(Keys.V, KeyModifiers.Control);
        Player.Hold(Keys.Escape);

        // The pasted line break becomes a space and the limit of 8 cuts the rest: "Nem" plus "a
        // fis".
        Assert.Equal(["Nema fis"], heard);
        // Escape is still physically down, but the field has used it up, so other readers must not
        // see it as held.
        Assert.False(Keyboard.IsHeld(Keys.Escape) || TextEntry.IsActive);
    }

    private Button Listened(string name) => SecondaryButton(name).OnClick(() => heard.Add(name));
}
