using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx.Plant;

/// <summary>Shows a plant's growth, a percent per fixed step, and sways its sprung bones in a slowly turning current.</summary>
public abstract class GrowthCalculator(StemProperties stemProperties) : Component
{
    private const int GrowthSteps = 100;
    private const float ForcePower = 0.5f;
    private const float Buoyancy = 0.5f;

    private readonly List<Rigidbody> allRigidBodies = [];
    private int realGrowth = GrowthSteps;
    private int lastCalculatedRealGrowth = GrowthSteps;
    private float forceAngle;
    private Transform? selectColliders;

    /// <summary>0 for a sapling, 1 for a plant that is fully grown.</summary>
    public float Growth
    {
        get;
        set
        {
            field = value;
            realGrowth = Scalar.RoundToInt(Scalar.Lerp(stemProperties.SaplingSize, 1f, value) * GrowthSteps);
        }
    } = 1f;

    /// <summary>The share of its full size at which the plant is shown just now.</summary>
    public float ShownSize => (float)lastCalculatedRealGrowth / GrowthSteps;

    public IReadOnlyList<HelperGfx.Sphere> PlacementSpheres { get; set; } = [];

    public SkinnedMeshRenderer MySkRenderer => field ??= GetComponentInChildren<SkinnedMeshRenderer>(includeInactive: true)!;

    private protected abstract Vector3 SelectScale { get; }

    /// <summary>Lets the player pick the plant by its placement spheres.</summary>
    public void AddSelectColliders()
    {
        if (selectColliders is not null || PlacementSpheres.Count == 0)
        {
            return;
        }

        var select = new SceneObject("Select", Transform) { Layer = ResourcesGfx.LayerSelectDeco };
        foreach (var sphere in PlacementSpheres)
        {
            select.Add(new SphereCollider { Center = sphere.Position, Radius = sphere.Radius, IsTrigger = true });
        }

        selectColliders = select.Transform;
        selectColliders.LocalScale = SelectScale;
    }

    /// <summary>Seats the plant's own parts after the plant as a whole has been seated.</summary>
    public virtual void SetYPosition(Func<Vector3, float> gravelHeightAt, bool putOnTopOfDeco)
    {
    }

    /// <summary>Shows one more percent of <see cref="Growth"/>, or all of it when forced.</summary>
    public void CalculateSize(bool force)
    {
        if (realGrowth == lastCalculatedRealGrowth)
        {
            return;
        }

        lastCalculatedRealGrowth = force ? realGrowth : lastCalculatedRealGrowth + Math.Sign(realGrowth - lastCalculatedRealGrowth);
        selectColliders?.LocalScale = SelectScale;
        ScaleBones(ShownSize);
    }

    internal void CreatePhysics(Rigidbody root, float initialSize)
    {
        Growth = initialSize;
        CalculateSize(force: true);
        AddPhysicsBones(root);
    }

    private protected abstract void ScaleBones(float size);

    private protected abstract void AddPhysicsBones(Rigidbody root);

    /// <summary>Makes a bone a body on a sprung hinge. Its strength runs from 1 at the plant's foot towards 0 at a tip.</summary>
    private protected Rigidbody AddPhysicsBone(Transform bone, float mass, float strength, bool isAtFloor, HingeJoint hinge, Collider shape)
    {
        var owner = bone.SceneObject;
        owner.Layer = isAtFloor ? ResourcesGfx.LayerPlantRootPhys : ResourcesGfx.LayerPlantPhys;
        var body = owner.Add(new Rigidbody
        {
            Mass = stemProperties.MassMultiplier * mass,
            UseGravity = false,
            MaxDepenetrationVelocity = 2f,
            Drag = 0.3f,
            AngularDrag = 0.1f,
        });
        hinge.Spring = 2000f * strength + 200f;
        hinge.Damper = 1000f * strength + 100f;
        owner.Add(hinge);
        shape.Material = ResourcesGfx.Instance.PhysMatPlant;
        owner.Add(shape);
        allRigidBodies.Add(body);
        return body;
    }

    private protected static CapsuleCollider CapsuleAlongBone(float length, float radius) =>
        new() { Direction = CapsuleDirection.Z, Height = length, Radius = radius, Center = Vector3.UnitZ * (length / 2f) };

    protected override void Start() => forceAngle = Chance.Range(0f, 6f);

    protected override void FixedUpdate()
    {
        if (!Manager.RendererPaused && !Manager.Player.IsEditDecoMode)
        {
            ApplyForces();
            CalculateSize(force: false);
        }
    }

    private void ApplyForces()
    {
        var (sin, cos) = MathF.SinCos(forceAngle);
        var current = new Vector3(sin, MathF.Abs(MathF.Sin(2f * forceAngle)), cos) * ForcePower + Vector3.UnitY * Buoyancy;
        foreach (var body in allRigidBodies)
        {
            body.AddForce(current);
        }

        forceAngle = (forceAngle + Time.DeltaTime) % MathF.Tau;
    }
}
