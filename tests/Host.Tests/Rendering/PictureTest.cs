using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

/// <summary>A small square screen on which an orthographic camera shows x and y from -1 to 1, from z = -5.</summary>
public abstract class PictureTest : GraphicsTest
{
    protected const int Size = 64;

    protected PictureTest()
    {
        Screen.Resize(Size, Size);
        Camera = AddCamera();
    }

    protected Camera Camera { get; }

    protected static Camera AddCamera() => Place(new Camera { Orthographic = true, OrthographicSize = 1 }, new Vector3(0, 0, -5));

    protected static T Place<T>(T component, Vector3 position = default)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Transform.Position = position;
        return holder.Add(component);
    }

    protected static MeshRenderer AddQuad(Color color, Vector3 position = default, float size = 1, string shader = "Unlit") =>
        AddQuad(new Material(shader) { Color = color }, position, size);

    protected static MeshRenderer AddQuad(Material material, Vector3 position = default, float size = 1) =>
        Place(new MeshRenderer { Mesh = Primitives.Quad(size, size), Material = material }, position);

    /// <summary>A material whose source follows the plain vertex program.</summary>
    protected static Material Custom(string source) => new(Shader.Parse("Custom", "#include \"PlainVertex\"\n" + source));

    /// <summary>Checks the pixel at a point from -1 to 1.</summary>
    protected static void AssertColor(Color expected, Texture2D picture, float x = 0, float y = 0, float tolerance = 0.02f)
    {
        Color actual = picture.GetPixel((int)((x + 1) / 2 * picture.Width), (int)((y + 1) / 2 * picture.Height));
        Assert.True(
            Vector4.LessThanAll(Vector4.Abs(expected.ToVector4() - actual.ToVector4()), new Vector4(tolerance)),
            $"Expected {expected} at {x}, {y} but found {actual}.");
    }
}
