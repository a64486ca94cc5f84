using Finwork3;
using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>
/// The ocean: a ring with no floor, round an unseen pillar in which the viewer stands. Only their targets keep the fish near.
/// </summary>
public sealed class MR3RoundAquarium(Aquarium logic) : MR3Aquarium(logic)
{
    public const float PillarRadius = InnerRadius - 1;

    private const float InnerRadius = 8;
    private const float OuterRadius = 20;
    private const float Overshoot = 2;
    private const float Height = 10;
    private const int InnerBorderColliderCount = 10;

    public override float BottomY => Chance.Range(0f, 3f);

    public override float TopY => Height;

    private static float RandomRadius => Chance.Range(InnerRadius, OuterRadius + Overshoot);

    public override Vector3 GetRandomTargetPosition() =>
        Quaternion.Euler(0, Chance.Range(0f, 360f), 0) * new Vector3(0, Chance.Range(0, Height), RandomRadius);

    public override FishTarget GetTarget(FishAnimator fish, Finwork3.FishTargetType type) => type == Finwork3.FishTargetType.Circular
        ? new CircularTarget(fish, Vector3.Up * (fish.IsSick ? BottomY : Chance.Range(0, Height)), RandomRadius)
        : base.GetTarget(fish, type);

    /// <summary>Each box reaches right across the pillar, and so gives it two of its sides.</summary>
    protected override void Awake()
    {
        var border = new SceneObject("AquariumBorder", Transform);
        for (int index = 0; index < InnerBorderColliderCount; index++)
        {
            var side = new SceneObject("Collider", border.Transform) { Layer = ResourcesGfx.LayerDecoPhys };
            side.Transform.LocalEulerAngles = Vector3.Up * 180 * (index + 0.5f) / InnerBorderColliderCount;
            side.Add(new BoxCollider
            {
                Center = Vector3.Up * Height / 2,
                Size = new Vector3(PillarRadius * MathF.PI / InnerBorderColliderCount, 2 * Height, 2 * PillarRadius),
                Material = PhysicsMaterial.Slippery,
            });
        }
    }
}
