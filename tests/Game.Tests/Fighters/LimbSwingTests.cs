using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;

namespace Shatterbots.Game.Tests.Fighters;

public class LimbSwingTests
{
    private const float Limit = 30f;
    private const float Speed = 50f;

    /// <summary>
    /// A limb swung one way until it stops, its hinge on the parent (limb 1) or on the limb itself (the
    /// mirrored limb 2). Either way it must stop short of the limit it swings toward, not grind into it.
    /// </summary>
    [Theory]
    [InlineData(false, Speed, -1)]   // hinge on the parent: turning counter-clockwise lowers the angle
    [InlineData(false, -Speed, 1)]
    [InlineData(true, Speed, 1)]     // hinge on the limb: turning counter-clockwise raises it
    [InlineData(true, -Speed, -1)]
    public void A_swing_stops_near_the_limit_it_heads_for(bool hingeOnLimb, float speed, int towardEnd)
    {
        var runner = FightRig.Weightless(seed: 1);
        var (limb, joint) = runner.Runtime.Build(() =>
        {
            // A fixed parent, so the angle measures the limb alone.
            var parent = Body("parent", Vector2.Zero, 1000f);
            parent.BodyType = RigidbodyType2D.Static;
            var child = Body("limb", new Vector2(0f, -1f), 5f);
            var hinge = (hingeOnLimb ? child : parent).GameObject.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = hingeOnLimb ? parent : child;
            hinge.Anchor = hingeOnLimb ? new Vector2(0f, 0.5f) : new Vector2(0f, -0.5f);
            hinge.UseLimits = true;
            hinge.Limits = new JointAngleLimits2D(-Limit, Limit);
            return (child, hinge);
        });
        runner.Step();
        for (int i = 0; i < 100; i++)
        {
            LimbSwing.Move(speed, limb, joint);
            runner.Step();
        }
        Assert.InRange(joint.JointAngle * towardEnd, Limit - LimbSwing.Margin - 1f, Limit - 1f);
    }

    private static Rigidbody2D Body(string name, Vector2 at, float mass)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 1f);
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        return body;
    }
}
