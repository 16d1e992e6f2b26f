using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Fighters.Testing;

/// <summary>Builds one unit quad at start and draws it with its own copy of the material, tinted.</summary>
public sealed class testMesh_2 : Component
{
    public const string LogPrefix = "mesh colour ";

    public Material? material;
    public Color partColor = new(0f, 1f, 0f, 1f);

    protected override void Start()
    {
        var filter = GetComponent<MeshFilter>();
        var renderer = GetComponent<MeshRenderer>();
        if (filter == null || renderer == null)
        {
            Log.Warning(ToString(), "needs a mesh filter and a mesh renderer on its object; nothing is drawn");
            return;
        }
        var mesh = new Mesh { Vertices = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)] };
        mesh.Triangles = [0, 2, 1, 2, 3, 1];
        mesh.Uv = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)];
        filter.Mesh = mesh;
        // A copy, so the tint stays on this quad and not on every renderer sharing the material.
        renderer.Material = new Material(material ?? renderer.Material) { Color = partColor };
        Log.Info(ToString(), LogPrefix + partColor);
    }
}
