namespace Tessmar.Host.Rendering;

// Screen points are in pixels and viewport points from 0 to 1, both from the bottom left; z is the depth in front of the camera.
public sealed partial class Camera
{
    private Vector3 PixelScale => new(PixelWidth, PixelHeight, 1);

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point, WorldToCamera);
        Vector2 halfSize = HalfSizeAt(local.Z);
        Vector2 fromCenter = halfSize.Y == 0 ? Vector2.Zero : new Vector2(local.X, local.Y) / halfSize;
        return new Vector3((fromCenter + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        Vector2 fromCenter = new Vector2(point.X, point.Y) * 2 - Vector2.One;
        return Transform.Position + Vector3.Transform(new Vector3(fromCenter * HalfSizeAt(point.Z), point.Z), Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / PixelScale;

    public Vector3 ViewportToScreenPoint(Vector3 point) => point * PixelScale;

    /// <summary>The line of sight through a point, starting on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        Vector3 origin = ViewportToWorldPoint(new Vector3(point, NearClipPlane));
        return new Ray(origin, (ViewportToWorldPoint(new Vector3(point, FarClipPlane)) - origin).Normalized);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / new Vector2(PixelWidth, PixelHeight));

    private Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Scalar.Deg2Rad / 2));
}
