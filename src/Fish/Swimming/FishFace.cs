using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>The small movements of a fish: it breathes, yawns, snaps at food and looks about.</summary>
internal sealed class FishFace(FishData fishData, FishBones bones, SkinnedMeshRenderer[] skins)
{
    // Seconds between two breaths at full speed; twice as many at rest.
    private const float FullOxygen = 2;
    private const float BreathRadiansPerSecond = 2;
    private const float MouthOpeningInBreath = 0.2f;
    private const float YawnChancePerFrame = 0.001f;

    // Beyond wide open, so that it gets there quickly.
    private const float Snap = 3;
    private const float MouthSpeed = 2;

    private const float GlanceSpeed = 10;
    private const float GazeRange = 0.7f;
    private const float GazeTolerance = 0.05f;

    private static readonly Vector2 EyeLookDownTarget = new(-0.707f, -0.707f);

    private readonly bool useGill = fishData.Gills.UseGillData;
    private readonly float eyeMoveRangeDegrees = fishData.EyeData.EyeRange / 2 * Scalar.Rad2Deg;
    private float oxygen, breathPhase, gillOpen, yawnSecondsLeft, eyeMoveSpeed = 1;
    private Vector2 eyePosition, eyeTarget;

    public float MouthOpen
    {
        get;
        set => fishData.Mouth.Open(bones, field = Scalar.Clamp01(value));
    }

    /// <summary>To follow the spine's update, which turns the neck afresh.</summary>
    public void Update(float relativeSwimSpeed, bool isEating)
    {
        Breathe(relativeSwimSpeed);
        float idleOpening = IdleOpening();
        MouthOpen = Scalar.Lerp(MouthOpen, isEating ? Snap : idleOpening, MouthSpeed * Time.DeltaTime);
        bones.NeckBoneInfo.Transform.Rotate(Vector3.UnitZ * -fishData.NeckRaiseAngle * MouthOpen);
        Look(isEating);
    }

    public void SetBelly(float fullness) => SetShape(useGill ? 1 : 0, fullness);

    private void Breathe(float relativeSwimSpeed)
    {
        if (oxygen > 0)
        {
            oxygen -= Time.DeltaTime * MathF.Max(relativeSwimSpeed, 0.5f);
        }
        else
        {
            (breathPhase, eyeMoveSpeed) = (breathPhase + BreathRadiansPerSecond * Time.DeltaTime, GlanceSpeed);
            if (breathPhase >= MathF.PI)
                (breathPhase, oxygen) = (0, FullOxygen);
        }

        if (useGill)
            SetShape(0, gillOpen = MathF.Sin(breathPhase));
    }

    private float IdleOpening()
    {
        if (yawnSecondsLeft > 0)
        {
            yawnSecondsLeft -= Time.DeltaTime;
            return 1;
        }

        if (MouthOpen < 0.05f && Chance.Value < YawnChancePerFrame)
            yawnSecondsLeft = Chance.Range(0.5f, 2);
        return gillOpen * MouthOpeningInBreath;
    }

    private void Look(bool atFood)
    {
        eyePosition = Vector2.LerpClamped(eyePosition, eyeTarget = atFood ? EyeLookDownTarget : eyeTarget, eyeMoveSpeed * Time.DeltaTime)
            .ClampLength(1);
        if (Vector2.Distance(eyePosition, eyeTarget) < GazeTolerance)
            (eyeTarget, eyeMoveSpeed) =
                (new Vector2(Chance.Range(-GazeRange, GazeRange), Chance.Range(-GazeRange, GazeRange)), Chance.Range(0.1f, 0.7f));

        var angles = new Vector3(eyePosition * eyeMoveRangeDegrees, 0);
        (bones.LeftEyeBoneInfo.Transform.LocalEulerAngles, bones.RightEyeBoneInfo.Transform.LocalEulerAngles) = (angles, -angles);
    }

    /// <summary>
    /// A new weight reshapes the whole mesh, so it is not spent on a skin that nobody sees, nor on a change that nobody would.
    /// </summary>
    private void SetShape(int shape, float weight)
    {
        foreach (SkinnedMeshRenderer skin in skins)
        {
            if (skin.IsVisible && !weight.IsClose(skin.GetBlendShapeWeight(shape)))
                skin.SetBlendShapeWeight(shape, weight);
        }
    }
}
