namespace Marindel3.Content.BigFish;

/// <summary>An eye in the side view. The pupil is a share of its radius.</summary>
public sealed record EyeLook(float X, float Y, float Radius, Color Iris, float Pupil = 0.6f);
