using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>Makes one draw call: chooses the program, gathers its values from engine, material and globals, and sets the state.</summary>
internal sealed class MeshDrawer : IDisposable
{
    // A software renderer sets up triangles on this thread and fills them on others, but only starts filling when it is flushed.
    private const int TrianglesBetweenFlushes = 6000;

    private readonly GlContext context;
    private readonly GpuResources resources;
    private long trianglesAtFlush;
    private bool isFlat;
    private bool isMirrored;

    public MeshDrawer(GlContext context, GpuResources resources)
    {
        this.context = context;
        this.resources = resources;
        Programs = new ProgramCache(context, resources);
        Engine.SetKeyword(EngineNames.Software, context.IsSoftware);
        GpuMesh.SetMissingChannels(context.Gl);
    }

    public ProgramCache Programs { get; }

    /// <summary>What the engine tells shaders about the view and the thing being drawn.</summary>
    public PropertySheet Engine { get; } = new();

    public long DrawCalls { get; private set; }

    public long Triangles { get; private set; }

    public void Begin(in View view, Vector2 targetSize, bool multisampled)
    {
        (isFlat, isMirrored) = (false, view.IsMirrored);
        Engine.Set(EngineNames.View, view.WorldToView);
        Engine.Set(EngineNames.ViewProjection, view.WorldToClip);
        Engine.Set(EngineNames.CameraPosition, new Vector4(view.Position, 1));
        Engine.Set(EngineNames.TargetSize, new Vector4(targetSize, 0, 0));
        Engine.Set(EngineNames.Time, new Vector4(Time.Elapsed));
        Engine.SetKeyword(EngineNames.Multisampled, multisampled);
    }

    /// <summary>Begins drawing in two dimensions, with no depth and no culling whatever the shader asks for.</summary>
    public void BeginFlat(in Matrix4x4 toClip, Vector2 targetSize)
    {
        Begin(new View(-Vector3.UnitZ, Matrix4x4.Identity, toClip), targetSize, multisampled: false);
        isFlat = true;
    }

    public void Draw(in Pose pose, int subMesh, Material material, ShaderReplacement? replacement = null)
    {
        Shader shader = replacement?.Shader ?? material.Shader;
        foreach (ShaderPass pass in shader.Passes)
        {
            if (replacement?.Uses(pass, material.Shader) ?? material.Draws(pass))
            {
                DrawPass(pose, subMesh, material, shader, pass);
            }
        }
    }

    public void DrawPass(in Pose pose, int subMesh, Material material, Shader shader, ShaderPass pass)
    {
        if (pose.Mesh.IsDestroyed || subMesh >= pose.Mesh.SubMeshCount)
        {
            return;
        }

        SetPose(pose);
        var values = new ShaderValues(Engine, material, Graphics.Globals, shader.Defaults);
        if (Programs.Find(pass, values.KeywordMask(pass)) is not { } program)
        {
            return;
        }

        context.UseProgram(program.Handle);
        foreach (Uniform uniform in program.Uniforms)
        {
            uniform.Send(context.Gl, values.Find(uniform.NameId));
        }

        foreach (SamplerUniform sampler in program.Samplers)
        {
            BindTexture(sampler, values.Find(sampler.NameId).Reference as Texture, shader);
        }

        RasterState state = RasterState.Of(pass.State, material, isMirrored != pose.LocalToWorld.GetDeterminant() < 0);
        context.SetRaster(isFlat ? state.Flattened() : state);
        Triangles += resources.Mesh(pose.Mesh).Draw(subMesh);
        DrawCalls++;
        if (context.IsSoftware && Triangles - trianglesAtFlush >= TrianglesBetweenFlushes)
        {
            context.Gl.Flush();
            trianglesAtFlush = Triangles;
        }
    }

    public void Dispose() => Programs.Dispose();

    private void SetPose(in Pose pose)
    {
        int bones = pose.FirstBone is null ? 0 : pose.Mesh.BonesPerVertex;
        Engine.Set(EngineNames.Model, pose.LocalToWorld);
        Engine.Set(EngineNames.FirstBone, new Vector4(pose.FirstBone ?? 0));
        Engine.SetKeyword(EngineNames.Skinned, bones > 0);
        Engine.SetKeyword(EngineNames.TwoBones, bones > 1);
        Engine.SetKeyword(EngineNames.FourBones, bones > 2);
    }

    private void BindTexture(SamplerUniform sampler, Texture? texture, Shader shader)
    {
        GpuTexture? copy = texture is { IsDestroyed: false } ? resources.Texture(texture) : null;
        if (copy?.Kind != sampler.Kind)
        {
            // A cube sampler with nothing bound reads black.
            copy = sampler.Kind == TextureTarget.Texture2D ? resources.Texture(StandIn(sampler, texture, shader)) : null;
        }

        context.BindTexture(sampler.Unit, sampler.Kind, copy?.Handle ?? 0);
    }

    private static Texture2D StandIn(SamplerUniform sampler, Texture? missing, Shader shader) =>
        missing is RenderTexture { IsDestroyed: false } ? Texture2D.Clear : shader.Defaults.Find(sampler.NameId).Reference switch
        {
            DefaultTexture.Black => Texture2D.Black,
            DefaultTexture.Clear => Texture2D.Clear,
            DefaultTexture.Bump => Texture2D.FlatNormal,
            _ => Texture2D.White,
        };
}
