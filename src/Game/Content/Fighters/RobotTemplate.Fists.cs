using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

// The robot's fists: punches, hit bursts and the grab on each hand.
public static partial class RobotTemplate
{
    /// <summary>Each hand's punch, its burst (waiting off at the root) and its grab: the hinge, finger lamps and line.</summary>
    private static void AddFists(GameObject root, RobotController rc, Dictionary<string, Built> p)
    {
        for (int side = 1; side <= 2; side++)
        {
            var hand = p["bras" + side];
            var grab = rc.grab[side - 1]!;
            var punch = hand.Object.AddComponent<MegaPunch>();
            punch.rc = rc;
            punch.main1 = side == 1;
            punch.pr = hand.Part;
            punch.force = RobotTuning.PunchForce;
            punch.hitEffect = HitBurst(root);

            grab.rc = rc;
            grab.main1 = side == 1;
            grab.handData = punch;
            grab.layerGrab = GrabbableLayers();
            grab.hjColl = GrabHinge(hand.Object);
            var lamps = FingerLamps(hand);
            grab.spFinger = lamps;
            grab.sp = lamps;
            grab.spHand = hand.Cells.Find(c => c.Letter != 'f' && c.Letter != '.').Cell.GetComponent<SpriteRenderer>();
            grab.grabLine = GrabLine(root, hand.Piece.SortingOrder);
        }
    }

    /// <summary>The probe sees every player's robot and weapons and the neutral layer; each hand then drops its own player's.</summary>
    private static int GrabbableLayers()
    {
        int mask = 1 << GameLayers.neutralLayer;
        foreach (int layer in GameLayers.robotLayers) mask |= 1 << layer;
        foreach (int layer in GameLayers.weaponLayers) mask |= 1 << layer;
        return mask;
    }

    /// <summary>Off until a grab locks; held straight, as every release leaves it.</summary>
    private static HingeJoint2D GrabHinge(GameObject hand)
    {
        var joint = hand.AddComponent<HingeJoint2D>();
        joint.Enabled = false;
        joint.UseLimits = true;
        joint.Limits = new JointAngleLimits2D(0f, 0f);
        return joint;
    }

    /// <summary>A lamp on each finger cell that turns red as the lock builds; it breaks off with its finger.</summary>
    private static SpriteRenderer?[] FingerLamps(Built hand)
    {
        var lamps = new SpriteRenderer?[3];
        int i = 0;
        foreach (var (cell, letter) in hand.Cells)
        {
            if (letter != 'f' || i == lamps.Length) continue;
            var go = new GameObject("fingerLamp");
            go.Transform.SetParent(cell.Transform, keepWorldPose: false);
            go.Transform.LocalScale = new Vector2(RobotTuning.FingerLampSize, RobotTuning.FingerLampSize);
            var sprite = go.AddComponent<SpriteRenderer>();
            sprite.Sprite = Sprite.Circle;
            sprite.SortingOrder = hand.Piece.SortingOrder + 1;
            lamps[i++] = sprite;
        }
        return lamps;
    }

    private static LineRenderer GrabLine(GameObject root, int sortingOrder)
    {
        var go = new GameObject("grabLine");
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        var line = go.AddComponent<LineRenderer>();
        line.PositionCount = 2;
        line.StartWidth = line.EndWidth = RobotTuning.GrabLineWidth;
        line.SortingOrder = sortingOrder - 1;
        line.Enabled = false;
        return line;
    }

    /// <summary>A hand's hit burst: a radial push in a small trigger circle and a spray of sparks, off until a blow.</summary>
    internal static hitEffector HitBurst(GameObject root)
    {
        var go = new GameObject("hitBurst") { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = RobotTuning.BurstRadius;
        zone.IsTrigger = true;
        var push = go.AddComponent<PointEffector2D>();
        push.UseColliderMask = true;
        var sparks = SparkBurst.Add(go, 10, 0.06f, Color.FromBytes(255, 240, 200), 40);
        sparks.StartLifetime = FloatRange.Constant(0.2f);
        var burst = go.AddComponent<hitEffector>();
        burst.eff = push;
        burst.ps = sparks;
        go.SetActive(false);
        return burst;
    }
}
