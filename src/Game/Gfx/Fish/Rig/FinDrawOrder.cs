using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Keeps the translucent fins of one fish ordered from far to near, without sorting triangles.</summary>
/// <param name="mesh">The fish's own copy of its mesh.</param>
public sealed class FinDrawOrder(Mesh mesh, FishTriangleInfo fins)
{
    private const int FinSubMesh = 1;

    private readonly int[] indices = [.. mesh.GetTriangles(FinSubMesh)];

    public FishFacing CurrentFacing { get; private set; } = FishFacing.Undefined;

    /// <summary>The signed angle in degrees, about the vertical, from the camera's line of sight to the fish's z axis.</summary>
    public static float GetCamRelativeYAngle(Transform fish, Transform? camera) => camera is null
        ? 0f
        : Vector3.SignedAngle((fish.Position - camera.Position) with { Y = 0f }, fish.Forward with { Y = 0f }, Vector3.Up);

    public static FishFacing GetFacing(float camRelativeYAngle) => camRelativeYAngle switch
    {
        > 90f => FishFacing.BackRight,
        > 0f => FishFacing.BackLeft,
        >= -90f => FishFacing.FrontLeft,
        _ => FishFacing.FrontRight,
    };

    /// <summary>Rewrites the fin triangles if the fish has turned another quarter to the camera.</summary>
    public void Update(Transform fish, Transform? camera)
    {
        FishFacing facing = GetFacing(GetCamRelativeYAngle(fish, camera));
        if (facing == CurrentFacing)
        {
            return;
        }

        CurrentFacing = facing;
        (int[] nearPelvic, int[] nearPectoral, int[] farPelvic, int[] farPectoral) = facing is FishFacing.FrontLeft or FishFacing.BackLeft
            ? (fins.TriLeftPelvic, fins.TriLeftPectoral, fins.TriRightPelvic, fins.TriRightPectoral)
            : (fins.TriRightPelvic, fins.TriRightPectoral, fins.TriLeftPelvic, fins.TriLeftPectoral);
        if (facing is FishFacing.FrontLeft or FishFacing.FrontRight)
        {
            Write(fins.TriTail, fins.TriBack, farPelvic, farPectoral, fins.TriAnal, nearPelvic, nearPectoral);
        }
        else
        {
            Write(farPectoral, farPelvic, fins.TriAnal, nearPectoral, nearPelvic, fins.TriBack, fins.TriTail);
        }
    }

    private void Write(params ReadOnlySpan<int[]> order)
    {
        int written = 0;
        foreach (int[] fin in order)
        {
            fin.CopyTo(indices, written);
            written += fin.Length;
        }

        mesh.SetTriangles(indices, FinSubMesh);
    }
}
