/*
 * Keeps GL copies of a mesh's channels and triangle lists and draws sub-meshes from them. Update
 * compares version numbers and sends only the channels that changed, then the triangles if they
 * did, and checks that the result can be drawn. Draw relies on that check and on the ranges noted
 * by the last Update, so Update has to come first. Attribute pointers and the index buffer binding
 * live in the vertex array, which is why Update binds it before anything else.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tessmar.Host.Rendering;

/// <summary>A mesh's buffers, one per channel, so that a mesh that only moves sends only its positions.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    private const int UvChannelsDrawn = 4;
    private const int ChannelCount = (int)VertexChannel.Uv + UvChannelsDrawn;

    // A channel's attribute location is its number. The skin channel needs a second one.
    private const uint WeightsLocation = ChannelCount;

    private readonly uint vertexArray;
    private readonly uint indexBuffer;
    /// <summary>
    /// A buffer of 0 means that none has been made yet.
    /// </summary>
    private readonly (uint Buffer, int Version)[] channels = new (uint, int)[ChannelCount];
    private readonly List<(int First, int Count)> subMeshes = [];
    /// <summary>
    /// Stays -1 until the first Update has finished, which also steers Usage and the fault report.
    /// </summary>
    private int version = -1;
    private int trianglesVersion = -1;
    /// <summary>
    /// One more than the highest index in the triangle lists, or 0 without indices.
    /// </summary>
    private uint verticesNeeded;
    private bool isSound;

    public GpuMesh(GpuResources home, Mesh mesh)
        : base(home, mesh)
    {
        vertexArray = Context.Gl.GenVertexArray();
        indexBuffer = Context.Gl.GenBuffer();
    }

    /// <summary>Sets what a shader reads from a channel that the mesh lacks.</summary>
    public static void SetMissingChannels(GL gl)
    {
        // A shader reads these constants where an attribute array is disabled. They belong to the
        // context, not to a vertex array, so they serve all meshes.
        gl.VertexAttrib4((uint)VertexChannel.Normal, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4((uint)VertexChannel.Tangent, 1f, 0f, 0f, 1f);
        gl.VertexAttrib4((uint)VertexChannel.Color, 1f, 1f, 1f, 1f);
    }

    public void Update(Mesh mesh)
    {
        // Comes before the version check, so the array is bound on return even if nothing had to
        // be sent.
        Context.BindVertexArray(vertexArray);
        int current = mesh.Version;
        if (version == current)
        {
            return;
        }

        for (int channel = 0; channel < ChannelCount; channel++)
        {
            UpdateChannel((VertexChannel)channel, mesh.Stream((VertexChannel)channel));
        }

        if (trianglesVersion != mesh.TrianglesVersion)
        {
            UpdateTriangles(mesh);
        }

        // The driver would read past the end of a buffer. One report is enough for a mesh that changes every frame.
        string? fault = FindFault(mesh);
        // Reports on the first upload and when a sound mesh turns faulty, but not again while it
        // stays faulty.
        if (fault is not null && (isSound || version < 0))
        {
            Log.Error($"Mesh \"{mesh.Name}\" cannot be drawn: {fault}.");
        }

        (version, isSound) = (current, fault is null);
    }

    /// <summary>Draws a sub-mesh and returns its number of triangles.</summary>
    public int Draw(int subMesh)
    {
        // Also true before the first Update, when there are no ranges to draw.
        if (!isSound)
        {
            return 0;
        }

        (int first, int count) = subMeshes[subMesh];
        Context.BindVertexArray(vertexArray);
        // The offset is in bytes: after a first sub-mesh of 6 indices, the second starts at 6 * 4
        // = 24.
        Context.Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(uint)));
        return count / 3;
    }

    protected override void Delete()
    {
        Context.DeleteVertexArray(vertexArray);
        Context.Gl.DeleteBuffer(indexBuffer);
        // Channels that were never filled still have buffer 0, which GL ignores.
        foreach ((uint buffer, _) in channels)
        {
            Context.Gl.DeleteBuffer(buffer);
        }
    }

    /// <summary>
    /// The first upload is taken to be the last; data sent again is marked as changing often.
    /// </summary>
    private BufferUsageARB Usage => version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;

    /// <summary>
    /// Returns the first fault found, or null. An empty channel is fine, as the constants stand in
    /// for it, and so is one with more entries than vertices.
    /// </summary>
    private string? FindFault(Mesh mesh)
    {
        if (verticesNeeded > mesh.VertexCount)
        {
            return $"its triangles name a vertex beyond its {mesh.VertexCount}";
        }

        for (VertexChannel channel = 0; (int)channel < ChannelCount; channel++)
        {
            if (mesh.Stream(channel).Count is > 0 and var count && count < mesh.VertexCount)
            {
                return $"channel {channel} has {count} entries for {mesh.VertexCount} vertices";
            }
        }

        return null;
    }

    private void UpdateChannel(VertexChannel channel, MeshStream stream)
    {
        ref (uint Buffer, int Version) sent = ref channels[(int)channel];
        // Both versions begin at 0, so a channel that was never written is skipped.
        if (sent.Version == stream.Version)
        {
            return;
        }

        sent.Version = stream.Version;
        GL gl = Context.Gl;
        if (stream.Count == 0)
        {
            // The shader now reads the constant instead. The buffer is kept for when the channel
            // is filled again.
            gl.DisableVertexAttribArray((uint)channel);
            if (channel == VertexChannel.Skin)
            {
                gl.DisableVertexAttribArray(WeightsLocation);
            }

            return;
        }

        sent.Buffer = sent.Buffer == 0 ? gl.GenBuffer() : sent.Buffer;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, sent.Buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, stream.Bytes, Usage);
        gl.EnableVertexAttribArray((uint)channel);
        if (channel == VertexChannel.Skin)
        {
            gl.VertexAttribIPointer((uint)channel, 4, VertexAttribIType.Int, (uint)stream.Stride, null);
            gl.EnableVertexAttribArray(WeightsLocation);
            gl.VertexAttribPointer(WeightsLocation, 4, VertexAttribPointerType.Float, false, (uint)stream.Stride, (void*)(4 * sizeof(int)));
        }
        else
        {
            // The stride tells the number of components: 12 bytes make 3. Texture coordinates set
            // with three or four components thus reach the shader whole.
            gl.VertexAttribPointer((uint)channel, stream.Stride / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        }
    }

    private void UpdateTriangles(Mesh mesh)
    {
        trianglesVersion = mesh.TrianglesVersion;
        subMeshes.Clear();
        int total = 0;
        for (int subMesh = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            subMeshes.Add((total, mesh.GetTriangles(subMesh).Length));
            total += subMeshes[subMesh].Count;
        }

        Context.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Null only reserves room for all lists; the loop below copies each one to its place.
        Context.Gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(total * sizeof(uint)), null, Usage);
        verticesNeeded = 0;
        for (int subMesh = 0; subMesh < subMeshes.Count; subMesh++)
        {
            ReadOnlySpan<uint> indices = MemoryMarshal.Cast<int, uint>(mesh.GetTriangles(subMesh));
            Context.Gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, subMeshes[subMesh].First * sizeof(uint), indices);
            foreach (uint index in indices)
            {
                // A negative index such as -1 reads as 4294967295, and adding one would wrap to 0
                // and pass the check. Capped first, it gives 2147483648, more than any vertex
                // count.
                verticesNeeded = Math.Max(verticesNeeded, Math.Min(index, int.MaxValue) + 1);
            }
        }
    }
}
