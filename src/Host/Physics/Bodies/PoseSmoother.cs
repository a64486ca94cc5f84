namespace Tessmar.Host.Physics;

/// <summary>
/// Shows a body between its fixed steps, and takes that display back before the next ones, so that the simulation does not depend on
/// the frame rate. A position or rotation that somebody else wrote in the meantime is left as it is.
/// </summary>
internal sealed class PoseSmoother
{
    private Pose before;
    private Pose after;
    private Pose shown;
    private bool hasStepped;

    public void BeginStep(Transform transform) => before = Pose.LocalOf(transform);

    public void EndStep(Transform transform)
    {
        shown = after = Pose.LocalOf(transform);
        hasStepped = true;
    }

    /// <param name="transform">The body's transform.</param>
    /// <param name="progress">0 is the pose before the last step, 1 the pose after it.</param>
    public void Show(Transform transform, float progress)
    {
        if (!hasStepped)
        {
            return;
        }

        if (transform.LocalPosition != shown.Position)
        {
            before.Position = after.Position = transform.LocalPosition;
        }

        if (transform.LocalRotation != shown.Rotation)
        {
            before.Rotation = after.Rotation = transform.LocalRotation;
        }

        transform.LocalPosition = Vector3.Lerp(before.Position, after.Position, progress);
        transform.LocalRotation = Quaternion.Lerp(before.Rotation, after.Rotation, progress);
        shown = Pose.LocalOf(transform);
    }

    public void Restore(Transform transform) => Show(transform, 1f);
}
