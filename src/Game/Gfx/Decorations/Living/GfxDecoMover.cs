/*
 * Pushes every listed body with the same force on each physics step, from a random starting angle,
 * so that neighbouring decorations do not rock in step.
 */
using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>Rocks the hinged parts of a decoration in a slowly turning current.</summary>
public sealed class GfxDecoMover : Component
{
    private float forceAngle;

    public required Rigidbody[] AllRigidBodies { get; init; }

    public float ForcePower { get; init; } = 5f;

    protected override void Awake() => forceAngle = Chance.Range(0f, 6f);

    protected override void FixedUpdate()
    {
        if (Manager.RendererPaused)
        {
            return;
        }

        var current = new Vector3(MathF.Sin(forceAngle), MathF.Sin(2f * forceAngle), MathF.Cos(forceAngle)) * ForcePower;
        foreach (var body in AllRigidBodies)
        {
            body.AddForce(current);
        }

        // Wrapping at a full turn causes no jump, since the vertical term has then made exactly
        // two.
        forceAngle = (forceAngle + Time.DeltaTime) % MathF.Tau;
    }
}
