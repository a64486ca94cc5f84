namespace Tessmar.Host.Rendering;

/// <summary>A shader with values for its properties. It holds nothing on the device, so it never needs destroying.</summary>
public sealed class Material : PropertySheet
{
    public const string MainTextureName = "_MainTex";
    public const string ColorName = "_Color";

    private readonly HashSet<int> disabledPasses = [];
    private int? queue;

    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
    }

    public Material(string shaderName)
        : this(Shader.Find(shaderName))
    {
    }

    /// <summary>Makes an independent copy.</summary>
    public Material(Material source)
        : this(source.Shader)
    {
        Name = source.Name;
        queue = source.queue;
        disabledPasses.UnionWith(source.disabledPasses);
        CopyFrom(source);
    }

    public string Name { get; set; }

    /// <summary>Changing it keeps the properties and keywords.</summary>
    public Shader Shader { get; set; }

    /// <summary>The shader's queue, until it is set.</summary>
    public int RenderQueue
    {
        get => queue ?? Shader.Queue;
        set => queue = value;
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    public Color Color
    {
        get => GetColor(ColorName);
        set => SetColor(ColorName, value);
    }

    /// <summary>Whether the shader declares a uniform of that name.</summary>
    public bool HasProperty(string name) => Shader.Defaults.Contains(ShaderNames.Id(name));

    public void SetPassEnabled(string pass, bool enabled) =>
        _ = enabled ? disabledPasses.Remove(ShaderNames.Id(pass)) : disabledPasses.Add(ShaderNames.Id(pass));

    public bool IsPassEnabled(string pass) => !disabledPasses.Contains(ShaderNames.Id(pass));

    public override string ToString() => Name;

    internal bool Draws(ShaderPass pass) => !disabledPasses.Contains(pass.NameId);

    internal override PropertyValue Find(int id) => TryGet(id, out PropertyValue value) ? value : Shader.Defaults.Find(id);
}
