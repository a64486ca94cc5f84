/*
 * Builds a skinned mesh of nested fans with one bone for each, and animates it by turning and
 * scaling the bones. Awake makes the bones and then the mesh, and Start adds the triggers that
 * sense touch. A touch starts the timer comeBackInSeconds; Update moves HideFactor towards 1 while
 * it runs and back to 0 afterwards, and Wave turns that into scale. The waving is read from a
 * noise field at a point that Wander keeps moving.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The crown of a tube worm: fans, one inside the other, that wave and that vanish for a while when touched.</summary>
public sealed class GfxTubeworm : Component, ITriggerListener
{
    private const int CircleSteps = 16;
    private const int Rings = 3;

    /// <summary>The share of the way to its target that a fan goes per frame.</summary>
    private const float Easing = 0.2f;

    private Transform[] bones = [];
    private Vector2 noiseTarget;
    private Vector2 noiseVector;
    private float comeBackInSeconds;

    public required Material FanMaterialSource { get; init; }

    public int FanCount { get; init; } = 1;

    public float FanRadius { get; init; } = 2f;

    /// <summary>Of the outermost fan: 0 is flat, 1 shut.</summary>
    public float FanClosedAmount { get; init; } = 0.5f;

    /// <summary>How much more each further fan is closed.</summary>
    public float FanClosedOffset { get; init; } = 0.1f;

    /// <summary>The exponent of a fan's curve from its middle to its rim.</summary>
    public float FanShapeMult { get; init; } = 2f;

    /// <summary>0 when the crown is out, 1 when it is hidden.</summary>
    public float HideFactor { get; private set; }

    /// <summary>
    /// A running timer is left alone, so a lasting touch does not extend it. If the touch is still
    /// there when the time runs out, OnTriggerStay starts a new one.
    /// </summary>
    public void HideCrown() => comeBackInSeconds = comeBackInSeconds > 0f ? comeBackInSeconds : Chance.Range(1f, 10f);

    public void OnTriggerEnter(Collider other) => HideCrown();

    public void OnTriggerStay(Collider other) => HideCrown();

    protected override void Awake()
    {
        // The bones must exist before BuildFans, which makes one bind pose for each of them.
        bones = [.. Enumerable.Range(0, FanCount).Select(fan => new SceneObject($"Bone{fan}", Transform).Transform)];
        new SceneObject("Mesh", Transform) { Layer = ResourcesGfx.LayerGfxFish }
            .Add(new SkinnedMeshRenderer { Mesh = BuildFans(), Bones = bones, Material = new Material(FanMaterialSource) });
    }

    protected override void Start()
    {
        SceneObject.Layer = ResourcesGfx.LayerPlantPhys;
        for (var i = 0; i < 4; i++)
        {
            // Four overlapping spheres cover the crown: a FanRadius of 2 puts them 0.5 to each
            // side and 0.9 up, with a radius of 1.
            var center = new Vector3(i / 2 * 0.5f - 0.25f, 0.45f, i % 2 * 0.5f - 0.25f) * FanRadius;
            SceneObject.Add(new SphereCollider { Center = center, Radius = FanRadius / 2f, IsTrigger = true });
        }
    }

    protected override void Update()
    {
        if (Manager.RendererPaused)
        {
            return;
        }

        Wander();
        // Hiding takes half a second, and coming back a whole one.
        HideFactor = Scalar.Clamp01(HideFactor + Time.DeltaTime * (comeBackInSeconds > 0f ? 2f : -1f));
        comeBackInSeconds = MathF.Max(comeBackInSeconds - Time.DeltaTime, 0f);

        var (sin, cos) = MathF.SinCos(MathF.Tau * Noise.Sample(noiseVector.X, noiseVector.Y));
        var sway = new Vector3(sin, 0f, cos) * (2f + 5f * Noise.Sample(noiseVector.X + 0.2f, noiseVector.Y - 0.2f));
        for (var fan = 0; fan < bones.Length; fan++)
        {
            Wave(fan, sway);
        }
    }

    private void Wander()
    {
        // Both points start at zero, so the first frame already draws a target.
        if (Vector2.DistanceSquared(noiseVector, noiseTarget) < 0.01f)
        {
            noiseTarget = new Vector2(Chance.Range(0f, 10f), Chance.Range(0f, 10f));
        }

        var way = noiseTarget - noiseVector;
        // The step is cut to the distance left, so the point cannot overshoot its target.
        noiseVector += way.Normalized * MathF.Min(way.Length(), 2f * Time.DeltaTime);
    }

    private void Wave(int fan, Vector3 sway)
    {
        var bone = bones[fan];
        // Adding the fan's number samples the noise elsewhere, so the fans do not move as one.
        var (sin, cos) = MathF.SinCos(MathF.Tau * Noise.Sample(noiseVector.X * 4f + fan, noiseVector.Y * 4f + fan));
        var (from, to) = (bone.LocalEulerAngles, sway + new Vector3(sin, sin + cos, cos));
        // LerpAngle takes the short way round: from 359 to 1 degrees it goes 0.4 forward, not back
        // through the whole circle.
        bone.LocalEulerAngles = new Vector3(
            Scalar.LerpAngle(from.X, to.X, Easing), Scalar.LerpAngle(from.Y, to.Y, Easing), Scalar.LerpAngle(from.Z, to.Z, Easing));

        var breathing = new Vector3(1f - 0.06f * sin, 1f + 0.02f * (sin + cos), 1f - 0.06f * cos);
        // The height shrinks later than the width: a HideFactor of 0.5 leaves 0.5 across but 0.875
        // upwards. At 1 all are zero, and the fan is gone.
        var hiding = Vector3.One - new Vector3(HideFactor, HideFactor * HideFactor * HideFactor, HideFactor);
        // The result is the next frame's starting scale, so the shrinking compounds: a width held
        // at a HideFactor of 0.5 settles near 0.17, not 0.5.
        bone.LocalScale = Vector3.Lerp(bone.LocalScale, breathing, Easing) * hiding;
    }

    private Mesh BuildFans()
    {
        List<(Vector3 Position, Vector2 Uv, int Fan)> points = [];
        List<int> triangles = [];
        for (var fan = 0; fan < FanCount; fan++)
        {
            var closed = FanClosedAmount + FanClosedOffset * fan;
            var center = points.Count;
            // A fan is its centre followed by three rings of 16 points, 49 in all. Ring -1 means
            // the centre, and step 16 wraps to 0.
            int Index(int ring, int step) => ring < 0 ? center : center + 1 + ring * CircleSteps + step % CircleSteps;

            points.Add((Vector3.Zero, new Vector2(0.5f), fan));
            for (var i = 0; i < Rings * CircleSteps; i++)
            {
                var (ring, step) = Math.DivRem(i, CircleSteps);
                var outward = (ring + 1f) / Rings;
                var (sin, cos) = MathF.SinCos(fan * 3f / FanCount + step * MathF.Tau / CircleSteps);
                var radius = outward * MathF.Cos(closed * MathF.PI / 2f);
                // With the defaults, closed is 0.5 and the rim lies about 1.41 out and 0.77 up.
                var height = MathF.Sin(MathF.Pow(outward * closed, FanShapeMult) * MathF.PI / 2f);
                var uv = new Vector2(0.5f) + new Vector2(sin, cos) * (outward / 2f);
                points.Add((new Vector3(radius * sin, height, radius * cos) * FanRadius, uv, fan));
                triangles.AddRange([Index(ring, step + 1), Index(ring - 1, step), Index(ring, step)]);
                // The innermost ring meets a single point, so one triangle for each step is
                // enough; the further rings need two to fill the gap between them.
                triangles.AddRange(ring > 0 ? [Index(ring - 1, step), Index(ring, step + 1), Index(ring - 1, step + 1)] : []);
            }
        }

        return new Mesh("Crown")
        {
            Vertices = [.. points.Select(point => point.Position)],
            Uv = [.. points.Select(point => point.Uv)],
            BoneWeights = [.. points.Select(point => new BoneWeight(point.Fan, 1f))],
            BindPoses = [.. bones.Select(_ => Matrix4x4.Identity)],
            Triangles = [.. triangles],
        };
    }
}
