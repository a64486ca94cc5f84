/*
 * Tests shaders from source text to picture: compiling, where uniform values and keywords come
 * from, passes and blending, replacement by tag, and error reports. Most tests write a tiny shader
 * with Custom, draw it on a quad and check pixels. The failure tests compile or draw broken source
 * and look at the message or the logged error.
 */
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

public sealed class ShaderTests : PictureTest
{
    [Fact]
    public void EveryShippedShaderCompilesPlainAndWithAllItsKeywords()
    {
        // Without a known name here, an empty list would let the loop pass with nothing compiled.
        Assert.Contains("Lit", Shader.Names);
        foreach (Shader shader in Shader.Names.Select(Shader.Find))
        {
            Device.Compile(shader);
            // The keywords of all passes are switched on together, in one further compile for each
            // shader.
            Device.Compile(shader, [.. shader.Passes.SelectMany(pass => pass.Keywords).Select(keyword => keyword.Name)]);
        }
    }

    [Fact]
    public void AValueComesFromTheMaterialThenTheGlobalsThenTheShader()
    {
        Material material = Custom("""
            uniform vec3 _Paint = vec3(1, 0, 0);
            #pragma fragment
            void main()
            {
                fragColor = vec4(_Paint, 1);
            #ifdef DIM
                fragColor.rgb *= 0.5;
            #endif
            }
            """);
        AddQuad(material);
        AssertColor(Color.Red, Picture());

        // The material has no _Paint of its own yet, so the global green replaces the shader's
        // default red. Once the material is set to blue, the global no longer shows.
        Graphics.Globals.SetColor("_Paint", Color.Green);
        AssertColor(Color.Green, Picture());

        material.SetColor("_Paint", Color.Blue);
        // The copy takes over the blue, but a keyword enabled on it afterwards must not reach the
        // first material. Its quad covers x from 0.5 to 1.5, hence the sample at 0.8.
        var copy = new Material(material);
        copy.EnableKeyword("DIM");
        AddQuad(copy, new Vector3(1, 0, 0));
        Texture2D picture = Picture();
        AssertColor(Color.Blue, picture);
        AssertColor(new Color(0, 0, 0.5f), picture, 0.8f);

        // A global keyword reaches the first material too, though it never enabled DIM itself.
        Graphics.Globals.EnableKeyword("DIM");
        AssertColor(new Color(0, 0, 0.5f), Picture());
    }

    [Fact]
    public void ANamedPassBlendsAsItsMaterialSaysAndCanBeSwitchedOff()
    {
        Material material = Custom("""
            #pragma pass Base
            #pragma fragment
            void main() { fragColor = vec4(0.5, 0.5, 0, 1); }
            #pragma pass Glow
            #pragma blend [_SrcBlend] [_DstBlend]
            uniform int _SrcBlend = 1;
            uniform int _DstBlend = 1;
            #pragma fragment
            void main() { fragColor = vec4(0.5, 0, 1, 1); }
            """);
        AddQuad(material);
        // With both factors at their default of 1, Glow is added to Base: (0.5 + 0.5, 0.5 + 0, 0 +
        // 1).
        AssertColor(new Color(1, 0.5f, 1), Picture());

        // The source is now multiplied by what is already there, and its alpha of 1 removes the
        // old colour: (0.5 * 0.5, 0 * 0.5, 1 * 0).
        material.SetInt("_SrcBlend", (int)BlendFactor.DstColor);
        material.SetInt("_DstBlend", (int)BlendFactor.OneMinusSrcAlpha);
        AssertColor(new Color(0.25f, 0, 0), Picture());

        material.SetPassEnabled("Glow", false);
        AssertColor(new Color(0.5f, 0.5f, 0), Picture());
    }

    [Fact]
    public void AReplacementShaderChoosesItsPassByTag()
    {
        AddQuad(Color.Red, new Vector3(-0.7f, 0, 0), 0.5f, "Lit");
        AddQuad(Custom("#pragma tag RenderType Leaf"), size: 0.5f);
        AddQuad(Color.Red, new Vector3(0.7f, 0, 0), 0.5f);
        // Leaves blends additively, so a leaf drawn by both passes would come out cyan. Pure green
        // shows that one pass alone was chosen. The unlit quad matches neither pass and is left
        // out.
        Camera.SetReplacementShader(Custom("""
            #pragma pass Others
            #pragma fragment
            void main() { fragColor = vec4(0, 0, 1, 1); }
            #pragma pass Leaves
            #pragma tag RenderType Leaf
            #pragma blend One One
            #pragma fragment
            void main() { fragColor = vec4(0, 1, 0, 1); }
            """).Shader, "RenderType");

        Texture2D picture = Picture();
        AssertColor(Color.Blue, picture, -0.7f);
        AssertColor(Color.Green, picture);
        AssertColor(Color.Black, picture, 0.7f);
    }

    [Theory]
    [InlineData("#pragma cull sideways")]
    [InlineData("#pragma queue Late")]
    [InlineData("#include \"Nowhere\"")]
    [InlineData("uniform float _A, _B;")]
    [InlineData("uniform sampler2D _A = pink;")]
    [InlineData("float wrong() { return undeclared; }")]
    public void AMistakeIsReportedWithItsFileAndLine(string line)
    {
        var error = Assert.Throws<ShaderException>(() => Device.Compile(Custom("\n// A comment\n" + line).Shader));
        Assert.Contains("Custom.glsl, line 4", error.Message);
    }

    [Fact]
    public void ABrokenShaderSparesTheRestOfThePicture()
    {
        // The broken quad stands nearer to the camera, so green can only show if it draws nothing.
        AddQuad(Custom("#pragma fragment\nvoid main() { oops; }"), new Vector3(0, 0, -1));
        AddQuad(Color.Green);

        AssertColor(Color.Green, Picture());
        ExpectError("does not compile");
    }
}
