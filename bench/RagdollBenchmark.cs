using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Bench;

/// <summary>
/// Robot-like ragdolls (eleven hinged boxy bodies each, three boxes a body) tumbling on an edge-chain floor,
/// their limits rewritten every step and every contact listened to, stepped for 1,000 frames.
/// </summary>
public sealed class RagdollBenchmark : IBenchmark
{
    private const int RagdollCount = 12;
    private const int Frames = 1000;

    public string Name => "ragdolls";

    public string Description => $"{RagdollCount} ragdolls of 11 hinged bodies on a chain floor, {Frames} frames";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        var runner = new HeadlessRunner();
        runner.Runtime.Physics.VelocityIterations = 4;
        runner.Runtime.Physics.PositionIterations = 2;
        var floor = new GameObject("floor");
        floor.AddComponent<EdgeCollider2D>().Points = [new(-60f, 8f), new(-30f, 0f), new(30f, 0f), new(60f, 8f)];
        for (int i = 0; i < RagdollCount; i++) Ragdoll(new Vector2(-22f + i * 4f, 4f + i % 3 * 3f), i);
        var (mean, p99, alloc) = Measure.Steps(100, Frames, runner.Step);
        return
        [
            ("frame_ms_mean", mean), ("frame_ms_p99", p99), ("alloc_bytes_per_frame", alloc),
            ("bodies", runner.Runtime.Physics.BodyCount), ("contacts_per_frame", ContactCounter.Total / (double)(Frames + 100)),
        ];
    }

    private static void Ragdoll(Vector2 at, int seed)
    {
        var root = new GameObject("robot " + seed);
        root.Transform.Position = at;
        var corps = Part(root, "corps", new Vector2(0f, 1.6f), new Vector2(1f, 0.8f), null, default);
        var ventre = Part(root, "ventre", new Vector2(0f, 0.9f), new Vector2(0.8f, 0.6f), corps, new Vector2(0f, 0.35f));
        var bassin = Part(root, "bassin", new Vector2(0f, 0.3f), new Vector2(0.9f, 0.5f), ventre, new Vector2(0f, 0.3f));
        foreach (float side in new[] { -1f, 1f })
        {
            var epaule = Part(root, "epaule", new Vector2(side * 0.9f, 1.6f), new Vector2(0.7f, 0.25f), corps, new Vector2(-side * 0.35f, 0f));
            Part(root, "bras", new Vector2(side * 1.5f, 1.6f), new Vector2(0.5f, 0.25f), epaule, new Vector2(-side * 0.25f, 0f));
            var jambe = Part(root, "jambe", new Vector2(side * 0.3f, -0.4f), new Vector2(0.25f, 0.8f), bassin, new Vector2(0f, 0.4f));
            Part(root, "pied", new Vector2(side * 0.4f, -1f), new Vector2(0.5f, 0.2f), jambe, new Vector2(-side * 0.1f, 0.1f));
        }
        bassin.AddTorque(seed % 2 == 0 ? 20f : -20f, ForceMode2D.Impulse);
    }

    private static Rigidbody2D Part(GameObject root, string name, Vector2 local, Vector2 size, Rigidbody2D? parent, Vector2 anchor)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = local;
        for (int cell = 0; cell < 3; cell++)
        {
            var box = go.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(size.X / 3f, size.Y);
            box.Offset = new Vector2((cell - 1) * size.X / 3f, 0f);
        }
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = 5f;
        go.AddComponent<ContactCounter>();
        if (parent != null)
        {
            var hinge = go.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = parent;
            hinge.Anchor = anchor;
            hinge.UseLimits = true;
            go.AddComponent<LimitWriter>().Hinge = hinge;
        }
        return body;
    }

    /// <summary>Rewrites its hinge's limits every step, the way the robot controller does.</summary>
    private sealed class LimitWriter : Component
    {
        public HingeJoint2D Hinge = null!;

        protected override void FixedUpdate() => Hinge.Limits = new JointAngleLimits2D(Hinge.JointAngle - 45f, Hinge.JointAngle + 45f);
    }

    private sealed class ContactCounter : Component
    {
        public static long Total;

        protected override void OnCollisionEnter2D(Collision2D collision) => Total += collision.ContactCount;

        protected override void OnCollisionStay2D(Collision2D collision) => Total += collision.ContactCount;
    }
}
