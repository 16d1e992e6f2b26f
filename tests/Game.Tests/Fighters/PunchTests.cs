/*
 * Whether a moving fist counts as a punch is decided on a hand-built pair of robots in a
 * weightless world. The fist is turned, given a sideways speed and left to fly into the target's
 * torso. A blow is then read from three traces: the burst was fired, the arm was paused, and the
 * fist remembers the robot it hit.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Fighters;

public class PunchTests
{
    private static RobotController Robot(string name) => new GameObject(name).AddComponent<RobotController>();

    private static Rigidbody2D Piece(RobotController owner, string name, int layer, Vector2 at, float size)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.SetParent(owner.Transform);
        go.Transform.Position = at;
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = 5f;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(size, size);
        return body;
    }

    /// <summary>Player 1's fist flies at player 2's torso, turned so its punching side (minus up) faces <paramref name="facing"/>.</summary>
    [Theory]
    [InlineData(1f, 0f, 15f, true)]     // punching side first, fast: a blow
    [InlineData(0f, -1f, 15f, false)]   // moving sideways to its punching side
    [InlineData(1f, 0f, 8f, false)]     // aimed but too slow
    public void A_fist_strikes_only_fast_and_along_its_punching_side(float facingX, float facingY, float speed, bool strikes)
    {
        var runner = FightRig.Weightless(seed: 9);

        var target = Robot("target");
        target.corps = Piece(target, "corps", GameLayers.robotLayers[1], new Vector2(1f, 0f), 1f);
        var fighter = Robot("fighter");
        var hand = Piece(fighter, "bras1", GameLayers.robotLayers[0], new Vector2(-1f, 0f), 0.3f);
        // The turn is measured from minus up, the punching side: facing (0, -1) needs none, and
        // (1, 0) needs a quarter turn.
        hand.Rotation = Engine.Maths.Mathf.SignedAngle(-Vector2.UnitY, new Vector2(facingX, facingY));
        fighter.bras1 = hand;
        var part = hand.GameObject.AddComponent<partRobot>();
        part.rb = hand;

        var burst = FightRig.Burst();
        var burstObject = burst.GameObject;

        var fist = hand.GameObject.AddComponent<MegaPunch>();
        fist.rc = fighter;
        fist.main1 = true;
        fist.pr = part;
        fist.hitEffect = burst;
        fist.force = 50f;
        // The components get one step to start before the fist is set moving.
        runner.Step();
        hand.Velocity = new Vector2(speed, 0f);

        int armHold = 0;
        // Twenty steps carry even the fist at speed 8 about 3.2 units, well over the 1.35 between
        // the two boxes, so it fails by being slow and not by falling short. The highest pause is
        // kept, as the counter may have run down by the end.
        for (int i = 0; i < 20; i++)
        {
            runner.Step();
            armHold = Math.Max(armHold, fighter.contBras1);
        }
        // The burst may already be hidden again by now, but it is then still resting, so either
        // sign proves it was fired.
        Assert.Equal(strikes, burstObject.ActiveSelf || !burst.active);
        Assert.Equal(strikes ? MegaPunch.ArmPause : 0, armHold);
        if (strikes) Assert.Same(target, fist.rc_hit);
    }
}
