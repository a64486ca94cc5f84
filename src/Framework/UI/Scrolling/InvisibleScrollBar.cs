using Tessmar.Host.Widgets;
using TessmarV2.UI.Joystick;
using TessmarV2.UI.Selectables;

namespace TessmarV2.UI.Scrolling;

/// <summary>Stands for a scroll view in the navigation: up and down scroll it, and lead on to its neighbours only at its ends.</summary>
public sealed class InvisibleScrollBar : SelectableWithMovePropagator
{
    private const float DistanceFinished = 0.001f;
    private const float TargetUp = 1;
    private const float TargetDown = 0;

    /// <summary>One step, as a share of the scroll range.</summary>
    public float ScrollAmount { get; set; } = 0.2f;

    public float ScrollSpeed { get; set; } = 5;

    public Selectable? SelectOnUp { get; set; }

    public Selectable? SelectOnDown { get; set; }

    public Selectable? SelectOnLeft { get; set; }

    public Selectable? SelectOnRight { get; set; }

    public ScrollRect? ScrollRect => field ??= GetComponentInChildren<ScrollRect>();

    /// <summary>None while no scroll is under way.</summary>
    public float? TargetNormalizedPosition { get; private set; }

    public static bool ConsiderSame(float value1, float value2) => Math.Abs(value1 - value2) <= DistanceFinished;

    public void OnMove(JoystickMoveInfo moveInfo)
    {
        if (moveInfo.MoveMode == JoystickMoveModes.NoClick)
        {
            return;
        }

        var neighbour = moveInfo.Direction switch
        {
            MoveDirection.Left => SelectOnLeft,
            MoveDirection.Right => SelectOnRight,
            MoveDirection.Up => StepOrLeave(ScrollAmount, TargetUp, SelectOnUp),
            MoveDirection.Down => StepOrLeave(-ScrollAmount, TargetDown, SelectOnDown),
            _ => null,
        };
        if (neighbour is not null)
        {
            SelectionHelper.SetSelected(neighbour.SceneObject);
        }
    }

    /// <param name="speed">The share of the remaining way to go now.</param>
    public void MoveNormalizedPosition(float speed)
    {
        if (TargetNormalizedPosition is not { } target || ScrollRect is not { } view)
        {
            return;
        }

        view.VerticalNormalizedPosition = Scalar.Lerp(view.VerticalNormalizedPosition, target, Scalar.Clamp01(speed));
        if (HasReached(view, target))
        {
            TargetNormalizedPosition = null;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        OnMoving += OnMove;
        Navigation = default;
    }

    protected override void Update() => MoveNormalizedPosition(Time.DeltaTime * ScrollSpeed);

    // Content that fits its view is at both ends at once.
    private static bool HasReached(ScrollRect view, float position) =>
        view.Range == 0 || ConsiderSame(view.VerticalNormalizedPosition, position);

    /// <summary>Aims one step further, and answers the neighbour if the view was at that end already.</summary>
    private Selectable? StepOrLeave(float step, float end, Selectable? neighbour)
    {
        if (ScrollRect is not { } view)
        {
            return null;
        }

        TargetNormalizedPosition = Scalar.Clamp01(view.VerticalNormalizedPosition + step);
        return HasReached(view, end) ? neighbour : null;
    }
}
