/*
 * Shows a creature's egg as a shell, a shadow thrown on the sand and a collider, put together in
 * Build. The creature inside sets Diameter as it grows, which keeps the three in proportion, and
 * reads CreaturePosition to stay within. Once it hatches, it passes SetEggVisibility a falling
 * value and then destroys the egg.
 */
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The clear egg in which a creature lies until it hatches.</summary>
public sealed class EggGfx : Component, IEgg
{
    public const float MaxDiameter = 1.6f;

    private const float ShadowSize = 0.88f;
    private const float ShadowReach = 1.9f;

    public static Template<EggGfx> Template { get; } = new(Build);

    public required MeshRenderer MyRenderer { get; init; }

    public required Projector MyProjector { get; init; }

    public required SphereCollider MyCollider { get; init; }

    public ITankCreature? ParentCreature { get; set; }

    public int SlotIndex { get; set; } = -1;

    public Vector3 CreaturePosition => Transform.Position;

    public float Diameter
    {
        get;
        set
        {
            // A value of 2 is cut to 1.6, which gives a collider radius of 0.8 and a shadow reach
            // of 3.04.
            field = Math.Min(value, MaxDiameter);
            MyRenderer.Transform.LocalScale = new Vector3(field);
            MyProjector.OrthographicSize = ShadowSize * field;
            MyProjector.FarClipPlane = ShadowReach * field;
            MyCollider.Radius = field / 2f;
        }
    }

    public void SetEggVisibility(float visibility)
    {
        MyRenderer.Material!.SetFloat("_Visibility", visibility);
        // Overwrites the reach that Diameter set, so the shadow shortens as the shell fades.
        MyProjector.FarClipPlane = visibility;
    }

    private static EggGfx Build()
    {
        SceneObject egg = SceneObject.Inactive("Egg");
        egg.Layer = ResourcesGfx.LayerFishPhys;
        var shell = new SceneObject("Shell", egg.Transform) { Layer = ResourcesGfx.LayerGfxFish };
        var shadow = new SceneObject("Shadow", egg.Transform);
        shadow.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        // Diameter must stay last, because its setter uses the renderer, projector and collider
        // assigned before it.
        return egg.Add(new EggGfx
        {
            MyRenderer = shell.Add(new MeshRenderer { Mesh = Primitives.Sphere(), Material = new Material("Egg") }),
            MyProjector = shadow.Add(new Projector { CullingMask = 1 << ResourcesGfx.LayerGfxSand }),
            MyCollider = egg.AddComponent<SphereCollider>(),
            Diameter = 1f,
        });
    }
}
