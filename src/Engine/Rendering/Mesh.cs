using System.Numerics;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// Triangles built from code: vertices in local units and index triples into them. A write that would leave
/// an index pointing past the vertices, or a triangle list not in triples, is refused with a log line.
/// </summary>
public sealed class Mesh
{
    private Vector2[] _vertices = [];
    private int[] _triangles = [];

    /// <summary>The vertices; copied on read and write. Fewer than the triangles use are refused.</summary>
    public Vector2[] Vertices
    {
        get => (Vector2[])_vertices.Clone();
        set
        {
            value ??= [];
            foreach (int i in _triangles)
                if (i >= value.Length)
                {
                    Log.Warning(nameof(Mesh), $"{value.Length} vertices are fewer than the triangles use; the vertices are left as they were");
                    return;
                }
            _vertices = (Vector2[])value.Clone();
        }
    }

    /// <summary>Index triples, counter-clockwise or not; copied on read and write.</summary>
    public int[] Triangles
    {
        get => (int[])_triangles.Clone();
        set
        {
            value ??= [];
            if (value.Length % 3 != 0)
            {
                Log.Warning(nameof(Mesh), $"{value.Length} indices do not make whole triangles; the triangles are left as they were");
                return;
            }
            foreach (int i in value)
                if (i < 0 || i >= _vertices.Length)
                {
                    Log.Warning(nameof(Mesh), $"index {i} is outside the {_vertices.Length} vertices; the triangles are left as they were");
                    return;
                }
            _triangles = (int[])value.Clone();
        }
    }

    /// <summary>Texture coordinates, one per vertex, or none; copied on read and write. A count that does not match is refused.</summary>
    public Vector2[] Uv
    {
        get => (Vector2[])_uv.Clone();
        set
        {
            value ??= [];
            if (value.Length != 0 && value.Length != _vertices.Length)
            {
                Log.Warning(nameof(Mesh), $"{value.Length} texture coordinates for {_vertices.Length} vertices; the coordinates are left as they were");
                return;
            }
            _uv = (Vector2[])value.Clone();
        }
    }

    private Vector2[] _uv = [];

    public int VertexCount => _vertices.Length;

    public int TriangleCount => _triangles.Length / 3;

    internal ReadOnlySpan<Vector2> VertexSpan => _vertices;

    internal ReadOnlySpan<int> TriangleSpan => _triangles;
}
