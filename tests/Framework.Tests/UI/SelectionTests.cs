/*
 * Follows the UI selection as components redirect it: to a remembered child, to a twin for the
 * other orientation, or on from a scroll bar. Most tests go through Select, which sets the
 * selection, lets four frames pass and answers where it ended up, which may be another object than
 * the one asked for. Tests on controllers first replace the global joystick settings, because the
 * components concerned depend on them.
 */
using Tessmar.Host.Input;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.Joystick;
using TessmarV2.Settings;
using TessmarV2.UI.Joystick;
using TessmarV2.UI.Navigations;
using TessmarV2.UI.Scrolling;
using TessmarV2.UI.Selectables;

namespace Marindel.Tests.Framework.UI;

public sealed class SelectionTests : UITest
{
    [Fact]
    public void AGroupReturnsTheSelectionToTheChildThatHadItLast()
    {
        var group = Place(new HitArea());
        var (first, second) = (Child(), Child());
        var memorizer = group.SceneObject.Add(new ChildSelectionMemorizer { DefaultSelection = first.SceneObject });
        // No child has been selected yet, so the default is taken.
        Assert.Equal(first.SceneObject, Select(memorizer));

        Select(second);
        // The selection has to leave the group first, so that coming back shows the remembered
        // child and not merely an unchanged selection.
        Select(Place(new Button()));
        Assert.Equal(second.SceneObject, Select(memorizer));

        Button Child() => PlaceUnder(group.Transform, new Button(), new SelectionMemorizerChild());
    }

    [Fact]
    public void TurningTheScreenSelectsTheTwin()
    {
        var (portrait, landscape) = (Place(new Button()), Place(new Button()));
        Place(new SelectionReplacerBasedOnOrientation { SelectableTuples = new((portrait, landscape)) });
        Select(landscape);
        // A square screen already counts as portrait here, so the selection moves to the portrait
        // twin.
        Screen.Resize(720, 720);
        Frames(4);

        Assert.Equal(portrait.SceneObject, SelectionHelper.GetSelected());
    }

    [Fact]
    public void RemovedNeighboursComeBackOnReset()
    {
        Store.AddOrGet("locked", true);
        var neighbour = Place(new Button());
        // The same neighbour stands in two directions, which shows that removal goes by direction
        // and not by target: left is cleared and up stays.
        var original = new Navigation(NavigationMode.Explicit, SelectOnUp: neighbour, SelectOnLeft: neighbour);
        var remover = new ExplicitNavigationRemoverBasedOnBoolBinding { DataBindingKey = "locked", Reset = true };
        remover.ToRemove = NavigationDirections.Left;
        var button = Place(new Button { Navigation = original }, remover);
        Frames();
        Assert.Equal(original with { SelectOnLeft = null }, button.Navigation);

        // With Reset set, a change to false restores the whole navigation in the same call,
        // without waiting for a frame.
        Store.Set("locked", false);
        Assert.Equal(original, button.Navigation);
    }

    [Fact]
    public void ElementsFollowTheControllerOnlyWithControllerSupport()
    {
        var hint = Place(new HitArea()).RectTransform;
        var switcher = Place(new JoystickConnectionRectTransformSwitcher { ConnectedElement = hint });
        Frames();
        Assert.True(hint.SceneObject.ActiveSelf);

        // Without controller support the hint was left visible. The line below switches the
        // component off and on, tuple assignments running from left to right, so that it takes up
        // the new settings.
        SupportControllers(JoystickMode.SupportedIfConnected);
        (switcher.Enabled, switcher.Enabled) = (false, true);
        Assert.False(hint.SceneObject.ActiveSelf);
        // Once the component is enabled, a change of the connection reaches the hint at once, with
        // no frame between.
        JoystickHandler.Instance.HasJoysticks = true;
        Assert.True(hint.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(600, 350)]
    [InlineData(100, 0)]
    public void TheViewScrollsUntilTheSelectedItemIsInside(float contentHeight, float expectedOffset)
    {
        SupportControllers(JoystickMode.SupportedExclusively);
        var view = ScrollView(contentHeight, new AutoScrollToSelection());
        var item = PlaceUnder(view.Content, new Button());
        // The item ends at 400 + 50 = 450 and the view is 100 high, so an offset of 350 just
        // brings it inside. Content of 100 fits the view and leaves nothing to scroll, so the
        // offset stays 0 even though the item lies outside.
        item.RectTransform.SetFrame(new Vector2(0, 400), new Vector2(100, 50));
        Select(item);
        Seconds(6);

        Assert.Equal(expectedOffset, view.Offset, 0.2f);
    }

    [Fact]
    public void AnInvisibleBarLeadsOnOnlyOnceItHasReachedTheEnd()
    {
        var bar = new InvisibleScrollBar { SelectOnUp = Place(new Button()) };
        var view = ScrollView(600, bar);
        Select(bar);
        // Just short of the top at 1, so the first press of Up is spent on scrolling and the
        // selection stays on the bar.
        view.VerticalNormalizedPosition = 0.9f;
        Player.Press(Key.Up);
        Seconds(2);
        Assert.Equal(bar.SceneObject, SelectionHelper.GetSelected());

        // The view has now reached its end, and the same key leads on to SelectOnUp.
        Player.Press(Key.Up);
        Frames();
        Assert.Equal(bar.SelectOnUp.SceneObject, SelectionHelper.GetSelected());
    }

    private static void SupportControllers(JoystickMode mode)
    {
        SettingsHandler.Instance.JoystickSettings = new JoystickSettings(mode);
        SettingsHandler.Instance.JoystickSettings.Init(false);
    }

    private static ScrollRect ScrollView(float contentHeight, Component companion)
    {
        var content = RectTransform.Create("Content");
        var view = Place(new ScrollRect { Content = content }, companion);
        content.SetParent(view.Transform, keepWorldPose: false);
        // The pivot is at the upper left corner, so taller content extends downwards from the top
        // of the view.
        content.Pivot = Vector2.UnitY;
        content.SetFrame(Vector2.Zero, new Vector2(100, contentHeight));
        return view;
    }

    private SceneObject? Select(Component target)
    {
        SelectionHelper.SetSelected(target.SceneObject);
        Frames(4);
        return SelectionHelper.GetSelected();
    }
}
