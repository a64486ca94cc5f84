/*
 * Decides by hint or by position which bones move a vertex. Skin starts with shares of the spine
 * and neck, over which a ray's wings, the jaws or a fin are laid by Blend. Pack then turns the
 * list into the mesh's fixed four slots. The lookups need the bones that the constructor makes,
 * and left-hand bones are used throughout, so the right half gets its weights through Mirror.
 */
using Tessmar.Host.Rendering;

namespace Finwork3;

public sealed partial class FishBoneBuilder
{
    private const int Slots = 4;

    // Body units before the neck over which the head gives way to the spine.
    private const float NeckBlendLength = 5;

    /// <summary>The power says how much of the vertex the hinted bone has.</summary>
    public BoneWeight GetBoneWeight(Vector3 vertex, BoneHint hint = BoneHint.None, BodyExtensionData? part = null, float power = 1)
    {
        // A fin without a bone falls through to the switch, where its vertex is weighted as skin
        // by its position.
        if (hint == BoneHint.Extension && part is not null && extensionBones.TryGetValue(part, out BoneInfo? fin))
            return Pack(Blend(TrunkShares(vertex), (fin, power)));

        return hint switch
        {
            BoneHint.UpperJaw or BoneHint.LowerJaw or BoneHint.JawOrigin => GetJawWeight(hint, power),
            BoneHint.Neck => new BoneWeight(FishBones.NeckBoneInfo.Index),
            BoneHint.Eye => new BoneWeight(FishBones.LeftEyeBoneInfo.Index),
            _ => Pack(SkinShares(vertex)),
        };
    }

    /// <summary>
    /// A power of 0.7 gives the upper jaw 0.7 and the jaw origin 0.3, while the lower jaw leaves
    /// its rest to the scaler. The origin itself ignores the power.
    /// </summary>
    public BoneWeight GetJawWeight(BoneHint jaw, float power = 1) => Pack(jaw switch
    {
        BoneHint.UpperJaw => [(FishBones.UpperJawBoneInfo, power), (FishBones.JawOriginBoneInfo, 1 - power)],
        BoneHint.LowerJaw => [(FishBones.LowerJawBoneInfo, power), (FishBones.LowerJawBoneInfoScaler, 1 - power)],
        _ => [(FishBones.JawOriginBoneInfo, 1)],
    });

    /// <summary>The weight of the same vertex on the right half.</summary>
    public BoneWeight Mirror(BoneWeight weight)
    {
        // The twin's number is one higher because the right bone is made straight after the left.
        // Bones on the midline, and the root in unused slots, stay as they are.
        int Twin(int bone) => leftBones.Contains(bone) ? bone + 1 : bone;
        return weight with
        {
            BoneIndex0 = Twin(weight.BoneIndex0),
            BoneIndex1 = Twin(weight.BoneIndex1),
            BoneIndex2 = Twin(weight.BoneIndex2),
            BoneIndex3 = Twin(weight.BoneIndex3),
        };
    }

    /// <summary>The added bones get their shares, and the earlier ones divide what is left.</summary>
    private static (BoneInfo Bone, float Share)[] Blend((BoneInfo Bone, float Share)[] earlier, params (BoneInfo Bone, float Share)[] added)
    {
        // Earlier shares of 0.5 and 0.5 become 0.3 each when 0.4 is added. The added shares must
        // not exceed 1 together, or the earlier ones turn negative and Pack drops them.
        float rest = 1 - added.Sum(entry => entry.Share);
        return [.. earlier.Select(entry => (entry.Bone, entry.Share * rest)), .. added];
    }

    /// <summary>Keeps the strongest four.</summary>
    private static BoneWeight Pack((BoneInfo Bone, float Share)[] shares)
    {
        (BoneInfo Bone, float Share)[] kept =
            [.. shares.Where(entry => entry.Share > 0).OrderByDescending(entry => entry.Share).Take(Slots)];
        // Dividing by this makes the kept shares sum to 1 again after weaker ones are dropped: 0.4
        // out of 0.9 becomes 0.44.
        float total = kept.Sum(entry => entry.Share);
        int Bone(int slot) => slot < kept.Length ? kept[slot].Bone.Index : 0;
        float Share(int slot) => slot < kept.Length ? kept[slot].Share / total : 0;
        return new BoneWeight(Bone(0), Share(0), Bone(1), Share(1), Bone(2), Share(2), Bone(3), Share(3));
    }

    /// <summary>
    /// The lower jaw's two shares sum to the pull, so the trunk keeps the rest: a pull of 0.5 gives
    /// the jaw 0.25, the scaler 0.25 and the trunk 0.5. Without mouth data the jaw bone takes the
    /// whole pull.
    /// </summary>
    private (BoneInfo Bone, float Share)[] SkinShares(Vector3 vertex) => fishData.Mouth.GetPullOfJaws(vertex) switch
    {
        null => TrunkShares(vertex),
        (BoneHint.UpperJaw, var pull) => Blend(TrunkShares(vertex), (FishBones.UpperJawBoneInfo, pull)),
        var (_, pull) when fishData.MouthData is null => Blend(TrunkShares(vertex), (FishBones.LowerJawBoneInfo, pull)),
        var (_, pull) =>
            Blend(TrunkShares(vertex), (FishBones.LowerJawBoneInfo, pull * pull), (FishBones.LowerJawBoneInfoScaler, pull * (1 - pull))),
    };

    private (BoneInfo Bone, float Share)[] TrunkShares(Vector3 vertex)
    {
        BoneInfo[] spine = FishBones.SpineBoneInfo;
        // At 2.4 bone 2 gets 0.8 and bone 3 gets 0.2. Ahead of the neck, 2 body units give the
        // neck bone 0.4 and the first spine bone 0.6. The tail end returns early because no
        // further bone exists to blend with.
        float along = AlongSpine(vertex.X);
        if (along >= LastSpineIndex)
            return [(spine[^1], 1)];

        (BoneInfo, float)[] shares = along <= 0
            ? Blend([(spine[0], 1)], (FishBones.NeckBoneInfo, Scalar.Clamp01((neckPosition.X - vertex.X) / NeckBlendLength)))
            : Blend([(spine[(int)along], 1)], (spine[(int)along + 1], along % 1 / 2));
        return fishData.RayParameters is { } wings ? Blend(shares, WingShares(vertex, wings)) : shares;
    }

    /// <summary>Each wing bone has a smooth hump of influence round its place, which grows towards the wing's edge.</summary>
    private (BoneInfo Bone, float Share)[] WingShares(Vector3 vertex, RayParameters wings)
    {
        float trunk = wings.TrunkHalfWidthAt(vertex.X), edge = fishData.HalfWidthAt(vertex.X) ?? 0;
        // The left half has negative z, hence the sign. Where the body has no width or no wing
        // beyond the trunk, the wing bones get nothing.
        float outwards = edge > trunk ? Scalar.InverseLerp(trunk, edge, -vertex.Z) : 0;
        float along = Scalar.InverseLerp(wings.WingStartX, wings.SwimStartX, vertex.X);
        // The first place doubles as the hump's half-width, which works because the places are
        // evenly spaced by it. Halfway between two places both humps are 0.5, so together they
        // never pass 1.
        float Hump(float place) => (1 + MathF.Cos(MathF.PI * Scalar.Clamp01(MathF.Abs(along - place) / WingBonePlaces[0]))) / 2;
        return [.. FishBones.Wings.Zip(WingBonePlaces, (wing, place) => (wing.Left, outwards * Hump(place)))];
    }
}
