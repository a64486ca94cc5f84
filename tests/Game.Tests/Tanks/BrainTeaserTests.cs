/*
 * Runs the brain teaser's picture export and checks that ten images arrive in the BT folder, with
 * no fish view left over and the ambient light as before.
 */
using Marindel3.Gfx;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel.Tests.Game.Tanks;

public sealed class BrainTeaserTests : WorldTest
{
    [Fact]
    public void PicturesGoIntoANewFolderAndLeaveNoStagingBehind()
    {
        ShownTanks.Start();
        Color ambient = Atmosphere.AmbientLight;

        BrainTeaserGame.TestSaveFDPictures();

        Assert.Equal(10, Directory.GetFiles(Path.Combine(UserFolders.Current.Data, "BT"), "FDImage?.png").Length);
        Assert.Null(Scene.Find<FishGfx>());
        Assert.Equal(ambient, Atmosphere.AmbientLight);
    }
}
