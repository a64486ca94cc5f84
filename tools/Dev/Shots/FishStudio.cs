/*
 * Renders single fish into bitmaps of a fixed size. The constructor sets up a camera, its render
 * texture and the light once; each call to Photograph then builds a fish, dresses and poses it,
 * aims the camera, renders and clears the fish away again. Aim and Shoot share the camera and the
 * texture with it, so a picture shows whatever was aimed at last.
 */
using Marindel3.Gfx;
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Shots;

/// <summary>Photographs one posed fish at a time, under a light like that of a tank.</summary>
internal sealed class FishStudio
{
    /// <summary>
    /// In degrees. Aim derives its distance from the same value that the camera is given, so the
    /// two stay in step.
    /// </summary>
    private const float FieldOfView = 20f;

    private readonly Camera camera;
    private readonly RenderTexture film;

    public FishStudio(int width, int height)
    {
        film = new RenderTexture(width, height, antiAliased: true);
        // Left disabled because Shoot renders it by hand, once per picture.
        camera = new SceneObject("Camera").Add(new Camera
        {
            FieldOfView = FieldOfView,
            TargetTexture = film,
            BackgroundColor = Color.Hex(0x1d4a60),
            Enabled = false,
        });
        // The ambient light belongs to the scene as a whole, so it outlasts this studio and
        // affects whatever else is rendered there.
        Atmosphere.AmbientLight = new Color(0.42f, 0.45f, 0.48f);
        Light sun = new SceneObject("Sun").Add(new Light { Type = LightType.Directional, Intensity = 0.75f });
        sun.Transform.EulerAngles = new Vector3(52f, 15f, 0f);
    }

    public int Width => film.Width;

    public int Height => film.Height;

    /// <param name="data">The fish.</param>
    /// <param name="pose">How it holds itself.</param>
    /// <param name="merge">For a bred fish, its merge factor.</param>
    public SKBitmap Photograph(FishGfxData data, Pose? pose = null, float merge = 0f)
    {
        pose ??= new Pose();
        FishGfxPrefab fish = FishGfxPrefab.Template.Instantiate();
        data.LoadTexturesAndMesh(persist: false);
        fish.FishBones.FitTo(data);
        fish.Projector.Enabled = false;
        // A loaded mesh is cloned, so this fish works on a copy of its own. Without one, the fish
        // is taken to be bred, and its mesh is mixed from those of its two parents, who must then
        // be present in TexData.
        fish.Skmr.Mesh = data.LoadedMesh?.Clone()
            ?? FishGfxData.GetMixedMesh(ParentMesh(data.TexData!.ItemA), ParentMesh(data.TexData.ItemB!), merge, fish.Skmr);
        fish.Skmr.Materials =
            [Dress(FishGfxPrefab.BodyShader, data.LoadedBodyTexture), Dress(FishGfxPrefab.FinShader, data.LoadedFinTexture)];
        // Posed before aiming, because Aim is given the position of the root bone as the pose
        // leaves it.
        Strike(fish, pose);

        Aim(fish.Skmr.RootBone!.TransformPoint(data.RendererBounds.Center), data.RendererBounds.Size.XY);
        // Comes after Aim, since the order of the fins depends on where the camera stands.
        new FinDrawOrder(fish.Skmr.Mesh, FishTriangleInfo.Common).Update(fish.Transform, camera.Transform);
        SKBitmap picture = Shoot();
        // The fish goes first and its textures and mesh after it, so nothing in the scene still
        // uses them when they are unloaded.
        fish.SceneObject.DestroyImmediate();
        data.UnloadTexturesAndMesh();
        return picture;

        Material Dress(string shader, Texture2D? texture)
        {
            var material = new Material(shader) { MainTexture = texture };
            material.EnableKeyword("M_SHININESS");
            material.SetFloat("_Shininess", data.Shininess);
            // The sick variant of the shader is switched on only above zero; the amount itself is
            // set below.
            material.SetKeyword("M_SICK", pose.Sickness > 0f);
            material.SetFloat("_Sickness", pose.Sickness);
            return material;
        }
    }

    /// <summary>Steps back until something of that size fills the picture.</summary>
    public void Aim(Vector3 center, Vector2 size)
    {
        // Fits the tighter of height and width. For a size of 2 by 1 in a 480 by 330 picture, the
        // width counts as 2 * 330 / 480 = 1.375, giving 0.56 * 1.375 / tan 10° = 4.37. An exact
        // fit would use 0.5, so the subject fills about 89% of the picture.
        float distance = 0.56f * Math.Max(size.Y, size.X * Height / Width) / MathF.Tan(FieldOfView / 2f * Scalar.Deg2Rad);
        camera.Transform.Position = center + Vector3.Back * distance;
    }

    public SKBitmap Shoot()
    {
        camera.Render();
        Texture2D picture = film.ReadPixels();
        // Makes each pixel opaque, or the cell colour of a contact sheet would show through
        // wherever the render left a lower alpha.
        foreach (ref Color32 pixel in picture.EditPixels())
        {
            pixel.A = byte.MaxValue;
        }

        return picture.ToBitmap();
    }

    private static Mesh ParentMesh(CreatureGfxData parent) =>
        SharedAssets.GetFishMesh(Resources.Load<FishMeshData>(((FishGfxData)parent).MeshResourcePath!))!;

    private static void Strike(FishGfxPrefab fish, Pose pose)
    {
        const float Cruising = 0.25f;
        FishBones bones = fish.FishBones;
        // The roll is applied first, about the fish's own length, and the yaw then turns the
        // rolled fish about the upright.
        fish.Transform.Rotation = Quaternion.Euler(0f, pose.Yaw, 0f) * Quaternion.Euler(pose.Roll, 0f, 0f);
        bones.SpineRootBone.BendPhase = pose.Bend;
        // One full period of the swimming motion: a frequency of 2 gives a time of 0.5. It must be
        // set before Calculate, which works out the spine from it.
        bones.SpineRootBone.SwimTime = 1f / bones.SpineRootBone.SwimFrequency;
        bones.SpineRootBone.Calculate(Cruising, Cruising);
        bones.SetBabyAmount(pose.Baby);
        bones.SetMouthOpen(pose.Mouth);
        // The gills follow the mouth, so one value of the pose drives both.
        bones.SetGillOpen(pose.Mouth);
        bones.MoveLeftPectoral(0f, 0.6f);
        bones.MoveRightPectoral(0f, 0.6f);
        bones.MoveTailFin(0f);
        bones.MoveBackFinDown(Cruising, 0f);
        bones.MoveAnalFinDown(Cruising, 0f);
        bones.MovePelvicFinDown(Cruising);
    }

    /// <summary>Angles are in degrees, the rest from 0 to 1.</summary>
    public sealed record Pose(float Yaw = -10f, float Roll = 0f, float Bend = 0f, float Mouth = 0f, float Baby = 0f, float Sickness = 0f);
}
