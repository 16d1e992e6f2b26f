/*
 * Measures the physics step under a steady load of jointed figures, with no match or game content
 * loaded. A static bone table is built once, and each ragdoll turns it into boxes hinged to their
 * parents. During the steps one component per hinge drives its motor and limits, while one per
 * bone adds its contacts to a shared static total. That total is read after the measured window
 * and reported beside the timing figures.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Bench;

/// <summary>
/// Four robot-sized ragdolls of 21 bodies and 20 limited, motorised hinges each, tumbling on a ground
/// with their limits rewritten every step and every contact listened to, for 1,500 steps.
/// </summary>
public sealed class RagdollBenchmark : IBenchmark
{
    private const int RagdollCount = 4;
    private const int Steps = 1500;

    /// <summary>One body: its parent (-1 for the root), where it sits in the ragdoll and its box.</summary>
    private readonly record struct Bone(int Parent, Vector2 Centre, Vector2 Size);

    /// <summary>A trunk of five, two arms and two legs of four: 21 bodies.</summary>
    private static readonly Bone[] Skeleton = BuildSkeleton();

    public string Name => "ragdolls";

    public string Description => $"{RagdollCount} ragdolls of {Skeleton.Length} bodies and {Skeleton.Length - 1} motorised hinges on a ground, {Steps} steps";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        var runner = new HeadlessRunner();
        runner.Runtime.Physics.VelocityIterations = 4;
        runner.Runtime.Physics.PositionIterations = 2;
        var ground = new GameObject("ground");
        ground.Transform.Position = new Vector2(0f, -1f);
        ground.AddComponent<BoxCollider2D>().Size = new Vector2(80f, 2f);
        // Roots stand at x = -9, -3, 3 and 9, alternately 2.5 and 4.5 high. The lowest box reaches
        // 1.72 below its root, so even the lower figures start clear of the ground, whose top is
        // at y = 0.
        for (int i = 0; i < RagdollCount; i++) Ragdoll(new Vector2(-9f + i * 6f, 2.5f + i % 2 * 2f), i);
        var measure = Measure.Window(runner.Runtime.Physics, 100, Steps, runner.Step);
        // The contact total also covers the 100 warm-up steps, so the divisor is 1,600; it must
        // change together with the warm-up count passed above.
        return
        [
            .. measure.Figures(),
            ("bodies", runner.Runtime.Physics.BodyCount), ("contacts_per_step", ContactCounter.Total / (double)(Steps + 100)),
        ];
    }

    /// <summary>
    /// Parents must come before their children, because Ragdoll looks up the parent's body while it
    /// walks the table in order. Entry 0 is the root.
    /// </summary>
    private static Bone[] BuildSkeleton()
    {
        var bones = new List<Bone>
        {
            new(-1, new(0f, 0f), new(0.9f, 0.45f)),     // pelvis
            new(0, new(0f, 0.45f), new(0.7f, 0.45f)),   // belly
            new(1, new(0f, 0.95f), new(0.9f, 0.55f)),   // torso
            new(2, new(0f, 1.35f), new(0.25f, 0.25f)),  // neck
            new(3, new(0f, 1.7f), new(0.55f, 0.45f)),   // head
        };
        foreach (float side in new[] { -1f, 1f })
        {
            // The arm hangs from the torso, entry 2. Each new bone becomes the parent of the next,
            // at heights 1.1, 0.65, 0.2 and -0.25.
            int parent = 2;
            float y = 1.1f;
            foreach (var size in new[] { new Vector2(0.3f, 0.3f), new Vector2(0.25f, 0.55f), new Vector2(0.22f, 0.5f), new Vector2(0.3f, 0.25f) })
            {
                bones.Add(new Bone(parent, new(side * 0.65f, y), size));
                parent = bones.Count - 1;
                y -= 0.45f;
            }
            // The leg starts a new chain from the pelvis, entry 0.
            parent = 0;
            y = -0.4f;
            foreach (var size in new[] { new Vector2(0.3f, 0.5f), new Vector2(0.26f, 0.5f), new Vector2(0.45f, 0.16f), new Vector2(0.2f, 0.12f) })
            {
                bones.Add(new Bone(parent, new(side * 0.25f, y), size));
                parent = bones.Count - 1;
                y -= 0.42f;
            }
        }
        return [.. bones];
    }

    private static void Ragdoll(Vector2 at, int seed)
    {
        var root = new GameObject("ragdoll " + seed);
        root.Transform.Position = at;
        var bodies = new Rigidbody2D[Skeleton.Length];
        for (int i = 0; i < Skeleton.Length; i++)
        {
            var bone = Skeleton[i];
            var go = new GameObject("bone " + i);
            go.Transform.SetParent(root.Transform, keepWorldPose: false);
            go.Transform.LocalPosition = bone.Centre;
            go.AddComponent<BoxCollider2D>().Size = bone.Size;
            var body = bodies[i] = go.AddComponent<Rigidbody2D>();
            body.Mass = 5f;
            go.AddComponent<ContactCounter>();
            // The root has no parent to hinge to, which leaves one hinge fewer than bodies.
            if (bone.Parent < 0) continue;
            var hinge = go.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = bodies[bone.Parent];
            // Halfway to the parent's centre, seen from this bone: the belly at (0, 0.45) over the
            // pelvis at (0, 0) gets (0, -0.225).
            hinge.Anchor = (Skeleton[bone.Parent].Centre - bone.Centre) * 0.5f;
            hinge.UseLimits = true;
            hinge.Limits = new JointAngleLimits2D(-40f, 40f);
            hinge.UseMotor = true;
            // Different starting phases keep the hinges from all reversing in the same step.
            go.AddComponent<Flexer>().Init(hinge, seed * 31 + i);
        }
        bodies[0].AddTorque(seed % 2 == 0 ? 40f : -40f, ForceMode2D.Impulse);
    }

    /// <summary>Swings its hinge's motor back and forth and rewrites the limits each step, as the robot controller does.</summary>
    private sealed class Flexer : Component
    {
        private HingeJoint2D _hinge = null!;
        private int _phase;

        public void Init(HingeJoint2D hinge, int phase)
        {
            _hinge = hinge;
            _phase = phase;
        }

        protected override void FixedUpdate()
        {
            _phase++;
            // Integer division flips the sign every 40 steps: phases 1 to 39 give 90, 40 to 79
            // give -90, then it repeats.
            float speed = _phase / 40 % 2 == 0 ? 90f : -90f;
            _hinge.Motor = new JointMotor2D(speed, 200f);
            float a = _hinge.JointAngle;
            // The limits are centred on the current angle, so the allowed range travels with the
            // joint instead of staying at the 40 degrees either way set at creation.
            _hinge.Limits = new JointAngleLimits2D(a - 45f, a + 45f);
        }
    }

    /// <summary>
    /// Counts a touch in the step it begins and again in each step it is reported as lasting, so
    /// the total grows with contact time. It is static and never reset, so it suits one run per
    /// process.
    /// </summary>
    private sealed class ContactCounter : Component
    {
        public static long Total;

        protected override void OnCollisionEnter2D(Collision2D collision) => Total += collision.ContactCount;

        protected override void OnCollisionStay2D(Collision2D collision) => Total += collision.ContactCount;
    }
}
