/*
 * Builds the titan from a table of boxes, each becoming one body with a collider and a coloured
 * sprite. Build walks the table once, hinging each piece to its parent as soon as it is made, then
 * gives the bodies to titanController and a grab to each bras piece. Unlike the robot it has no
 * breakable cells, and nothing here freezes a body or makes it kinematic. The grabs use
 * RobotTemplate's layers and hinge, so a change there reaches the titan too.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Fighters.Titan;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The giant ape: a slack ragdoll about twice a robot's height, long arms with a grab at each fist, short
/// legs. Nothing in the menus offers it; a scene that wants one puts this template in the fighter's place.
/// </summary>
public static class TitanTemplate
{
    public static readonly Template Template = new("titan", Build);

    /// <summary>
    /// Fur covers the trunk, epaule and jambe pieces; Skin marks the head, bras and pied pieces.
    /// </summary>
    private static readonly Color Fur = new(0.32f, 0.23f, 0.17f, 1f);
    private static readonly Color Skin = new(0.62f, 0.48f, 0.38f, 1f);

    /// <summary>A body of the ragdoll: where it sits from the root (the soles' height), its size and mass, and the hinge to its parent.</summary>
    private sealed record Piece(string Name, Vector2 Centre, Vector2 Size, float Mass, string? Parent, Vector2 JointAt, float Lower, float Upper, Color Colour, int SortingOrder);

    /// <summary>
    /// Parents must come before their children, because Build looks up the parent while walking
    /// this list. Heights start at the soles: a foot centred at 0.25 and 0.5 tall rests on 0, and
    /// the head's top is at 6.8. The masses add up to 168.
    /// </summary>
    private static IEnumerable<Piece> Pieces()
    {
        // The only piece without a parent, so its joint point and limits are never read.
        yield return new("bassin", new(0f, 2.6f), new(1.9f, 0.9f), 24f, null, default, 0f, 0f, Fur, 0);
        yield return new("ventre", new(0f, 3.6f), new(2.2f, 1.2f), 20f, "bassin", new(0f, 3.05f), -25f, 25f, Fur, 0);
        yield return new("corps", new(0f, 4.9f), new(3.0f, 1.6f), 26f, "ventre", new(0f, 4.2f), -20f, 20f, Fur, 0);
        yield return new("tete", new(0f, 6.25f), new(1.3f, 1.1f), 10f, "corps", new(0f, 5.7f), -30f, 30f, Skin, 1);
        foreach (int side in new[] { 1, 2 })
        {
            // Mirrors the limbs about x = 0: side 1 goes to negative x and is drawn behind the
            // trunk, side 2 to positive x and in front.
            float s = side == 1 ? -1f : 1f;
            int order = side == 1 ? -1 : 1;
            yield return new("epaule" + side, new(s * 1.9f, 4.6f), new(0.8f, 1.9f), 10f, "corps", new(s * 1.9f, 5.4f), -160f, 160f, Fur, order);
            yield return new("bras" + side, new(s * 1.9f, 2.85f), new(0.9f, 1.7f), 12f, "epaule" + side, new(s * 1.9f, 3.7f), -110f, 110f, Skin, order);
            yield return new("jambe" + side, new(s * 0.6f, 1.3f), new(0.8f, 1.3f), 12f, "bassin", new(s * 0.6f, 2.1f), -40f, 40f, Fur, order);
            yield return new("pied" + side, new(s * 0.75f, 0.25f), new(1.3f, 0.5f), 10f, "jambe" + side, new(s * 0.6f, 0.55f), -25f, 25f, Skin, order);
        }
    }

    private static GameObject Build()
    {
        var root = new GameObject("titan");
        var controller = root.AddComponent<titanController>();
        var life = root.AddComponent<titanLife>();
        controller.rl = life;

        var bodies = new Dictionary<string, (Piece Piece, Rigidbody2D Body)>();
        foreach (var piece in Pieces())
        {
            var body = BuildPiece(root, piece);
            bodies[piece.Name] = (piece, body);
            // A parent listed later than its child would be missing from the dictionary and make
            // this lookup throw.
            if (piece.Parent is { } parent) Hinge(bodies[parent], piece, body);
        }

        Rigidbody2D B(string name) => bodies[name].Body;
        (controller.tete, controller.corps, controller.ventre, controller.bassin) = (B("tete"), B("corps"), B("ventre"), B("bassin"));
        (controller.epaule1, controller.bras1, controller.epaule2, controller.bras2) = (B("epaule1"), B("bras1"), B("epaule2"), B("bras2"));
        (controller.jambe1, controller.pied1, controller.jambe2, controller.pied2) = (B("jambe1"), B("pied1"), B("jambe2"), B("pied2"));
        controller.grab = [Grab(B("bras1"), main1: true), Grab(B("bras2"), main1: false)];
        return root;
    }

    private static Rigidbody2D BuildPiece(GameObject root, Piece piece)
    {
        var go = new GameObject(piece.Name) { Tag = GameTags.mechaTag };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = piece.Centre;
        go.AddComponent<BoxCollider2D>().Size = piece.Size;
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = piece.Mass;

        // The sprite sits on a child so that only the child is scaled to the piece's size; scaling
        // the piece itself would also stretch its collider and hinge anchors.
        var look = new GameObject(piece.Name + "_look");
        look.Transform.SetParent(go.Transform, keepWorldPose: false);
        look.Transform.LocalScale = piece.Size;
        var sprite = look.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Rectangle;
        sprite.Color = piece.Colour;
        sprite.SortingOrder = piece.SortingOrder;
        return body;
    }

    private static void Hinge((Piece Piece, Rigidbody2D Body) parent, Piece piece, Rigidbody2D body)
    {
        var joint = parent.Body.GameObject.AddComponent<HingeJoint2D>();
        joint.ConnectedBody = body;
        // Turns a point measured from the root into the parent's own space. For the ventre, (0,
        // 3.05) minus the bassin's centre (0, 2.6) gives (0, 0.45), the top edge of a box 0.9
        // high.
        joint.Anchor = piece.JointAt - parent.Piece.Centre;
        joint.AutoConfigureConnectedAnchor = true;
        // Limits are passed on without a change of sign. Each range in the table is symmetric, so
        // the direction in which the hinge counts makes no difference; an uneven range would have
        // to take it into account.
        joint.Limits = new JointAngleLimits2D(piece.Lower, piece.Upper);
        joint.UseLimits = true;
    }

    /// <summary>A fist's grab, made as a robot's; with no robot steering it, it only ever holds what an item hands it.</summary>
    private static grabAbility Grab(Rigidbody2D fist, bool main1)
    {
        var grab = fist.GameObject.AddComponent<grabAbility>();
        // Tells the two fists apart: true for bras1, false for bras2.
        grab.main1 = main1;
        grab.layerGrab = RobotTemplate.GrabbableLayers();
        grab.hjColl = RobotTemplate.GrabHinge(fist.GameObject);
        return grab;
    }
}
