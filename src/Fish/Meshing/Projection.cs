namespace Finwork3;

/// <summary>One of the two flat views in which parts are drawn.</summary>
public sealed class Projection
{
    private readonly Func<Vector3, Vector2> project;

    private Projection(Func<Vector3, Vector2> project) => this.project = project;

    public static Projection Side { get; } = new(point => point.XY);

    /// <summary>Its y is the distance from the centre plane.</summary>
    public static Projection Top { get; } = new(point => new Vector2(point.X, -point.Z));

    public Vector2 Of(Vector3 point) => project(point);
}
