/*
 * Checks the maths types without a running world. Rules that must hold for any input are tested
 * with CsCheck, which calls a function with many random values and fails when it returns false.
 * Special cases, such as vertical directions, tiny vectors and empty ranges, are given by hand.
 * The last test fixes exact numbers, as the random and noise sequences must stay the same and not
 * merely be plausible.
 */
using CsCheck;

namespace Marindel.Tests.Host.Maths;

public sealed class MathsTests
{
    [Fact]
    public void EulerAnglesApplyZThenXThenYAndReadBack()
    {
        // Plain random angles would hardly ever hit exact quarter turns, so these are mixed in,
        // from -180 to 180. With x at 90 or -90 the other two angles turn about the same axis, the
        // hardest case to read back.
        Gen<float> angle = Gen.OneOf(Gen.Float[-720, 720], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((x, y, z) =>
        {
            // The rightmost factor is applied first: z, then x, then y.
            Quaternion expected = Quaternion.AngleAxis(y, Vector3.Up) * Quaternion.AngleAxis(x, Vector3.Right) * Quaternion.AngleAxis(z, Vector3.Forward);
            Vector3 angles = Quaternion.Euler(x, y, z).EulerAngles;
            // Rotations are compared, not angles, because different triples can describe the same
            // rotation. The angles read back must lie from 0 up to but not including 360.
            return Quaternion.Angle(expected, Quaternion.Euler(angles)) < 0.1f
                && Vector3.GreaterThanOrEqualAll(angles, Vector3.Zero) && Vector3.LessThanAll(angles, new Vector3(360));
        }, iter: 5000);
    }

    /// <summary>
    /// The last two rows look straight up and down, where the direction is parallel to the up axis
    /// and their cross product gives no sideways axis.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -1, 0)]
    public void LookRotationFacesItsDirectionWithoutRolling(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        Quaternion look = Quaternion.LookRotation(direction);

        Assert.Equal(0, Vector3.Angle(direction, look * Vector3.Forward), 0.01);
        // No roll means that the right-hand axis stays level, so its height is 0.
        Assert.Equal(0, (look * Vector3.Right).Y, 1e-5);
    }

    [Fact]
    public void ATinyVectorHasNoDirection()
    {
        // Below some length a vector counts as having no direction and becomes zero, instead of
        // being blown up to length 1.
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, Quaternion.AngleAxis(30, Vector3.Zero));
    }

    [Fact]
    public void HsvRoundTrips() => Gen.Select(Gen.Byte, Gen.Byte, Gen.Byte).Sample((r, g, b) =>
    {
        var colour = new Color32(r, g, b);
        (float hue, float saturation, float value) = ((Color)colour).ToHsv();
        // The colour must come back exactly, byte for byte, greys included, which have no hue of
        // their own.
        return (Color32)Color.FromHsv(hue, saturation, value) == colour;
    });

    [Fact]
    public void IntegerRangesExcludeTheTop()
    {
        var generator = new RandomGenerator(1);

        // With a fixed seed the 200 draws are the same on each run, so this cannot fail by chance.
        // An empty range, as in the next check, returns its lower end.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => generator.Range(-1, 2)).Distinct().Order());
        Assert.Equal(4, generator.Range(4, 4));
    }

    // Saves hold only seeds: if this fails, every stored floor and plant has changed its shape.
    [Fact]
    public void TheRandomAndNoiseSequencesArePinned()
    {
        var generator = new RandomGenerator(42);
        // One generator makes the three draws in turn, so a call that used up more or fewer
        // numbers would shift those after it.
        int[] numbers = [generator.Range(0, 100_000), generator.Range(-500, 500), (int)generator.Range(0f, 10_000f)];
        // Scaling by 10,000 and cutting off the rest pins about four decimals: 3514 stands for a
        // sample of 0.3514.
        int[] noise = [.. new Vector2[] { new(0.3f, 0.7f), new(-12.5f, 4.25f), new(1000.1f, 3.9f) }.Select(p => (int)(Noise.Sample(p.X, p.Y) * 10_000))];

        Assert.Equal("41808 -52 2661 3514 6093 4333", string.Join(' ', [.. numbers, .. noise]));
    }
}
