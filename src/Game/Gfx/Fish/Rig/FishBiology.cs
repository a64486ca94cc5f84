namespace Marindel3.Gfx;

/// <summary>The small movements of a living fish: breathing, rowing, rippling and folding its fins, looking about, and its belly.</summary>
public sealed class FishBiology(FishBones bones)
{
    /// <summary>The gills open and close in the first third of this, and rest in the other two.</summary>
    private const float BreathCycle = 3f * MathF.PI;

    /// <summary>A smaller change is not written to the bones.</summary>
    private const float LeastChange = 0.01f;

    // In radians a second.
    private const float PectoralSpeed = 12f;
    private const float RippleSpeed = 12f;

    // The phases of a fin's own cycle at which it is folded and spread.
    private const float Folded = MathF.PI / 2f;
    private const float Spread = 3f * MathF.PI / 2f;

    private const float MouthOpenSpeed = 8f;
    private const float Ease = 0.05f;

    private FoldingFin back = new(), anal = new(), pelvic = new();
    private RowingFin left = new(), right = new();
    private float breathPhase = Chance.Range(0f, MathF.Tau);
    private float mouthPhase = Chance.Value;
    private float ripplePhase;
    private float shownGill = float.MaxValue;
    private float shownMouth = float.MaxValue;
    private float shownBelly;
    private float nextEyeMovement;
    private Vector2 eyePosition;
    private Vector2 eyeTarget;

    /// <summary>Opens the mouth a little more; left alone it closes again.</summary>
    public void OpenMouth() => mouthPhase = Scalar.Clamp01(mouthPhase + Time.DeltaTime * MouthOpenSpeed);

    /// <summary>One fixed step. Bones are only posed for a fish that can be seen.</summary>
    public void Step(in FishActivity activity, bool isVisible)
    {
        float seconds = Time.DeltaTime;
        float breathRate = MathF.PI * (activity.IsSick ? 3f + MathF.Cos(breathPhase) : 5f - 0.4f * activity.Stamina);
        mouthPhase *= 0.9f;
        breathPhase = breathPhase >= BreathCycle ? 0f : breathPhase + seconds * breathRate;
        nextEyeMovement -= seconds;
        if (isVisible)
        {
            Breathe();
            Row(activity, seconds);
            MoveFins(activity, seconds);
            LookAbout();
            if (Changes(ref shownBelly, float.Lerp(shownBelly, activity.BellyPhase, Ease)))
            {
                bones.SetBelly(shownBelly);
            }
        }
    }

    private static bool Changes(ref float shown, float value)
    {
        bool changes = MathF.Abs(value - shown) > LeastChange;
        shown = changes ? value : shown;
        return changes;
    }

    private void Breathe()
    {
        float gill = MathF.Sin(Math.Min(breathPhase, MathF.PI));
        if (Changes(ref shownGill, gill))
        {
            bones.SetGillOpen(gill);
        }

        if (Changes(ref shownMouth, Math.Max(gill, mouthPhase)))
        {
            bones.SetMouthOpen(shownMouth);
        }
    }

    private void Row(in FishActivity activity, float seconds)
    {
        float beat = Math.Max(activity.RotateSpeed, 0.5f) * PectoralSpeed * (activity.IsSick ? 0.5f : 1f) * seconds;
        float idleness = 1f - activity.RotateSpeed * activity.PercentLookingAtTarget;
        left.Step(beat, idleness * idleness, activity.FishYAcc);
        right.Step(beat, idleness * idleness, -activity.FishYAcc);
        bones.MoveLeftPectoral(left.Phase, left.Stroke);
        bones.MoveRightPectoral(right.Phase, right.Stroke);
    }

    private void MoveFins(in FishActivity activity, float seconds)
    {
        ripplePhase = (ripplePhase + seconds * RippleSpeed) % MathF.Tau;
        bones.MoveTailFin(ripplePhase);

        // The dorsal and anal fins stay folded for long and flick up briefly.
        float backPhase = activity.IsAvoiding ? Spread : back.Phase + seconds * (back.Phase <= MathF.PI ? 0.4f : 5f);
        float analPhase = activity.IsAvoiding ? Spread : anal.Phase + seconds * (anal.Phase <= MathF.PI ? 0.5f : 4f);
        bones.MoveBackFinDown(back.Step(backPhase, activity), ripplePhase);
        bones.MoveAnalFinDown(anal.Step(activity.IsNearGround ? Folded : analPhase, activity), ripplePhase);
        bones.MovePelvicFinDown(pelvic.Step(activity.IsNearGround ? Folded : pelvic.Phase + seconds * activity.SwimSpeed, activity));
    }

    private void LookAbout()
    {
        if (nextEyeMovement <= 0f)
        {
            (float sin, float cos) = MathF.SinCos(Chance.Range(0f, MathF.Tau));
            eyeTarget = new Vector2(sin * Chance.Value, cos * Chance.Value);
            nextEyeMovement = Chance.Range(1f, 3f);
        }

        eyePosition = Vector2.Lerp(eyePosition, eyeTarget, 0.1f);
        bones.SetEye(eyePosition.X, eyePosition.Y);
    }

    private struct FoldingFin()
    {
        private float down;

        public float Phase { get; private set; } = Chance.Range(0f, MathF.Tau);

        /// <summary>How far the fin is folded now, by its own cycle or by the water, whichever is more.</summary>
        public float Step(float phase, in FishActivity activity)
        {
            Phase = phase % MathF.Tau;
            float own = activity.IsSick ? 0f : 0.5f + 0.5f * MathF.Sin(Phase);
            return down = float.Lerp(down, Math.Max(own, activity.FinDownPressure), Ease);
        }
    }

    private struct RowingFin()
    {
        public float Phase { get; private set; }

        public float Stroke { get; private set; } = 1f;

        /// <summary>On the outside of a turn (above 0) the fin beats faster with a smaller stroke; on the inside it reaches out.</summary>
        public void Step(float beat, float stroke, float turn)
        {
            Phase = (Phase + beat * (1f + Math.Max(turn, 0f))) % MathF.Tau;
            Stroke = float.Lerp(Stroke, turn > 0f ? stroke * (1f - turn) : Math.Max(stroke, -turn), Ease);
        }
    }
}
