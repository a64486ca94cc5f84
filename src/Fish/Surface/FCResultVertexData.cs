namespace Finwork3;

/// <summary>A point of the skin. The position is in body coordinates, but the normal already has y upwards, as in the mesh.</summary>
public readonly record struct FCResultVertexData(Vector3 Vertex, Vector3 Normal, Vector2 Uv)
{
    public static FCResultVertexData Lerp(FCResultVertexData a, FCResultVertexData b, float amount) => new(
        Vector3.LerpClamped(a.Vertex, b.Vertex, amount),
        Vector3.LerpClamped(a.Normal, b.Normal, amount),
        Vector2.LerpClamped(a.Uv, b.Uv, amount));
}
