/*
 * Builds the physical body of a snail and holds it to the surfaces around it. The constructor
 * starts with the middle ball, hangs the other balls on it outwards, fixes the stabilisers and the
 * shell to it, and then adds the skin's bones, stalks and renderer. From then on SetScale stores
 * each new size in the bones, and HoldOn, called in each step, turns it into masses and forces.
 * The balls feel for the ground in one set of surfaces, which HoldOn gathers first.
 */
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;
using static Marindel3.Gfx.SnailSkeleton;

namespace Marindel3.Gfx;

/// <summary>The bodies, joints and renderers of a snail: a chain of sliding balls, a stabiliser on either side, and the shell on top.</summary>
public sealed class SnailRig
{
    /// <summary>The balls have no friction, so this alone sets the pace.</summary>
    private const float Drag = 5;

    private const float StabilizerSpread = 0.6f;

    private readonly Neighbourhood surfaces = new();

    /// <summary>Builds the rig on an object that stands unturned at the origin, and becomes the middle of the foot.</summary>
    public SnailRig(SceneObject root)
    {
        root.Layer = ResourcesGfx.LayerSnailPhysNoSelfColl;
        Rigidbody middle = AddBody(root);
        middle.Interpolation = RigidbodyInterpolation.Interpolate;
        Bones[MiddleFoot] = new SnailBoneFoot(middle, AddBall(middle));
        // AddFoot reads Bones[neighbour], so the building runs outwards from the middle: 2, 1, 0,
        // and then 4, 5.
        for (int foot = MiddleFoot - 1; foot >= 0; foot--)
            AddFoot(foot, neighbour: foot + 1);
        for (int foot = MiddleFoot + 1; foot < Feet; foot++)
            AddFoot(foot, neighbour: foot - 1);

        Stabilizers = [CreateStabilizer(-StabilizerSpread), CreateStabilizer(StabilizerSpread)];
        Shell = new SnailShell(CreateFixed("House", HouseDock));
        ShellRenderer = Child("Shell", Shell.Body.Transform, ResourcesGfx.LayerGfxFish).AddComponent<MeshRenderer>();
        SelectCollider = Child("Select", Shell.Body.Transform, ResourcesGfx.LayerSelectFish).Add(new SphereCollider { IsTrigger = true });

        GfxBones = [.. Bones.Select(foot => new SceneObject("Skin", foot.Body.Transform).Transform)];
        // The stalks' places are measured from the middle of the foot, but they hang on the head's
        // skin bone, which PoseSkin puts near the sole. Taking SoleUnder(0) away leaves (0.16,
        // 0.54, 0.05) for the right one.
        Stalks = [new(GfxBones[0], LeftStalk - SoleUnder(0)), new(GfxBones[0], RightStalk - SoleUnder(0))];
        // The order of the bones must stay as SnailSkeleton counts them, because a skinned mesh
        // refers to its bones by index.
        SnailRenderer = Child("Body", root.Transform, ResourcesGfx.LayerGfxFish).Add(new SkinnedMeshRenderer
        {
            Bones = [.. GfxBones, Stalks[0].Base, Stalks[0].End, Stalks[1].Base, Stalks[1].End],
            RootBone = root.Transform,
            LocalBounds = new Bounds(new Vector3(0, 0.3f, 0.8f), new Vector3(5, 4, 7)),
        });
    }

    /// <summary>The foot, from the head to the tail.</summary>
    public SnailBoneFoot[] Bones { get; } = new SnailBoneFoot[Feet];

    public SnailBoneFoot[] Stabilizers { get; }

    public SnailShell Shell { get; }

    /// <summary>The skin's bones along the sole, one to each piece of the foot.</summary>
    public Transform[] GfxBones { get; }

    public SnailEyeStalk[] Stalks { get; }

    public SkinnedMeshRenderer SnailRenderer { get; }

    public MeshRenderer ShellRenderer { get; }

    public SphereCollider SelectCollider { get; }

    public SnailBoneFoot Middle => Bones[MiddleFoot];

    /// <summary>
    /// The balls pass the scale on to the springs of their links at once; the masses of balls and
    /// shell follow in the next HoldOn.
    /// </summary>
    public void SetScale(float scale)
    {
        Shell.PowerMultiplier = Stabilizers[0].PowerMultiplier = Stabilizers[1].PowerMultiplier = scale;
        foreach (SnailBoneFoot foot in Bones)
            foot.PowerMultiplier = scale;
    }

    /// <summary>One fixed step of every bone.</summary>
    public void HoldOn(bool isHidden)
    {
        // With the foot at its built length the head ball lies furthest out, at 2.4, and looks 1.5
        // ahead, so the reach is 3.9 at a scale of 1. Gather has to come before Cling, which casts
        // its rays against the result.
        float reach = (FootPosition(0).Z + SnailBoneFoot.LookAheadDistance) * Middle.PowerMultiplier;
        surfaces.Gather(Middle.Body.Position, reach, ResourcesGfx.MaskStarfishGroundHit);
        foreach (SnailBoneFoot foot in Bones)
            foot.Cling(surfaces, isHidden);
        foreach (SnailBoneFoot stabilizer in Stabilizers)
            stabilizer.Cling(surfaces, isHidden);
        Shell.Weigh(isHidden);
    }

    private static SceneObject Child(string name, Transform parent, int layer) => new(name, parent) { Layer = layer };

    /// <summary>
    /// The engine's gravity is off because the bones bring their own: Cling pulls a ball towards
    /// the surface it holds, even on a wall, and Weigh pulls the shell down while the snail hides.
    /// </summary>
    private static Rigidbody AddBody(SceneObject owner) => owner.Add(new Rigidbody { UseGravity = false, Drag = Drag, AngularDrag = Drag });

    private static SphereCollider AddBall(Rigidbody body) =>
        body.SceneObject.Add(new SphereCollider { Radius = FootRadius, Material = PhysicsMaterial.Slippery });

    private static Rigidbody CreateBody(string name, Rigidbody parent, Vector3 offset)
    {
        SceneObject owner = Child(name, parent.Transform, ResourcesGfx.LayerSnailPhysNoSelfColl);
        owner.Transform.LocalPosition = offset;
        return AddBody(owner);
    }

    /// <summary>
    /// The knuckle sits at the neighbour's centre and the ball 0.8 away. That offset has to be set
    /// before the SnailLink is made, which keeps it as the full length for Stretch.
    /// </summary>
    private void AddFoot(int foot, int neighbour)
    {
        Rigidbody knuckle = CreateBody("Knuckle", Bones[neighbour].Body, Vector3.Zero);
        Rigidbody body = CreateBody($"Foot{foot}", knuckle, FootPosition(foot) - FootPosition(neighbour));
        Bones[foot] = new SnailBoneFoot(body, AddBall(body), new SnailLink(body, knuckle, Bones[neighbour].Body));
    }

    private SnailBoneFoot CreateStabilizer(float side)
    {
        Rigidbody body = CreateFixed("Stabilizer", Vector3.UnitX * side);
        return new SnailBoneFoot(body, AddBall(body));
    }

    private Rigidbody CreateFixed(string name, Vector3 offset)
    {
        Rigidbody body = CreateBody(name, Middle.Body, offset);
        body.SceneObject.Add(new FixedJoint { ConnectedBody = Middle.Body });
        return body;
    }
}
