/*
 * Checks movers, rotators and faders by letting simulated frames pass and reading the transform or
 * alpha. Positions are in canvas units from the centre: the canvas is 1920 wide and the placed
 * objects are 100 by 100, which gives the expected numbers.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.UI.Elements;
using TessmarV2.UI.General;
using TessmarV2.UI.Moving;

namespace Marindel.Tests.Framework.UI;

public sealed class MotionTests : UITest
{
    [Fact]
    public void ASecondMoveStartsFromWhereTheFirstEnded()
    {
        var mover = Place(new ElementMover());
        mover.MoveTo(PositionsX.InsideLeft, PositionsY.None);
        Seconds(1);
        // The left edge is at -960, and half the object's width of 50 brings the centre to -910.
        Assert.Equal(new Vector3(-910, 0, 0), mover.Transform.LocalPosition);

        mover.MoveTo(new Vector2(0, 0));
        Frames(2);
        // Two frames in, the object must still be near its start; a jump to the target or a start
        // from elsewhere falls outside the range.
        Assert.InRange(mover.Transform.LocalPosition.X, -910, -890);
    }

    [Fact]
    public void TurningTheScreenMovesOnlyWhatKeepsToAnEdge()
    {
        var (idle, travelling, docked) = (Place(new ElementMover()), Place(new ElementMover()), Place(new ElementMover()));
        idle.RectTransform.AnchoredPosition = new Vector2(30, 40);
        docked.MoveTo(PositionsX.OutsideRight, PositionsY.InsideTop);
        Seconds(1);
        travelling.MoveTo(new Vector2(300, 0));
        Frames(5);
        Screen.Resize(960, 1200);
        Seconds(1);

        Assert.Equal(new Vector3(30, 40, 0), idle.Transform.LocalPosition);
        Assert.Equal(new Vector3(300, 0, 0), travelling.Transform.LocalPosition);
        // At 960 by 1200 the canvas is 1920 by 2400. Outside right is 960 + 50 = 1010, and inside
        // top is 1200 - 50 = 1150.
        Assert.Equal(new Vector3(1010, 1150, 0), docked.Transform.LocalPosition);
    }

    [Fact]
    public void ARotatorBlendsTheNumbersAndLeavesOtherAxesAlone()
    {
        var rotator = Place(new ElementRotator());
        rotator.Transform.LocalEulerAngles = new Vector3(20, 0, 350);
        rotator.RotateTo(new Vector3(ElementRotator.None, ElementRotator.None, 10));
        Frames(16);

        Assert.Equal(20, rotator.Transform.LocalEulerAngles.X, 0.01f);
        // Halfway from 350 to 10 the plain numbers give 180, whereas the shortest turn would pass
        // through 0.
        Assert.Equal(180, rotator.Transform.LocalEulerAngles.Z, 5f);
    }

    [Fact]
    public void TheFirstStateIsTakenAtOnceAndAFadeTurnsRoundWhereItIs()
    {
        var fader = Place(new SmoothEnabler());
        fader.SetEnabled(false);
        Frames();
        Assert.False(fader.SceneObject.ActiveSelf);

        fader.SetEnabled(true);
        Seconds(0.3f);
        fader.SetEnabled(false);
        Assert.Equal(0.3f, fader.GetComponent<CanvasGroup>()!.Alpha, 0.03f);
        // The fade back starts at 0.3 and needs about 0.3 seconds. From full alpha it would still
        // be running here.
        Seconds(0.35f);
        Assert.False(fader.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AFadeOfNoLengthToAVisibleMinimumDimsAndDeafens()
    {
        var fader = Place(new SmoothEnabler { DurationInSeconds = 0, MinAlpha = 0.4f });
        fader.SetEnabled(false);
        var group = fader.GetComponent<CanvasGroup>()!;
        Assert.Equal(0.4f, group.Alpha);

        Frames();
        // A minimum above zero keeps the object active, so input has to be shut off through the
        // group.
        Assert.Equal((true, false), (fader.SceneObject.ActiveSelf, group.Interactable));
    }
}
