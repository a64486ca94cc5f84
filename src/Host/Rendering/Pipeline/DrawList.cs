using System.Runtime.InteropServices;

namespace Tessmar.Host.Rendering;

/// <summary>What one view sees, in the order in which it is drawn.</summary>
internal sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<SortKey> order = [];

    public int Count => items.Count;

    /// <summary>How many of the items, from the first, are opaque.</summary>
    public int OpaqueCount { get; private set; }

    public ref readonly DrawItem this[int place] => ref CollectionsMarshal.AsSpan(items)[order[place].Index];

    public void Clear()
    {
        items.Clear();
        order.Clear();
        OpaqueCount = 0;
    }

    /// <param name="standIns">By material, the sub-mesh to draw in place of its own, if any.</param>
    public void Add(Renderer renderer, in Pose pose, Bounds bounds, float distance, int[]? standIns = null)
    {
        // All opaque sub-meshes are grouped under the first one's shader, so that they keep their order.
        int shaderGroup = renderer.Material?.Shader.NameId ?? 0;
        for (int i = 0; i < renderer.Materials.Length; i++)
        {
            int subMesh = standIns is not null && i < standIns.Length && standIns[i] < pose.Mesh.SubMeshCount
                ? standIns[i]
                : Math.Min(i, pose.Mesh.SubMeshCount - 1);
            if (renderer.Materials[i] is not { } material || pose.Mesh.GetTriangles(subMesh).IsEmpty)
            {
                continue;
            }

            bool opaque = material.RenderQueue <= RenderQueue.LastOpaque;
            OpaqueCount += opaque ? 1 : 0;
            order.Add(
                new SortKey(material.RenderQueue, opaque ? shaderGroup : renderer.SortingOrder, opaque ? distance : -distance, Count));
            items.Add(new DrawItem(pose, subMesh, material, renderer.SceneObject.Layer, bounds));
        }
    }

    public void Sort() => order.Sort();

    private readonly record struct SortKey(int Queue, int Group, float Distance, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : Group != other.Group ? Group.CompareTo(other.Group)
            : !Distance.Equals(other.Distance) ? Distance.CompareTo(other.Distance)
            : Index.CompareTo(other.Index);
    }
}
