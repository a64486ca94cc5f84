namespace Tessmar.Host.Rendering;

/// <summary>Matrices from our left-handed space, looking along +z, into the -1..1 cube that OpenGL draws.</summary>
internal static class Projection
{
    /// <summary>Into the space of an eye at a transform, ignoring its scale.</summary>
    public static Matrix4x4 ViewFrom(Transform eye) =>
        Matrix4x4.CreateTranslation(-eye.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(eye.Rotation));

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1 / MathF.Tan(fieldOfView * Scalar.Deg2Rad / 2);
        float depth = far - near;
        return new Matrix4x4 { M11 = zoom / aspect, M22 = zoom, M33 = (far + near) / depth, M34 = 1, M43 = -2 * far * near / depth };
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        new() { M11 = 1 / (halfHeight * aspect), M22 = 1 / halfHeight, M33 = 2 / (far - near), M43 = (far + near) / (near - far), M44 = 1 };
}
