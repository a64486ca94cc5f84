namespace Tessmar.Host.Rendering;

/// <summary>The places where a draw call's properties and keywords are looked for.</summary>
internal readonly struct ShaderValues(PropertySheet engine, Material material, PropertySheet globals, PropertySheet defaults)
{
    public PropertyValue Find(int id) =>
        engine.TryGet(id, out PropertyValue value) || material.TryGet(id, out value)
            || globals.TryGet(id, out value) ? value : defaults.Find(id);

    /// <summary>One bit for each of the pass's keywords that is enabled anywhere.</summary>
    public ulong KeywordMask(ShaderPass pass)
    {
        ulong mask = 0;
        for (int bit = 0; bit < pass.Keywords.Count; bit++)
        {
            int id = pass.Keywords[bit].Id;
            mask |= engine.HasKeyword(id) || material.HasKeyword(id) || globals.HasKeyword(id) ? 1ul << bit : 0;
        }

        return mask;
    }
}
