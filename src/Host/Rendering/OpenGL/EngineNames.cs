/*
 * Looks up the ids of the engine's uniforms and keywords once, when the class is initialised, so
 * that code which sets them can pass an id instead of a string. Both kinds get their ids from
 * ShaderNames.Id. The strings are a contract with the shader sources: a name changed here has to
 * change there too, and the C# compiler cannot notice a mismatch.
 */
namespace Tessmar.Host.Rendering;

/// <summary>The uniforms and keywords that the engine gives to shaders; the shared includes declare them.</summary>
internal static class EngineNames
{
    /// <summary>
    /// This one stays a string, unlike the uniforms below, which are held as ids.
    /// </summary>
    public const string BonesSampler = "uBones";

    public static readonly int Model = ShaderNames.Id("uModel");
    public static readonly int View = ShaderNames.Id("uView");
    public static readonly int ViewProjection = ShaderNames.Id("uViewProjection");
    public static readonly int CameraPosition = ShaderNames.Id("uCameraPosition");
    public static readonly int TargetSize = ShaderNames.Id("uTargetSize");
    public static readonly int Time = ShaderNames.Id("uTime");
    public static readonly int FirstBone = ShaderNames.Id("uFirstBone");
    public static readonly int Ambient = ShaderNames.Id("uAmbient");
    public static readonly int FogColor = ShaderNames.Id("uFogColor");
    public static readonly int FogPlane = ShaderNames.Id("uFogPlane");
    public static readonly int PointPositions = ShaderNames.Id("uPointPositions");
    public static readonly int PointColors = ShaderNames.Id("uPointColors");
    public static readonly int SunDirection = ShaderNames.Id("uSunDirection");
    public static readonly int SunColor = ShaderNames.Id("uSunColor");
    public static readonly int Projector = ShaderNames.Id("uProjector");

    /// <summary>
    /// From here on the names are keywords, written in capitals, rather than uniforms with a
    /// leading u.
    /// </summary>
    public static readonly int Skinned = ShaderNames.Id("SKINNED");
    public static readonly int TwoBones = ShaderNames.Id("SKIN_TWO_BONES");
    public static readonly int FourBones = ShaderNames.Id("SKIN_FOUR_BONES");
    public static readonly int PointLights = ShaderNames.Id("POINT_LIGHTS");
    public static readonly int SunLight = ShaderNames.Id("SUN_LIGHT");
    public static readonly int Multisampled = ShaderNames.Id("MULTISAMPLED");
    public static readonly int Software = ShaderNames.Id("SOFTWARE_RENDERER");
}
