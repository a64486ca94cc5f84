/*
 * Registers the model and life texture of one decoration under its path, then assembles scene
 * objects from them. Register has to run first, since PrepareShared and Build load by those paths.
 * PrepareShared only brings the loading forward; Build loads whatever it needs itself. Each call
 * of Build gives a new tree with its own materials and colliders.
 */
using Marindel3.Gfx;
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Decorations;

/// <summary>Builds the scene objects of one kind of decoration. Its meshes and textures are made on first use and shared.</summary>
internal sealed class DecorationTemplate(string path, DecorationLook look, HelperGfx.Sphere[] spheres)
{
    private string ModelPath => $"{path}/Model";

    private string LifeTexturePath => $"{path}/Life";

    public void Register(Func<string, PartPaint> paintNamed)
    {
        // The paints are looked up when the model is loaded, not here, so paintNamed has to stay
        // usable after this call.
        Resources.Register(ModelPath, () => ModelBuilder.Build(look, paintNamed));
        if (look.Life is { } life)
        {
            Resources.Register(LifeTexturePath, life.PaintTexture);
        }
    }

    /// <summary>Makes the model and the pictures that <see cref="Build"/> loads, which touches nothing but resources.</summary>
    public void PrepareShared()
    {
        var model = Resources.Load<DecorationModel>(ModelPath)!;
        // Several meshes may share a surface, which needs loading only once.
        foreach (var surface in model.Meshes.Select(batch => batch.Paint.Surface).Distinct())
        {
            SurfaceTextures.Load(surface);
        }

        if (look.Life is not null)
        {
            Resources.Load<Texture2D>(LifeTexturePath);
        }
    }

    /// <summary>An inactive tree.</summary>
    public SceneObject Build()
    {
        var model = Resources.Load<DecorationModel>(ModelPath)!;
        var root = SceneObject.Inactive(path);
        // The fixed holder is made even if nothing goes into it; the swaying one, with its rigid
        // bodies and hinge, only if some part sways.
        AddParts(root, model, sways: false);
        if (look.Parts.Any(part => part.Sways))
        {
            Hinge(root, AddParts(root, model, sways: true));
        }

        look.Life?.AddTo(Child(root, "Life", ResourcesGfx.LayerGfxFish), Resources.Load<Texture2D>(LifeTexturePath)!);
        var select = Child(root, "Select", ResourcesGfx.LayerSelectDeco);
        foreach (var sphere in spheres)
        {
            // Triggers report hits without pushing anything; what other bodies bump into are the
            // model's solids, on another layer.
            select.Add(new SphereCollider { Center = sphere.Position, Radius = sphere.Radius, IsTrigger = true });
        }

        return root;
    }

    private static SceneObject Child(SceneObject parent, string name, int layer) => new(name, parent.Transform) { Layer = layer };

    private static SceneObject AddParts(SceneObject root, DecorationModel model, bool sways)
    {
        var holder = Child(root, sways ? "Swaying" : "Fixed", ResourcesGfx.LayerDecoPhys);
        foreach (var (mesh, paint, _) in model.Meshes.Where(batch => batch.Sways == sways))
        {
            var material = new Material(ResourcesGfx.Instance.ShaderDefaultDeco) { MainTexture = SurfaceTextures.Load(paint.Surface) };
            material.SetFloat("_Shine", paint.Shine);
            Child(holder, "Gfx", ResourcesGfx.LayerGfxDeco).Add(new MeshRenderer { Mesh = mesh, Material = material });
        }

        // Solids go on the same holder as their meshes, so those of swaying parts move with the
        // hinged body.
        foreach (var solid in model.Solids.Where(solid => solid.Sways == sways))
        {
            solid.AddTo(holder);
        }

        return holder;
    }

    private static void Hinge(SceneObject root, SceneObject swaying)
    {
        // Gravity is off so that the parts do not sag, leaving the spring to bring them back to
        // rest.
        var body = swaying.Add(new Rigidbody { Mass = 8f, UseGravity = false, Drag = 0.5f });
        // A kinematic body is not moved by forces, so the hinge has a firm anchor and swaying
        // cannot shift the decoration.
        var foot = root.Add(new Rigidbody { IsKinematic = true });
        // The axis has no vertical share, so the parts tilt to and fro instead of turning about
        // their stem.
        swaying.Add(new HingeJoint { ConnectedBody = foot, Axis = new Vector3(1f, 0f, 0.6f), Spring = 200f, Damper = 120f });
        root.Add(new GfxDecoMover { AllRigidBodies = [body] });
    }
}
