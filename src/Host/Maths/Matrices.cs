namespace Tessmar.Host.Maths;

/// <summary>Matrices are for row vectors: <c>a * b</c> applies a first, and the translation is in the last row.</summary>
public static class Matrices
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>Zero for a matrix that has no inverse.</summary>
        public Matrix4x4 Inverse => Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : default;

        /// <summary>Scales, then turns, then moves.</summary>
        public static Matrix4x4 TRS(Vector3 position, Quaternion rotation, Vector3 scale) =>
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

        /// <summary>Converts to or from the stored form of a bind pose, which has its translation in the last column.</summary>
        public Matrix4x4 SwapVectorConvention() => Matrix4x4.Transpose(matrix);
    }
}
