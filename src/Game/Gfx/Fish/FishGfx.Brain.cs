using Marindel3.Logic;

namespace Marindel3.Gfx;

// Where the fish wants to go, and how fast.
public sealed partial class FishGfx
{
    /// <summary>After this many steps against an obstacle a fish gives up its target.</summary>
    private const int CancelAfterAvoidTime = 100;

    /// <summary>After this many in all it loses its temper.</summary>
    private const int AttackAnnoyBorder = 1000;

    /// <summary>A fish that swims slower than this recovers.</summary>
    private const float RestingSpeed = 0.15f;
    private const float RecoveryPerSecond = 0.5f;

    /// <summary>The belly is round while the food in it is within this many seconds of the most it holds.</summary>
    private const float BellyBigSeconds = 600f;

    private const float EscapeSeconds = 1f;
    private const float FacingEnough = 0.8f;
    private const float UsualDepth = 2f;
    private const float RestingDepth = 5f;
    private const float SickTargetSeconds = 20f;

    private int avoidCounter;
    private int annoyedCounter = Chance.Range(0, AttackAnnoyBorder / 2);
    private float stamina = FishActivity.MaxStamina;
    private float escapeEndsAt = float.NegativeInfinity;

    public IFishTarget Target { get; private set; } = EmptyFishTarget.GetNewTarget(Vector3.Zero);

    public bool IsEscaping => Time.Elapsed < escapeEndsAt;

    private bool IsNight => AquariumGfx.Logic.IsNightMode;

    private bool AttractedByFood => Logic.IsHungry && !(Target is { IsValid: true, Type: FishTargetType.Food or FishTargetType.Nibble });

    private float TargetBellyPhase => Logic.FoodSecondsRemaining switch
    {
        < 0f and var lack => Math.Max(lack / ConstantsLogic.MaxSecondsStandardFoodStoredInBelly, -1f),
        _ when AquariumGfx.Logic.HasAutoFeeder => 0f,
        var store => Scalar.Clamp01(1f - (ConstantsLogic.MaxSecondsStandardFoodStoredInBelly - store) / BellyBigSeconds),
    };

    public override void InvalidateCurrentTarget()
    {
        // An egg has nowhere else to be.
        if (Target is not EggFishTarget || !Logic.IsEgg)
        {
            Target.Invalidate();
        }
    }

    public override void FoodItemHasBeenRemoved(IFoodView food)
    {
        if (ReferenceEquals(food, Target))
        {
            Target = EmptyFishTarget.GetNewTarget(Transform.Position);
        }
    }

    public override void Annoy()
    {
        if (IsInitialized && !IsNight && !IsEscaping && !Logic.IsSick && !Logic.IsEgg)
        {
            Flee(Wander(Chance.Range(4f, 6f), UsualDepth));
        }
    }

    public void TriggerEscape(CreatureGfx aggressor)
    {
        if (!IsDestroyed && !Logic.IsEgg)
        {
            Flee(EscapeFishTarget.GetNewEscapeTarget(this, aggressor, 10f));
        }
    }

    private void Flee(IFishTarget refuge)
    {
        Target.Invalidate();
        Follow(refuge, GetSpeed(0.55f, 0.1f), extraTurn: 0.35f);
        escapeEndsAt = Time.Elapsed + EscapeSeconds;
    }

    private void UpdateStamina() => stamina = Math.Clamp(
        stamina + Time.DeltaTime * (overallSwimSpeed > RestingSpeed ? -overallSwimSpeed : RecoveryPerSecond), 0f, FishActivity.MaxStamina);

    private void AvoidWasTriggered(bool triggered)
    {
        if (IsNight || sickActivated)
        {
            return;
        }

        if (!triggered || Target.Type is FishTargetType.Nibble or FishTargetType.Food)
        {
            avoidCounter = 0;
            return;
        }

        annoyedCounter += Target.Type == FishTargetType.School ? 0 : 1;
        if (++avoidCounter >= CancelAfterAvoidTime)
        {
            Target.Invalidate();
            avoidCounter = 0;
        }
    }

    private void SetNewTarget(float distToTarget)
    {
        if (!IsEscaping && AttractedByFood && !IsNight && AquariumGfx.GetFoodTarget(this) is { } food)
        {
            Target.Invalidate();
            Follow(food, GetSpeed(0.2f, 0.2f), extraTurn: 0.2f);
            return;
        }

        if (Target.IsValid && !TargetReached(distToTarget))
        {
            return;
        }

        if (Target is FoodGfx { IsValid: true } meal)
        {
            Logic.FoodPtEaten(meal.Prototype);
        }

        // A target of several stages is still valid afterwards.
        Target.PositionReached();
        if (!Target.IsValid)
        {
            avoidCounter = 0;
            if (!FollowNeed() && !FollowHabit())
            {
                Roam();
            }
        }
    }

    private bool TargetReached(float distToTarget) => Target.Type switch
    {
        FishTargetType.Stay => false,
        FishTargetType.LookAt => percentLookingAtTarget >= FacingEnough,
        _ => distToTarget < Target.ReachDistance,
    };

    /// <summary>Sickness and sleep come before everything else.</summary>
    private bool FollowNeed()
    {
        if (sickActivated)
        {
            Follow(SickFishTarget.GetNewSickFishTarget(this, SickTargetSeconds), GetSpeed(0.005f, 0.005f));
            newOverallRotateSpeed /= 2f;
        }
        else if (IsNight)
        {
            Follow(Wander(15f, RestingDepth), GetSpeed(0.01f, 0.01f), extraTurn: 0.01f);
        }
        else
        {
            return false;
        }

        annoyedCounter = 0;
        return true;
    }

    /// <summary>Only the first habit that stirs is tried; false if none does, or if the tank has nothing for it.</summary>
    private bool FollowHabit()
    {
        if (annoyedCounter >= AttackAnnoyBorder)
        {
            annoyedCounter = 0;
            return GfxData.SocialType == FishSocialType.Aggressive || Chance.Value < 0.1f
                ? Follow(AttackFishTarget.GetNewAttackTarget(this, Chance.Range(3f, 6f)), GetSpeed(0.5f, 0.2f))
                : Follow(Wander(10f, UsualDepth), GetSpeed(0.005f, 0.03f));
        }

        if (GfxData.SocialType == FishSocialType.School && Chance.Value < 0.5f)
        {
            return Follow(SchoolFishTarget.GetNewSchoolTarget(this, Chance.Range(10f, 20f)), GetSpeed(0.03f, 0.05f));
        }

        if (GfxData.SocialType == FishSocialType.AnemoneFish && Chance.Value < 0.5f)
        {
            return Follow(AnemoneFishTarget.GetNewAnemoneFishTarget(this, 20f), GetSpeed(0.04f, 0.04f));
        }

        return GfxData.SwimType != FishSwimType.FreeSwimmer
            && Chance.Value < 0.1f
            && Follow(NibbleFishTarget.GetNewNibbleTarget(this, 30f), GetSpeed(0.1f, 0.1f), extraTurn: 0.1f);
    }

    /// <summary>Small fish dart about near where they are; large ones cruise across the tank, now and then at a better pace.</summary>
    private void Roam()
    {
        if (Chance.Value < 0.15f)
        {
            Target = RotateFishTarget.GetNewRotateTarget(this, out newOverallSwimSpeed, out newOverallRotateSpeed);
            return;
        }

        float small = SmallFishFactor;
        bool close = Chance.Value < Math.Max(small * 0.5f, 0.1f);
        IFishTarget place = DefaultFishTarget.GetNewRandomTarget(this, close, Chance.Range(10f, 20f), UsualDepth);
        float speed = close ? GetSpeed(0.05f + 0.1f * small, 0.1f + 0.4f * small) : GetSpeed(0.005f, Chance.Value < 0.08f ? 0.2f : 0.05f);
        Follow(place, speed, extraTurn: close ? 0.2f * small : 0.2f);
    }

    private DefaultFishTarget Wander(float seconds, float depth) => DefaultFishTarget.GetNewRandomTarget(this, false, seconds, depth);

    /// <summary>Takes a target, if there is one, and turns towards it at least as briskly as it swims.</summary>
    private bool Follow(IFishTarget? target, float swimSpeed, float extraTurn = 0f)
    {
        if (target is not null)
        {
            (Target, newOverallSwimSpeed, newOverallRotateSpeed) = (target, swimSpeed, GetSpeed(swimSpeed, extraTurn));
        }

        return target is not null;
    }

    /// <summary>A tired fish manages only the least speed.</summary>
    private float GetSpeed(float minSpeed, float maxAddonSpeed) =>
        Math.Min(minSpeed + Chance.Range(0f, stamina / FishActivity.MaxStamina * maxAddonSpeed), 1f);
}
