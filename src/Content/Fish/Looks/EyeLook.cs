namespace Marindel3.Content.Fish;

/// <summary>An eye: its centre, its radius and the colour of its iris.</summary>
public sealed record EyeLook(float X, float Y, float Radius, Color Iris, float Pupil = 0.56f)
{
    public Vector2 Center => new(X, Y);
}
