using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Weapons.Reach;

/// <summary>What the reaching weapons' tests put in a robot's way and how they hold its stick.</summary>
public static class ReachRig
{
    public const float CrateSide = 0.5f;

    /// <summary>A small box: loose on a layer and tag of the test's choosing, or a fixed wall with no body.</summary>
    public static GameObject Crate(this HeadlessMatch match, Vector2 position, int layer = GameLayers.neutralLayer, string tag = Tags.Untagged, bool loose = true)
    {
        match.Runtime.MakeCurrent();
        var template = new Template("crate", () =>
        {
            var go = new GameObject("crate") { Layer = layer, Tag = tag };
            go.AddComponent<BoxCollider2D>().Size = new Vector2(CrateSide, CrateSide);
            if (loose) go.AddComponent<Rigidbody2D>().Mass = 1f;
            return go;
        });
        return match.Runtime.Instantiate(template, position);
    }

    /// <summary>Holds the stick for a while: set before every frame, as the player's input would be.</summary>
    public static void Steer(this HeadlessMatch match, RobotController robot, Vector2 stick, float seconds)
    {
        for (double end = match.Runtime.Time.FrameTime + seconds; match.Runtime.Time.FrameTime < end - 1e-4;)
        {
            robot.setDirection(stick);
            match.Step();
        }
    }
}
