namespace Marindel3.Gfx;

/// <summary>One of a snail's two stalks, which slowly gropes about, stretching and shortening as it goes.</summary>
public sealed class SnailEyeStalk
{
    private const float SmoothSeconds = 1;
    private const float MaxPhasePerSecond = 0.5f;
    private const float ArrivedWithin = 0.05f;
    private const float PullInPerFrame = 0.95f;

    /// <summary>The degrees by which the whole sweep is turned forwards and raised.</summary>
    private const float Forwards = 38;
    private const float Raised = 12;

    private readonly float side;
    private float phase;
    private float targetPhase;
    private float velocity;
    private float outerPhase;

    /// <param name="head">The skin's bone that it grows from.</param>
    /// <param name="offset">From that bone; the sign of x tells the side.</param>
    public SnailEyeStalk(Transform head, Vector3 offset)
    {
        side = MathF.Sign(offset.X);
        Transform socket = new SceneObject("Socket", head).Transform;
        (socket.LocalPosition, socket.LocalEulerAngles) = (offset, new Vector3(0, -side * Forwards, side * Raised));
        Base = new SceneObject("Stalk", socket).Transform;
        End = new SceneObject("Stalk end", Base).Transform;
    }

    public Transform Base { get; }

    public Transform End { get; }

    /// <summary>One frame.</summary>
    public void Move(bool isHidden)
    {
        const float Lead = MaxPhasePerSecond * SmoothSeconds;
        phase = Scalar.SmoothDamp(phase, Scalar.MoveTowards(phase, targetPhase, Lead), ref velocity, SmoothSeconds, Time.DeltaTime);
        outerPhase = isHidden ? outerPhase * PullInPerFrame : (outerPhase + Time.DeltaTime * velocity) % MathF.Tau;
        if (MathF.Abs(phase - targetPhase) < ArrivedWithin)
            targetPhase = Chance.Range(0, MathF.Tau);

        End.LocalPosition = Vector3.UnitX * (side * SnailSkeleton.StalkTravel * (1 - MathF.Cos(outerPhase)) / 2);
        Base.LocalEulerAngles = new Vector3(0, 50 * MathF.Sin(phase) - side * 10, 40 * MathF.Cos(phase) + side * 30);
    }
}
