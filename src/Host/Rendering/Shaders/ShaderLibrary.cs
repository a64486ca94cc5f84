/*
 * Indexes shader and include files by bare name at construction, without reading them. Find parses
 * a shader on first request and caches it, whereas ReadInclude reads its file anew at each call.
 */
using System.Collections.Concurrent;

namespace Tessmar.Host.Rendering;

/// <summary>The GLSL files of the asset folder, by file name. Those in a folder called "include" are for other files to include.</summary>
internal sealed class ShaderLibrary
{
    private readonly Dictionary<string, string> shaderPaths = [];
    private readonly Dictionary<string, string> includePaths = [];
    private readonly ConcurrentDictionary<string, Shader> loaded = new();

    public ShaderLibrary(string folder)
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*.glsl", SearchOption.AllDirectories))
        {
            // Only the immediate folder counts: a file in include/sub goes among the shaders.
            Dictionary<string, string> paths = Path.GetFileName(Path.GetDirectoryName(path)) == "include" ? includePaths : shaderPaths;
            string name = Path.GetFileNameWithoutExtension(path);
            // Names must be unique within each table, whatever the folder, though a shader and an
            // include may share one.
            if (!paths.TryAdd(name, path))
            {
                throw new ShaderException($"Two shader files have the same name: {paths[name]} and {path}.");
            }
        }
    }

    public IEnumerable<string> Names => shaderPaths.Keys.Order(StringComparer.Ordinal);

    public Shader? Find(string name)
    {
        if (loaded.TryGetValue(name, out Shader? shader))
        {
            return shader;
        }

        // Parsing comes before GetOrAdd, so threads may parse the same file twice, but all receive
        // the instance stored first.
        return shaderPaths.TryGetValue(name, out string? path) ? loaded.GetOrAdd(name, Shader.Parse(name, File.ReadAllText(path))) : null;
    }

    public string? ReadInclude(string name) => includePaths.TryGetValue(name, out string? path) ? File.ReadAllText(path) : null;
}
