namespace Tessmar.Host.Rendering;

/// <summary>A named deformation of a mesh. Its frames are in order of rising weight; most shapes have one, at 100.</summary>
public sealed class BlendShape
{
    private readonly List<BlendShapeFrame> frames = [];

    internal BlendShape(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<BlendShapeFrame> Frames => frames;

    internal void Add(BlendShapeFrame frame)
    {
        if (frame.Weight <= (frames.Count > 0 ? frames[^1].Weight : 0))
        {
            throw new ArgumentException($"The frames of blend shape \"{Name}\" must have rising weights above zero.");
        }

        frames.Add(frame);
    }

    /// <summary>Adds the deformation at a weight, between the two nearest frames or beyond the last.</summary>
    internal void AddTo(Span<Vector3> vertices, Span<Vector3> normals, float weight)
    {
        int upper = 0;
        while (upper < frames.Count - 1 && frames[upper].Weight < weight)
        {
            upper++;
        }

        float lowerWeight = upper > 0 ? frames[upper - 1].Weight : 0;
        float share = (weight - lowerWeight) / (frames[upper].Weight - lowerWeight);
        frames[upper].AddTo(vertices, normals, share);
        if (upper > 0)
        {
            frames[upper - 1].AddTo(vertices, normals, 1 - share);
        }
    }
}
