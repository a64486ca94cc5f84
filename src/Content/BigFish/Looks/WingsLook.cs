using Marindel3.Content.Fish;

namespace Marindel3.Content.BigFish;

/// <summary>
/// Where a ray's wings begin and end, by how many radians their beat ripples, and half the width of the trunk between them.
/// </summary>
public sealed record WingsLook(float From, float To, float Ripple, Outline Trunk);
