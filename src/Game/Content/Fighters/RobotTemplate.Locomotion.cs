using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

// The robot's walking and flying: the behaviours, the feet, the jets and the fuel gauges.
public static partial class RobotTemplate
{
    /// <summary>The walking and flying behaviours, the feet that push and the jets shown in flight.</summary>
    private static void AddLocomotion(GameObject root, RobotController rc, robotLife life, Dictionary<string, Built> p)
    {
        rc.force = RobotTuning.Force;
        rc.flySpeed = RobotTuning.FlySpeed;
        rc.equilforce = RobotTuning.EquilForce;
        rc.MIN_SPEED_ARM = RobotTuning.MinSpeedArm;
        rc.MAX_SPEED_ARM = RobotTuning.MaxSpeedArm;

        var ground = root.AddComponent<groundBot>();
        ground.rb = rc;
        ground.speedJambe = RobotTuning.SpeedJambe;
        ground.speedPied = RobotTuning.SpeedPied;
        ground.jumpForce = RobotTuning.JumpForce;
        ground.groundMask = 1 << GameLayers.terrain;

        var fly = root.AddComponent<flyBot>();
        fly.rb = rc;
        fly.rl = life;
        fly.counterBalance = RobotTuning.CounterBalance;
        fly.speedRatio = RobotTuning.SpeedRatio;
        fly.costFuel = RobotTuning.CostFuel;
        fly.maxTIme = RobotTuning.MaxTime;
        fly.rotLeg = RobotTuning.RotLeg;
        rc.stateScript = [ground, fly];

        rc.foot = [Foot(p["pied1"], rc), Foot(p["pied2"], rc)];
        var jets = new[] { Jet(p["propulsor1"]), Jet(p["propulsor2"]) };
        rc.propulsor = jets;
        rc.pr = [jets[0].GameObject, jets[1].GameObject];
    }

    /// <summary>Authored off: the first ground contact switches a foot on.</summary>
    private static pied Foot(Built foot, RobotController rc)
    {
        var component = foot.Object.AddComponent<pied>();
        component.rc = rc;
        component.speedWalk = RobotTuning.SpeedWalk;
        component.Enabled = false;
        return component;
    }

    private static ParticleEffect Jet(Built propulsor)
    {
        var go = new GameObject("jet");
        go.Transform.SetParent(propulsor.Object.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = new Vector2(0f, -propulsor.Piece.Size.Y * 0.5f);
        go.Transform.LocalRotation = 180f;
        var jet = go.AddComponent<ParticleEffect>();
        jet.PlayOnAwake = false;
        jet.RateOverTime = 60f;
        jet.StartLifetime = FloatRange.Constant(0.25f);
        jet.StartSpeed = FloatRange.Constant(6f);
        jet.StartSize = FloatRange.Constant(0.14f);
        jet.SpreadAngle = 15f;
        jet.StartColor = Color.FromBytes(255, 170, 60);
        jet.SortingOrder = propulsor.Piece.SortingOrder - 1;
        go.SetActive(false);
        return jet;
    }


    /// <summary>
    /// A fuel gauge beside a propulsor. The controller sizes it in gauge units (bottom at -1.541,
    /// full height 2.14); the holder's scale maps that onto the propulsor's height.
    /// </summary>
    private static SpriteRenderer Gauge(Built propulsor, bool front)
    {
        const float fullHeight = 2.14f, bottom = -1.541f, nativeHeight = fullHeight / 0.56f;
        float k = propulsor.Piece.Size.Y / fullHeight;
        var holder = new GameObject(front ? "fuelGauge" : "fuelGaugeBack");
        holder.Transform.SetParent(propulsor.Object.Transform, keepWorldPose: false);
        holder.Transform.LocalPosition = new Vector2(0f, -propulsor.Piece.Size.Y * 0.5f - bottom * k);
        holder.Transform.LocalScale = new Vector2(k, k);
        var bar = new GameObject(front ? "fuelBar" : "fuelBarBack");
        bar.Transform.SetParent(holder.Transform, keepWorldPose: false);
        var sprite = bar.AddComponent<SpriteRenderer>();
        // The controller scales the bar's object, so the bar's own size lives in its sprite.
        sprite.Sprite = Box(propulsor.Piece.Size.X * 0.5f / k, nativeHeight);
        sprite.SortingOrder = propulsor.Piece.SortingOrder + (front ? 2 : 1);
        sprite.Color = front ? Color.White : new Color(0f, 0f, 0f, 0.6f);
        bar.Transform.LocalPosition = new Vector2(0f, bottom + fullHeight * 0.5f);
        bar.Transform.LocalScale = new Vector2(1f, front ? 0.56f : 0.56f);
        return sprite;
    }

    private static Sprite Box(float width, float height)
    {
        float x = width * 0.5f, y = height * 0.5f;
        return Sprite.Polygon(new(-x, -y), new(x, -y), new(x, y), new(-x, y));
    }
}
