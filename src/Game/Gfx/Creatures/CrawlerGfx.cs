using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>What starfish and snails have in common: a tree of jointed bodies that hatches, grows and crawls about a rectangular tank.</summary>
public abstract class CrawlerGfx : CreatureGfx
{
    /// <summary>The floor is drawn up to this far above its true height, which would bury a newborn.</summary>
    internal const float FloorClearance = 0.04f;

    private const float LeastResize = 0.001f;
    private const float MaxChangePerFrame = 0.05f;

    private Rigidbody[] bodies = [];
    private bool isPaused;

    public RectAquariumGfx AquariumGfx { get; private set; } = null!;

    /// <summary>The scale at which it is shown.</summary>
    public float LastDisplayedSize { get; private set; } = 1;

    /// <summary>The scale that its age calls for.</summary>
    private protected float TargetSize => Logic.IsEgg
        ? Scales.Hatched * float.Lerp(0.5f, 1, Logic.Size + 1)
        : Scalar.Lerp(Scales.Hatched, Scales.Adult, Logic.Size);

    private protected abstract (float Hatched, float Adult) Scales { get; }

    private protected ReadOnlySpan<Rigidbody> Bodies => bodies;

    private protected bool IsInEgg { get; private set; }

    public override void HatchEgg()
    {
        SetInEgg(false);
        base.HatchEgg();
    }

    public override void SetBodyPaused(bool paused)
    {
        isPaused = paused;
        StopBodies();
        SetKinematic(isPaused || IsInEgg);
    }

    /// <summary>A crawler has no target; it just goes on.</summary>
    public override void InvalidateCurrentTarget()
    {
    }

    protected override void SetSize()
    {
        if (MathF.Abs(TargetSize - LastDisplayedSize) > LeastResize)
            Resize(Scalar.MoveTowards(LastDisplayedSize, TargetSize, MaxChangePerFrame));
    }

    protected override void FixedUpdate()
    {
        if (!IsLive || isPaused)
            return;

        if (!IsInEgg)
        {
            Crawl();
        }
        else if (Egg is not null)
        {
            Transform.Position = Egg.CreaturePosition;
            TurnInEgg();
        }
    }

    /// <summary>Fits masses and the like to a new <see cref="LastDisplayedSize"/>.</summary>
    private protected abstract void OnResized();

    private protected abstract float EggDiameterAt(float scale);

    /// <summary>One fixed step.</summary>
    private protected abstract void Crawl();

    private protected abstract void TurnInEgg();

    /// <summary>Puts the finished body into its egg or onto the ground, at its right size from the first frame on.</summary>
    private protected void Settle(Creature creature, RectAquariumGfx tank)
    {
        (Logic, AquariumGfx) = (creature, tank);
        bodies = [.. GetComponentsInChildren<Rigidbody>()];
        if (creature.IsEgg)
        {
            SetInEgg(true);
            CreateEgg();
        }

        Resize(TargetSize);
        IsInitialized = true;
        if (Egg is not null)
            Transform.Position = Egg.CreaturePosition;
        else
            Replace();
    }

    private protected void StopBodies()
    {
        foreach (Rigidbody body in bodies)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    private void Resize(float scale)
    {
        LastDisplayedSize = scale;
        Transform.LocalScale = new Vector3(scale);
        OnResized();
        if (IsInEgg && Egg is not null)
        {
            Egg.Diameter = EggDiameterAt(scale);
            UpdateEggPosition();
        }
    }

    private void SetInEgg(bool inEgg)
    {
        IsInEgg = inEgg;
        SetKinematic(isPaused || inEgg);
        foreach (Collider collider in GetComponentsInChildren<Collider>())
            collider.Enabled = !inEgg;
    }

    private void SetKinematic(bool kinematic)
    {
        foreach (Rigidbody body in bodies)
            body.IsKinematic = kinematic;
    }
}
