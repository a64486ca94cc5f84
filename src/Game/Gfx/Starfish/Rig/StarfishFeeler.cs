using Marindel3.Logic;
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>Lifts the end of a starfish's arm over whatever its triggers run into.</summary>
internal sealed class StarfishFeeler : Component, ITriggerListener
{
    private const float LiftForce = 5;

    /// <summary>Against a stone the arm has to raise a good part of the starfish, so this lift goes with the bone's mass.</summary>
    private const float ClimbingLift = 16;

    private Rigidbody body = null!;
    private bool feelsStone;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (Manager.RendererPaused)
            return;

        body.AddRelativeForce(Vector3.Up * LiftForce);
        feelsStone |= other.SceneObject.Layer == ResourcesGfx.LayerDecoPhys;
    }

    protected override void Awake() => body = GetComponent<Rigidbody>()!;

    protected override void FixedUpdate()
    {
        // The lift fades as the arm steepens, or it would throw the starfish on its back.
        if (feelsStone)
            body.AddRelativeForce(Vector3.Up * (ClimbingLift * MathF.Max(Transform.Up.Y, 0)), ForceMode.Acceleration);
        feelsStone = false;
    }
}
