/*
 * Sets an individual's proportions through bone scales alone, leaving the mesh as it is. The
 * scales are overwritten, not multiplied, and sit on other bones than those SetBabyAmount scales,
 * so both can be called repeatedly and in either order.
 */
namespace Marindel3.Gfx;

public sealed partial class FishBones
{
    /// <summary>Scales body and fins; 1 is the species' own size. A longer tail is also more deeply forked.</summary>
    public void SetProportions(float width, float height, float tail, float back, float anal, float pectoral)
    {
        SpineRootBone.Transform.LocalScale = new Vector3(1f, height, width);
        // Cancels the width inherited from the root: a width of 1.25 gives 0.8 here.
        Scale([.. LeftPectoralFinBones, .. RightPectoralFinBones], new Vector3(1f, pectoral, 1f / width));
        Scale(BackFinBones, new Vector3(1f, back, 1f));
        Scale(AnalFinBones, new Vector3(1f, anal, 1f));

        int last = TailFinBones.Length - 1;
        int middle = last / 2;
        for (int ray = 0; ray <= last; ray++)
        {
            // With nine rays, a tail of 1.5 scales the outermost to about 1.53 and the middle one
            // to 0.7; a tail of 1 leaves them all at 1.
            float lobes = 1f / (ray + 1) + 1f / (last - ray + 1);
            float fork = 1f / ((ray - middle) * (ray - middle) + 1);
            TailFinBones[ray].Transform.LocalScale = new Vector3(1f + (tail - 1f) * (lobes - fork), 1f, 1f);
        }

        // The end of the spine runs through the fin beside the rays, so it has to stretch like the
        // middle one.
        SpineRootBone.SpineBones[TailCarrier].Transform.LocalScale = TailFinBones[middle].Transform.LocalScale;
    }

    private static void Scale(FishBone[] bones, Vector3 scale)
    {
        foreach (FishBone bone in bones)
        {
            bone.Transform.LocalScale = scale;
        }
    }
}
