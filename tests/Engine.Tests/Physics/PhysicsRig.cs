/*
 * Wraps a headless runner so that physics tests can place bodies and advance time in a line or
 * two. The builders and Step make this rig's runtime current before they do anything else, which
 * lets a test hold several rigs at once. Bodies come back ready to use, and nothing moves until
 * Step is called.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Physics;

/// <summary>A headless runtime at one fixed step a frame, with builders for the usual test bodies.</summary>
internal sealed class PhysicsRig
{
    public HeadlessRunner Runner { get; } = new();

    public Runtime Runtime => Runner.Runtime;

    public PhysicsWorld World => Runtime.Physics;

    /// <summary>A world-owned floor whose top is at the given height.</summary>
    public BoxCollider2D Ground(float top = 0f, float width = 40f, int layer = 0)
    {
        Runtime.MakeCurrent();
        var go = new GameObject("ground") { Layer = layer };
        // The box is 1 high and centred on its position, so half of that is taken off to bring its
        // upper face to the requested height.
        go.Transform.Position = new Vector2(0f, top - 0.5f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, 1f);
        return box;
    }

    public Rigidbody2D Box(Vector2 position, float mass = 1f, int layer = 0, string name = "box")
    {
        Runtime.MakeCurrent();
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        // The collider keeps its default size, which tests rely on when they count on unit boxes.
        go.AddComponent<BoxCollider2D>();
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        return body;
    }

    public Rigidbody2D Ball(Vector2 position, float radius = 0.5f, string name = "ball")
    {
        Runtime.MakeCurrent();
        var go = new GameObject(name);
        go.Transform.Position = position;
        go.AddComponent<CircleCollider2D>().Radius = radius;
        return go.AddComponent<Rigidbody2D>();
    }

    public void Step(int frames = 1)
    {
        Runtime.MakeCurrent();
        Runner.Step(frames);
    }
}
