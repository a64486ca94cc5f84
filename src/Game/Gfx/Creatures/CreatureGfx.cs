using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The view of a creature of any kind: the order of its work in a frame, its egg, and what the tank can ask of it.</summary>
public abstract class CreatureGfx : ItemGfx, ITankCreature
{
    /// <summary>A creature starts to look sick this long before it is.</summary>
    public const float StartSickSeconds = 30f;

    private const float FullSickness = 0.9f;

    /// <summary>Counts down from 1 in the second in which the egg fades away.</summary>
    private float hatchAnimPhase = -1f;
    private Renderer[] hiddenParts = [];

    /// <summary>From the centre of a creature to its status bar.</summary>
    public static Vector3 BarOffset => new(0f, 0.5f, 0f);

    /// <summary>Set by each kind when it is initialised; a thumbnail has none.</summary>
    public Creature Logic { get; protected set; } = null!;

    public EggGfx? Egg { get; private set; }

    public abstract Transform CenterTransform { get; }

    public virtual Vector3 PositionForKnock => CenterTransform.Position;

    public abstract float CollisionRadius { get; }

    public virtual float TargetFindRadius => 1f;

    public virtual float GroundRadius => 1f;

    public virtual Vector2? ViewportPosition => null;

    /// <summary>How sick it looks, from 0 to 0.9.</summary>
    public float Sickness => FullSickness * (1f - Scalar.Clamp01(Logic.HealthyForSeconds / StartSickSeconds));

    /// <summary>The view of the tank it is in.</summary>
    public AquariumGfx? TankGfx => Logic?.Aquarium?.Gfx as AquariumGfx;

    protected bool LooksSick => Logic.HealthyForSeconds <= StartSickSeconds;

    public abstract void Annoy();

    public abstract void InvalidateCurrentTarget();

    /// <summary>Makes the egg and lays it in a free place of the tank.</summary>
    public virtual void CreateEgg()
    {
        Egg = EggGfx.Template.Instantiate();
        Egg.ParentCreature = this;
        TankGfx?.SetEggPosition(Egg, keepSlot: false);
    }

    public virtual void HatchEgg()
    {
        Egg?.MyCollider.Enabled = false;
        hatchAnimPhase = 1f;
    }

    public virtual void DestroyEgg()
    {
        if (Egg is not null)
        {
            TankGfx?.ReleaseEggIndex(Egg);
            Egg.SceneObject.DestroyImmediate();
            Egg = null;
        }
    }

    public virtual void UpdateEggPosition()
    {
        if (Egg is not null)
        {
            TankGfx?.SetEggPosition(Egg, keepSlot: true);
        }
    }

    public virtual void FoodItemHasBeenRemoved(IFoodView food)
    {
    }

    public virtual void AddVerletColliders()
    {
    }

    public virtual void RemoveVerletColliders()
    {
    }

    public virtual void Replace()
    {
    }

    public virtual void RefreshShininess()
    {
    }

    public virtual void SetBodyPaused(bool paused)
    {
        if (MyRigidbody is { } body)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            body.IsKinematic = paused;
        }
    }

    public virtual void SetHidden(bool hidden)
    {
        // Only what was showing comes back, and the creature goes on living meanwhile.
        Renderer[] parts = hidden ? [.. hiddenParts, .. GetComponentsInChildren<Renderer>().Where(part => part.Enabled)] : hiddenParts;
        foreach (Renderer part in parts)
        {
            part.Enabled = !hidden;
        }

        hiddenParts = hidden ? parts : [];
        Egg?.SceneObject.SetActive(!hidden);
    }

    protected abstract void SetSize();

    protected virtual void UpdateMove()
    {
    }

    protected abstract void UpdateSick();

    protected virtual void UpdateNight()
    {
    }

    /// <summary>Where the status bar goes in the tank camera's picture, for a kind's <see cref="ViewportPosition"/>.</summary>
    protected Vector2? ViewportPositionIf(bool isVisible) => isVisible && Manager.CurrentAquariumCamera is AquariumCamera camera
        ? camera.MyCamera.WorldToViewportPoint(CenterTransform.Position + BarOffset).XY
        : null;

    protected override void Update()
    {
        if (!IsLive)
        {
            return;
        }

        SetSize();
        UpdateMove();
        UpdateSick();
        if (NightActivated)
        {
            UpdateNight();
        }

        FadeEgg();
    }

    protected override void OnDestroy()
    {
        DestroyEgg();
        RemoveVerletColliders();
        base.OnDestroy();
    }

    private void FadeEgg()
    {
        if (hatchAnimPhase > 0f && Egg is not null)
        {
            hatchAnimPhase -= Time.DeltaTime;
            Egg.SetEggVisibility(hatchAnimPhase);
            if (hatchAnimPhase <= 0f)
            {
                DestroyEgg();
            }
        }
    }
}
