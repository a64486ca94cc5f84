/*
 * Stores shader values and keywords under integer ids; the overloads that take a name translate it
 * through ShaderNames first. Numbers, vectors and colours sit in the vector of a PropertyValue,
 * while textures, matrices and vector arrays sit in its reference. The named getters read through
 * the virtual Find, so a derived sheet can supply fallbacks, whereas TryGet and Contains see only
 * what was set here.
 */
using System.Runtime.InteropServices;

namespace Tessmar.Host.Rendering;

/// <summary>Named values and keywords for shaders. Setting one that is already there allocates nothing.</summary>
public class PropertySheet
{
    private readonly Dictionary<int, PropertyValue> values = [];
    private readonly HashSet<int> keywords = [];

    internal PropertySheet()
    {
    }

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    /// <summary>
    /// Stored as a float, so whole numbers beyond 16,777,216 may be rounded.
    /// </summary>
    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetColor(string name, Color value) => Set(ShaderNames.Id(name), value);

    public void SetVector(string name, Vector2 value) => SetVector(name, new Vector4(value, 0, 0));

    public void SetVector(string name, Vector3 value) => SetVector(name, new Vector4(value, 0));

    public void SetVector(string name, Vector4 value) => Set(ShaderNames.Id(name), value);

    public void SetMatrix(string name, Matrix4x4 value) => Set(ShaderNames.Id(name), value);

    public void SetVectorArray(string name, ReadOnlySpan<Vector4> value) => Set(ShaderNames.Id(name), value);

    /// <summary>Sets a texture; none brings back the global texture of that name or the shader's default.</summary>
    public void SetTexture(string name, Texture? value)
    {
        if (value is null)
        {
            // The entry must go rather than hold null, or a lookup would find it and never reach
            // the fallback.
            values.Remove(ShaderNames.Id(name));
        }
        else
        {
            Set(ShaderNames.Id(name), new PropertyValue(default, value));
        }
    }

    public float GetFloat(string name) => GetVector(name).X;

    public int GetInt(string name) => (int)GetFloat(name);

    public Color GetColor(string name) => Color.From(GetVector(name));

    /// <summary>
    /// Zero for a name that is not found, and also for one that holds a texture, matrix or array.
    /// </summary>
    public Vector4 GetVector(string name) => Find(ShaderNames.Id(name)).Vector;

    public Texture? GetTexture(string name) => Find(ShaderNames.Id(name)).Reference as Texture;

    public void EnableKeyword(string keyword) => SetKeyword(keyword, true);

    public void DisableKeyword(string keyword) => SetKeyword(keyword, false);

    public void SetKeyword(string keyword, bool enabled) => SetKeyword(ShaderNames.Id(keyword), enabled);

    public bool IsKeywordEnabled(string keyword) => HasKeyword(ShaderNames.Id(keyword));

    internal virtual PropertyValue Find(int id) => values.GetValueOrDefault(id);

    internal bool TryGet(int id, out PropertyValue value) => values.TryGetValue(id, out value);

    internal bool Contains(int id) => values.ContainsKey(id);

    internal bool HasKeyword(int id) => keywords.Contains(id);

    internal void SetKeyword(int id, bool enabled) => _ = enabled ? keywords.Add(id) : keywords.Remove(id);

    internal void Set(int id, PropertyValue value) => values[id] = value;

    internal void Set(int id, Vector4 value) => values[id] = new PropertyValue(value);

    internal void Set(int id, Color value) => Set(id, value.ToVector4());

    /// <summary>
    /// Kept as 16 floats, row after row, in the same form as an array of four vectors.
    /// </summary>
    internal void Set(int id, in Matrix4x4 value) => Set(id, [value.X, value.Y, value.Z, value.W]);

    internal void Set(int id, ReadOnlySpan<Vector4> vectors)
    {
        ReadOnlySpan<float> floats = MemoryMarshal.Cast<Vector4, float>(vectors);
        // An array of the same length is overwritten in place, which is what spares the
        // allocation. Any PropertyValue read earlier shares that array and sees the new numbers.
        if (values.GetValueOrDefault(id).Reference is float[] kept && kept.Length == floats.Length)
        {
            floats.CopyTo(kept);
        }
        else
        {
            values[id] = new PropertyValue(default, floats.ToArray());
        }
    }

    private protected void CopyFrom(PropertySheet source)
    {
        keywords.UnionWith(source.keywords);
        foreach ((int id, PropertyValue value) in source.values)
        {
            // Arrays are cloned because Set writes into them in place; a shared one would let a
            // change to the copy alter the source. Textures stay shared.
            values[id] = value.Reference is float[] floats ? value with { Reference = floats.Clone() } : value;
        }
    }
}
