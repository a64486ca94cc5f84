/*
 * Runs the trial scene and checks that the drawn skin follows the simulated chain, and that a
 * running scene allocates no managed memory on its thread.
 */
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

public sealed class TrialSceneTests : GraphicsTest
{
    public TrialSceneTests() => Screen.Resize(320, 180);

    [Fact]
    public void TheBodyIsDrawnWhereThePhysicsHasSwungIt()
    {
        var scene = new TrialScene();
        Vector3 rest = scene.Tip.Position;
        Assert.True(ShowsBody(scene, rest));

        scene.Tip.Velocity = new Vector3(30, 0, 0);
        // The body is at most 2 wide, so a shift of more than 2 clears the spot where the tip
        // rested.
        Until(() => scene.Tip.Position.X > rest.X + 2, maxFrames: 120);
        Assert.True(ShowsBody(scene, scene.Tip.Position));
        Assert.False(ShowsBody(scene, rest));
    }

    [Fact]
    public void ARunningSceneAllocatesNothing()
    {
        new TrialScene().Tip.Velocity = new Vector3(10, 0, 0);
        // Lets first-time allocations happen before the count begins.
        Seconds(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private bool ShowsBody(TrialScene scene, Vector3 point)
    {
        // Both body colours have full red while the water behind has 0.05, so red alone tells them
        // apart.
        Vector3 pixel = scene.Camera.WorldToScreenPoint(point);
        return Picture().GetPixel((int)pixel.X, (int)pixel.Y).R > 0.25f;
    }
}
