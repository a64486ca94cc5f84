namespace Tessmar.Host.Rendering;

/// <summary>One setting of a pass: a fixed number, or the name of the material property that holds it.</summary>
internal readonly record struct StateSetting(int Value, int? PropertyId = null)
{
    public int For(Material material) => PropertyId is { } id ? (int)material.Find(id).Vector.X : Value;
}
