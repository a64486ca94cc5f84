/*
 * Tests what lights, fog, a reflection probe, a projector and particles do to the picture. Each
 * test builds a small scene through the PictureTest helpers, draws it and compares single pixels
 * with colours worked out by hand. Most then change one setting and draw again, so the second
 * picture shows the effect of that setting alone.
 */
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

public sealed class LightingTests : PictureTest
{
    [Fact]
    public void LightsAddToTheAmbientOnTheirOwnLayers()
    {
        Atmosphere.AmbientLight = new Color(0, 0, 0.25f);
        AddQuad(Color.White, shader: "Lit").SceneObject.Layer = 2;
        Light sun = Place(new Light { Type = LightType.Directional, Color = Color.Red });
        // Pitched 60 degrees, the sun meets the quad at a cosine of 0.5, which gives the red. The
        // lamp is 2 away with a range of 4, and (1 - (2/4)²)² = 0.5625 gives the green. Blue is
        // the ambient light.
        sun.Transform.EulerAngles = new Vector3(60, 0, 0);
        Light lamp = Place(new Light { Color = Color.Green, Range = 4 }, new Vector3(0, 0, -2));
        AssertColor(new Color(0.5f, 0.5625f, 0.25f), Picture());

        // The mask drops layer 2, where the quad is, and a range of 2 ends exactly at the quad, so
        // only the ambient light is left.
        sun.CullingMask = ~(1 << 2);
        lamp.Range = 2;
        AssertColor(new Color(0, 0, 0.25f), Picture());
    }

    [Fact]
    public void FogGrowsWithDepth()
    {
        Atmosphere.AmbientLight = Color.White;
        (Atmosphere.FogColor, Atmosphere.FogStartDistance, Atmosphere.FogEndDistance) = (Color.Blue, 4, 8);
        AddQuad(Color.Red, shader: "Lit");
        AssertColor(Color.Red, Picture());

        // The quad is 5 from the camera, so the fog's share is (5 - 4) / (8 - 4) = 0.25.
        Atmosphere.Fog = true;
        AssertColor(new Color(0.75f, 0, 0.25f), Picture());
    }

    /// <summary>
    /// Each row makes another axis and sign the largest, so that all six faces of the cube are
    /// read.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4f, -0.6f)]
    [InlineData(-1, 0.4f, -0.6f)]
    [InlineData(0.4f, 1, -0.6f)]
    [InlineData(0.4f, -1, -0.6f)]
    [InlineData(0.4f, -0.6f, 1)]
    [InlineData(0.4f, -0.6f, -1)]
    public void AProbeHoldsTheSkyInEveryDirection(float x, float y, float z)
    {
        Atmosphere.SkyBox = new Material(Shader.Parse("Sky", """
            #include "SkyVertex"
            #pragma fragment
            void main() { fragColor = vec4(normalize(vDirection) * 0.5 + 0.5, 1.0); }
            """));
        // The sky must be set before this call, since the probe captures it here.
        Place(new ReflectionProbe(), new Vector3(30, 0, 0)).Render();
        Material mirror = Custom("""
            #include "Reflection"
            uniform vec3 _Direction;
            #pragma fragment
            void main() { fragColor = texture(_Reflection, _Direction); }
            """);
        mirror.SetVector("_Direction", new Vector3(x, y, z));
        AddQuad(mirror);

        AssertColor(Color.From(new Vector3(x, y, z).Normalized / 2 + new Vector3(0.5f)), Picture());
    }

    [Fact]
    public void AProjectorDarkensOnlyItsLayersInsideItsBox()
    {
        AddQuad(Color.White, size: 2);
        // The projector covers x from 0.1 to 0.9, so of the two points sampled only 0.5 lies
        // inside.
        Projector projector = Place(new Projector { OrthographicSize = 0.4f }, new Vector3(0.5f, 0, -1));
        projector.Material.SetFloat("_Strength", 0.5f);

        Texture2D picture = Picture();
        AssertColor(Color.Gray, picture, 0.5f);
        AssertColor(Color.White, picture, -0.5f);

        // The quad is 1 in front of the projector, so a box 0.9 deep stops short of it. The next
        // step restores the depth and leaves out layer 0 instead.
        projector.FarClipPlane = 0.9f;
        AssertColor(Color.White, Picture(), 0.5f);
        (projector.FarClipPlane, projector.CullingMask) = (10, ~1);
        AssertColor(Color.White, Picture(), 0.5f);
    }

    [Fact]
    public void ParticlesFaceTheCameraTravelAndEnd()
    {
        ParticleSystem bubbles = Place(
            new ParticleSystem { Emitting = false, Lifetime = (2, 2), Size = (0.5f, 0.5f), Velocity = new Vector3(0, 0.5f, 0) });
        // Seen along the x axis, a particle that did not turn to the camera would be edge-on and
        // miss the sample at 0.08.
        Camera.Transform.Position = new Vector3(-5, 0, 0);
        Camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        bubbles.Emit(1);
        // After one second the bubble has risen to y = 0.5 and covers 0.25 to 0.75, which leaves
        // the centre black. The next second completes its lifetime of 2.
        Seconds(1);

        Texture2D picture = Picture();
        AssertColor(Color.White, picture, 0.08f, 0.5f);
        AssertColor(Color.Black, picture);
        Seconds(1);
        Assert.Equal(0, bubbles.Count);
    }
}
