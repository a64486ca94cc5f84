/*
 * Checks packing, caching, pattern ids, belly shape, sprite area, outline meshes and normals one
 * by one. Each test builds its own input and shares no state with the others, with numbers small
 * enough to follow by hand.
 */
using Finwork3;

namespace Marindel.Tests.Fish;

/// <summary>The small pieces of the fish engine, which need no whole fish.</summary>
public sealed class EngineTests
{
    [Fact]
    public void The_packer_finds_the_smallest_square_and_lets_cells_grow_into_free_space()
    {
        // Two cells of 20 fill the first row of a 40 square. The cell of 15 starts the second row
        // and grows to the height of 20 that is left there, but keeps its width.
        Assert.Equal(
            [new(0, 0, 20, 20), new(20, 0, 20, 20), new Rect(0, 20, 15, 20)],
            TexturePacker.PackTextures([new(20), new(20), new(15)], out int side));
        Assert.Equal(40, side);
        Assert.Equal([new Rect(0, 0, 10, 10)], TexturePacker.PackTextures([new(10)], out _));
    }

    [Fact]
    public void The_cache_forgets_what_was_used_longest_ago_and_keeps_the_first_value_of_a_key()
    {
        var cache = new Cache<char, int>(2);
        cache.Add('a', 1);
        cache.Add('b', 2);
        // Adding "a" again leaves its value at 1 but counts as a use, so "b" is now the oldest and
        // has to go when "c" exceeds the capacity of two.
        cache.Add('a', 3);
        cache.Add('c', 4);
        Assert.Equal([1, null, 4], "abc".Select(key => cache.Get(key, out int value) ? value : (int?)null));
    }

    /// <summary>
    /// The literal pins the algorithm: string.GetHashCode would not do, as it differs from one
    /// process to the next.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("abc", -173450430466873266)]
    public void Pattern_ids_are_fixed(string? name, long id) => Assert.Equal(id, PatternManager.GetLongHashCode(name));

    [Fact]
    public void The_ends_of_the_belly_do_not_swell_and_its_middle_sags()
    {
        var belly = new BellyData(new LineSegment(new Vector2(30, 0), new Vector2(70, 0)), new Vector2(10, 8));
        // This point has the x of the segment's end, where null means that there is no offset at
        // all.
        Assert.Null(belly.GetBellyOffset(new Vector3(70, 5, -1)));
        Assert.Equal(new Vector3(0, -4, 0), belly.GetBellyOffset(new Vector3(50, 6, 0)));
    }

    [Fact]
    public void A_sprite_is_as_large_one_way_round_as_the_other()
    {
        // The corners of a 4 by 5 rectangle; a signed area would give -20 for one of the two
        // orders.
        Vector2[] corners = [new(0, 0), new(0, 5), new(4, 5), new(4, 0)];
        Assert.Equal(20, new StencilTexAndFillAggregate { Points = corners }.Area);
        Assert.Equal(20, new StencilTexAndFillAggregate { Points = [.. Enumerable.Reverse(corners)] }.Area);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_filled_outline_has_its_fringe_outside_whichever_way_it_runs(float turn)
    {
        // A closed loop that a negative turn mirrors, which reverses its direction. A fringe laid
        // on a fixed side would then fall inside and miss the box expected below.
        var drop = new Bezier([new(0, 0), new(30, 20 * turn), new(30, -20 * turn), new(0, 0)]);
        FlatMesh mesh = OutlineMesh.Create(new StencilTexAndFillAggregate { MinBezierOutset = 2, MaxBezierOutset = 2 }, drop, Color.White);

        Assert.Equal(drop.MaxPosition.X + 2, mesh.Box.XMax, 0.1f);
        // Vertices come in pairs, and each pair after the first accounts for three triangles: 10
        // vertices would need 9 * 4 = 36 indices.
        Assert.Equal(9 * (mesh.Vertices.Count / 2 - 1), mesh.Triangles.Count);
    }

    [Fact]
    public void Normals_come_from_whole_triangles_only()
    {
        var mesh = new MeshCreationData(new BellyData(new LineSegment(Vector2.Zero, Vector2.One), Vector2.Zero));
        Vector3[] corners = [new(0, 0, -1), new(1, 0, -1), new(0, 1, -1), new(5, 0, -1), new(5, 1, -1), new(5, 0, -2)];
        foreach (Vector3 corner in corners)
            mesh.AddVertex(new FCResultVertexData(corner, default, default), default);
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(3, 4, 5);

        mesh.CalculateNormals(0, []);

        // Vertices 2 and 3 are neighbours in the list but belong to different triangles, one
        // facing back and one to the right. Stepping through the indices other than by threes
        // would mix their normals.
        Assert.Equal((Vector3.Back, Vector3.Right), (mesh[2].Normal, mesh[3].Normal));
    }
}
