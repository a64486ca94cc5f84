using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>A grid that fills the screen and shows the picture of the water below, bent by ripples. Its x and z are view units.</summary>
public sealed class CatchFishGameWaterSurface : Component
{
    public const float Height = 36;

    private const int Rows = 50;
    private const float TapStrength = -400;
    private const float FishStrength = -150;
    private const float BendPerSlope = 0.0005f;
    private const float ShiftPerBend = 5;
    private const float LiftPerHeight = 0.002f;
    private const float RingFadeSeconds = 0.4f;

    /// <summary>A held finger dents the water in every frame, but would drone if each dent were heard.</summary>
    private const float SecondsBetweenSplashSounds = 0.3f;

    private readonly Mesh mesh = new("Water surface");
    private readonly Material material = new("CatchWater");
    private RippleSimulator simulator = null!;
    private int cols;
    private Vector2 cellSize;
    private Vector3[] vertices = [];
    private Vector2[] uv = [];
    private Vector2[] slopes = [];
    private Vector2[] bends = [];
    private Vector3 rings;
    private float quietUntil;

    public static Vector2 Size => new(Screen.Aspect * Height, Height);

    /// <summary>Starts afresh with calm water. One ring of vertices lies outside the screen and never moves.</summary>
    public void FitToScreen(Texture underwater)
    {
        material.MainTexture = underwater;
        cols = Math.Max(Scalar.RoundToInt(Screen.Aspect * Rows), Rows / 2);
        cellSize = Size / new Vector2(cols - 3, Rows - 3);
        simulator = new RippleSimulator(Rows, cols);
        vertices = [.. Enumerable.Range(0, Rows * cols).Select(BaseVertex)];
        uv = [.. Enumerable.Range(0, Rows * cols).Select(BaseUv)];
        (slopes, bends) = (new Vector2[uv.Length], new Vector2[uv.Length]);

        mesh.Clear();
        Upload();
        mesh.Triangles =
            [.. Enumerable.Range(1, Rows - 1).SelectMany(row => Enumerable.Range(1, cols - 1).SelectMany(column => Cell(row, column)))];
    }

    public void Tapped(Vector2 position, bool bigMove)
    {
        simulator.Splash(position / cellSize, TapStrength);
        if (Time.Elapsed >= quietUntil)
        {
            Manager.PlaySound(bigMove ? SoundName.SplashLong : SoundName.SplashShort);
            quietUntil = Time.Elapsed + SecondsBetweenSplashSounds;
        }
    }

    /// <param name="position">Its z is how hard, from 0 to 1.</param>
    public void FishTouch(Vector3 position) => simulator.Splash(position.AsVector2() / cellSize, FishStrength * position.Z);

    /// <summary>Rings spread from the fish that can be caught, and fade when there is none.</summary>
    public void MarkCatchable(Vector2? position)
    {
        float strength = Scalar.MoveTowards(rings.Z, position is null ? 0 : 1, Time.DeltaTime / RingFadeSeconds);
        rings = new Vector3(position ?? rings.AsVector2(), strength);
        material.SetVector("_Rings", new Vector4(rings, 0));
    }

    public void Ripple()
    {
        if (simulator.UpdateStep() <= 0)
            return;

        ReadOnlySpan<short> heights = simulator.Heights;
        for (int row = 1; row < Rows - 1; row++)
        {
            for (int i = row * cols + 1; i < (row + 1) * cols - 1; i++)
                slopes[i] = new Vector2(heights[i - 1] - heights[i + 1], heights[i - cols] - heights[i + cols]);
        }

        for (int row = 1; row < Rows - 1; row++)
        {
            for (int i = row * cols + 1; i < (row + 1) * cols - 1; i++)
                MoveHalfway(i, heights);
        }

        Upload();
    }

    protected override void Awake() => SceneObject.Add(new MeshRenderer { Mesh = mesh, Material = material });

    protected override void OnDestroy() => mesh.Destroy();

    private void MoveHalfway(int i, ReadOnlySpan<short> heights)
    {
        Vector2 bend = BendPerSlope * (slopes[i] + new Vector2(slopes[i - 1].X + slopes[i + 1].X, slopes[i - cols].Y + slopes[i + cols].Y));
        float lift = LiftPerHeight * (heights[i] + heights[i - 1] + heights[i + 1] + heights[i - cols] + heights[i + cols]);
        bends[i] = (bends[i] + bend) / 2;
        uv[i] = BaseUv(i) + bends[i];
        vertices[i] = (vertices[i] + BaseVertex(i) + new Vector3(bend.X * ShiftPerBend, lift, bend.Y * ShiftPerBend)) / 2;
    }

    private void Upload()
    {
        mesh.Vertices = vertices;
        mesh.Uv = uv;
        mesh.Uv2 = bends;
    }

    private Vector3 BaseVertex(int i) => new((i % cols - 1) * cellSize.X, 0, (i / cols - 1) * cellSize.Y);

    private Vector2 BaseUv(int i) => new(i % cols / (cols - 1f), i / cols / (Rows - 1f));

    /// <summary>Neighbours are split along opposite diagonals, so that rings stay round.</summary>
    private int[] Cell(int row, int column)
    {
        int d = row * cols + column;
        (int a, int b, int c) = (d - cols - 1, d - 1, d - cols);
        return (row + column) % 2 == 1 ? [a, b, d, a, d, c] : [a, b, c, c, b, d];
    }
}
