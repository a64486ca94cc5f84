using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>A living fish. It thinks and steers in the fixed step, and moves its bones and its face in every frame.</summary>
public sealed partial class FishAnimator(
    FishData fishData, FishGeneratorConfig config, FishBones bones, SkinnedMeshRenderer[] skins, AquariumBase? aquarium,
    IFishLogicConnector? connector)
    : Component
{
    private const float WaterDrag = 0.5f;
    private const float MaxDepenetrationVelocity = 0.1f;

    // Sizes are taken as shares of a ten-metre giant's.
    private const float GiantSizeInCm = 1000;

    // A share of full strength a second.
    private const float WavePowerRate = 0.5f;

    private readonly FishFace face = new(fishData, bones, skins);
    private float minGrowScale = 0.33f;
    private float swimAnimPower;

    public Rigidbody MyRigidbody { get; private set; } = null!;

    /// <summary>At the snout.</summary>
    public Transform PivotTransform => bones.PivotTransform;

    /// <summary>This fish's own.</summary>
    public Material? Material => skins[0].Material;

    public float GrowScale { get; private set; } = 1;

    public float BodyLength => bones.BodyLength * GrowScale;

    /// <summary>Food that is nearer than this is sucked in.</summary>
    public float MouthOpenDistance => 0.33f * bones.BodyLength;

    public float MouthOpen => face.MouthOpen;

    public bool IsVisible => Array.Exists(skins, static skin => skin.IsVisible);

    public bool IsSick { get; set; }

    public bool IsHungry { get; set; }

    /// <summary>A fish that is not, as in its egg, lies still, touches nothing and may be placed by hand.</summary>
    public bool IsAlive
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, MyRigidbody.IsKinematic) = (value, !value);
            SceneObject.GetComponentsInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Enabled = value);
        }
    } = true;

    /// <summary>From newborn at 0 to fully grown at 1.</summary>
    public float GrowthFactor
    {
        get;
        set
        {
            if (field == Scalar.Clamp01(value))
                return;

            field = Scalar.Clamp01(value);
            GrowScale = float.Lerp(minGrowScale, 1, field);
            Transform.LocalScale = new Vector3(GrowScale);
            MyRigidbody.Mass = AdultMass * MathF.Pow(GrowScale, 3);
        }
    } = 1;

    /// <summary>From empty at 0 to full at 1.</summary>
    public float BellyPhase
    {
        get;
        set
        {
            bones.SetBellyStrength(field = value);
            face.SetBelly(value);
        }
    }

    private float Giantness => Scalar.Clamp01(fishData.RealSizeInCm / GiantSizeInCm);

    private float AdultMass => MathF.Pow(fishData.RealSizeInCm, 3) / float.Lerp(10_000, 100_000, Giantness);

    /// <summary>Takes effect with the next change of growth.</summary>
    public void SetNewBornSizeInUnits(float size) => minGrowScale = Scalar.Clamp01(size / bones.BodyLength);

    public void SetThumbnailPose()
    {
        (GrowthFactor, IsAlive, face.MouthOpen) = (1, false, 0.5f);
        MyRigidbody.Interpolation = RigidbodyInterpolation.None;
        SceneObject.GetComponent<LodGroup>()?.ForcedLevel = 0;
    }

    protected override void Awake()
    {
        if (aquarium is not null)
            Transform.Position = aquarium.GetRandomTargetPosition();

        MyRigidbody = SceneObject.Add(new Rigidbody
        {
            Mass = AdultMass,
            Drag = WaterDrag,
            AngularDrag = WaterDrag,
            UseGravity = false,
            MaxAngularVelocity = MaxRotateSpeed,
            MaxDepenetrationVelocity = MaxDepenetrationVelocity,
            Interpolation = RigidbodyInterpolation.Interpolate,
        });
        InitBrain();
    }

    protected override void FixedUpdate()
    {
        if (!IsAlive || Target is null)
            return;

        Think(Target);
        Move(Target);
    }

    protected override void Update()
    {
        if (!IsAlive)
            return;

        // The fish beats its tail only as far as it is heading the right way.
        swimAnimPower = Scalar.MoveTowards(swimAnimPower, MathF.Pow(lookTargetFactor, 5), WavePowerRate * Time.DeltaTime);
        float yawRate = Transform.InverseTransformDirection(MyRigidbody.AngularVelocity).Y;
        bones.UpdateSwimPhase(Transform.Position, GrowScale);
        bones.UpdateSpine(swimAnimPower, yawRate);
        bones.SetAnglesOfAllExtensions(yawRate * float.Lerp(60, 100, Giantness * Giantness));
        face.Update(RelativeSwimSpeed, isEating: Target is { IsFoodTarget: true } food && food.DistToTarget < MouthOpenDistance);
    }
}
