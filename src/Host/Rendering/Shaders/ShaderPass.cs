namespace Tessmar.Host.Rendering;

/// <summary>One drawing of a mesh by a shader.</summary>
internal sealed class ShaderPass(string name)
{
    public string Name { get; } = name;

    public int NameId { get; } = ShaderNames.Id(name);

    public PassState State { get; set; } = new();

    public Dictionary<string, string> Tags { get; init; } = [];

    public List<ShaderLine> Lines { get; init; } = [];

    /// <summary>The names that the source tests for; each combination in use is compiled as a program of its own.</summary>
    public List<(string Name, int Id)> Keywords { get; init; } = [];

    /// <summary>A pass that starts with everything this one has so far.</summary>
    public ShaderPass Derive(string passName) =>
        new(passName) { State = State, Tags = new(Tags), Lines = [.. Lines], Keywords = [.. Keywords] };
}
