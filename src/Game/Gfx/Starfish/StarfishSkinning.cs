using Tessmar.Host.Rendering;
using static Marindel3.Gfx.StarfishShape;
using static Marindel3.Gfx.StarfishTopology;

namespace Marindel3.Gfx;

/// <summary>Which bones move which vertices of a starfish. Bone 0 is the central body; the arms' bones follow, from base to tip.</summary>
internal static class StarfishSkinning
{
    public const int BonesPerArm = 4;

    private const int CentralBone = 0;
    private const int RingsPerBone = 3;
    private const int CentralDistance = 100;

    public static int RingOfBone(int bone) => BaseRing - RingsPerBone * bone;

    public static BoneWeight[] Weights()
    {
        BoneWeight[] weights = [.. Enumerable.Repeat(new BoneWeight(CentralBone), VertexCount)];
        for (int arm = 0; arm < Arms; arm++)
        {
            for (int ring = 0; ring <= BaseRing; ring++)
            {
                BoneWeight weight = weights[Sole(arm, ring)] = OfRing(arm, ring);
                for (int side = -SideSteps; side <= SideSteps; side++)
                    weights[Top(arm, ring, side)] = weight;
            }
        }

        for (int step = 0; step < DiscSteps; step++)
        {
            int nearestArm = (step + DiscStepsPerArm / 2 - 1) / DiscStepsPerArm;
            int offAxis = Math.Abs(step - nearestArm * DiscStepsPerArm);
            int bone = BoneOf(nearestArm % Arms, 0);
            weights[Disc(1, step)] = Share((CentralDistance, CentralBone), (500 + 250 * offAxis, bone));
            weights[Disc(2, step)] = Share((CentralDistance, CentralBone), (101 + 50 * offAxis, bone));
        }

        return weights;
    }

    private static int BoneOf(int arm, int bone) => 1 + arm * BonesPerArm + bone;

    /// <summary>A ring follows the two nearest bones that begin before it; one just short of a joint takes in the next bone too.</summary>
    private static BoneWeight OfRing(int arm, int ring)
    {
        // The tip is fixed to the bone before it and needs no skin of its own.
        int bone = Math.Min((BaseRing - ring) / RingsPerBone, BonesPerArm - 2);
        int distance = RingOfBone(bone) - ring;
        if (bone < BonesPerArm - 2 && distance == RingsPerBone - 1)
            return Share((distance, BoneOf(arm, bone)), (distance + 1, BoneOf(arm, bone + 1)));

        return bone == 0
            ? new BoneWeight(BoneOf(arm, 0))
            : Share((distance, BoneOf(arm, bone)), (distance + RingsPerBone, BoneOf(arm, bone - 1)));
    }

    private static BoneWeight Share((float Distance, int Bone) near, (float Distance, int Bone) far)
    {
        float both = near.Distance + far.Distance;
        return new BoneWeight(near.Bone, far.Distance / both, far.Bone, near.Distance / both);
    }
}
