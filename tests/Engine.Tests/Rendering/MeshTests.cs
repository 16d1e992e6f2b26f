/*
 * Gives a valid one-triangle mesh a series of bad writes and checks that they are refused whole,
 * leaving the old data and one log line.
 */
using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Tests.Services;

namespace Shatterbots.Engine.Tests.Rendering;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because log lines are
/// counted.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class MeshTests
{
    /// <summary>
    /// The writes act on a mesh with three vertices, so the valid indices are 0 to 2.
    /// </summary>
    public static TheoryData<string, Action<Mesh>> BadWrites => new()
    {
        { "indices that do not make whole triangles", m => m.Triangles = [0, 1, 2, 0] },
        { "an index past the vertices", m => m.Triangles = [0, 1, 3] },
        { "a negative index", m => m.Triangles = [0, -1, 2] },
        { "fewer vertices than the triangles use", m => m.Vertices = [Vector2.Zero, Vector2.One] },
    };

    [Theory]
    [MemberData(nameof(BadWrites))]
    public void A_write_that_would_break_the_mesh_is_refused_with_a_log_line(string write, Action<Mesh> apply)
    {
        using var log = new LogCapture();
        var mesh = new Mesh { Vertices = [new(0f, 0f), new(1f, 0f), new(0f, 1f)], Triangles = [0, 1, 2] };

        apply(mesh);

        Assert.Equal(3, mesh.VertexCount);
        Assert.Equal([0, 1, 2], mesh.Triangles);
        // The description of the write doubles as the failure message.
        Assert.True(log.Lines.Count == 1, write);
    }
}
