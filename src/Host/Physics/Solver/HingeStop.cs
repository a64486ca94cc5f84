namespace Tessmar.Host.Physics;

/// <summary>The limits of one hinge in the solver.</summary>
internal struct HingeStop(Link link, float min, float max, float step)
{
    /// <summary>The share of an angle beyond a limit that is undone per step.</summary>
    private const float Recovery = 0.3f;

    private readonly float slowest = -RateWithin(link.Angle - min * Scalar.Deg2Rad, step);
    private readonly float fastest = RateWithin(max * Scalar.Deg2Rad - link.Angle, step);
    private readonly float response = link.Response(default, onHinge: 1f);
    private float impulse;

    /// <summary>One round of the iteration. Returns the rate that it corrected.</summary>
    public float Solve()
    {
        var rate = link.CurrentHingeRate();
        var unstopped = rate - impulse * response;
        var correction = MathF.Min(MathF.Max(unstopped, slowest), fastest) - rate;
        if (correction != 0f)
        {
            impulse += correction / response;
            link.Apply(default, correction / response);
        }

        return MathF.Abs(correction);
    }

    private static float RateWithin(float room, float step) => (room < 0f ? room * Recovery : room) / step;
}
