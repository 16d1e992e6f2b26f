using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// A little person, 0.35 units tall with its origin between its feet: legs and arms on joints, a shirt, a
/// head, and an animator that swings the limbs while it walks and waves them wildly once knocked.
/// </summary>
public static class FigureRig
{
    public const float Hip = 0.14f;
    public const float Shoulder = 0.25f;
    public static readonly Vector2 Leg = new(0.035f, Hip);
    public static readonly Vector2 Arm = new(0.028f, 0.11f);
    public static readonly Vector2 Shirt = new(0.085f, 0.13f);
    public const float Head = 0.075f;

    /// <summary>Its full size, for its trigger.</summary>
    public static readonly Vector2 Size = new(0.14f, 0.35f);

    public const string WalkState = "walk";
    public const string FlailState = "flail";

    public static readonly Color Skin = Color.FromBytes(235, 195, 160);
    public static readonly Color Trousers = Color.FromBytes(50, 55, 75);

    /// <summary>Walking from the start; waving its arms over its head, legs spread, once its flag is set.</summary>
    public static readonly AnimatorController Controller = new(
        new Dictionary<string, bool> { [GameKeys.figureKnockedParam] = false },
        [
            new AnimatorState(WalkState, 0.6f, Loop: true,
                Swing("legL", 25f, 0.6f), Swing("legR", -25f, 0.6f), Swing("armL", -20f, 0.6f), Swing("armR", 20f, 0.6f)),
            new AnimatorState(FlailState, 0.3f, Loop: true,
                AnimationTrack.Linear("armL", AnimatedProperty.Rotation, (0f, 150f), (0.15f, 210f), (0.3f, 150f)),
                AnimationTrack.Linear("armR", AnimatedProperty.Rotation, (0f, -150f), (0.15f, -210f), (0.3f, -150f)),
                AnimationTrack.Linear("legL", AnimatedProperty.Rotation, (0f, 30f), (0.3f, 30f)),
                AnimationTrack.Linear("legR", AnimatedProperty.Rotation, (0f, -30f), (0.3f, -30f))),
        ],
        [new AnimatorTransition(null, FlailState, GameKeys.figureKnockedParam)]);

    /// <summary>Builds the figure on a fresh root; returns the root, its shirt and its animator.</summary>
    public static (GameObject Root, SpriteRenderer Shirt, Animator Animator) Build(string name, Color shirt)
    {
        var root = new GameObject(name);
        Limb(root, "legL", Hip, Leg, Trousers);
        Limb(root, "legR", Hip, Leg, Trousers);
        Limb(root, "armL", Shoulder, Arm, Skin, CityArt.StreetOrder + 2);
        var body = ArenaDecor.Paint(root, "shirt", new Vector2(0f, Hip + Shirt.Y / 2f), Shirt, shirt, CityArt.StreetOrder + 1, Sprite.Rectangle);
        ArenaDecor.Paint(root, "head", new Vector2(0f, Shoulder + Head * 0.9f), new Vector2(Head), Skin, CityArt.StreetOrder + 1, Sprite.Circle);
        Limb(root, "armR", Shoulder, Arm, Skin, CityArt.StreetOrder);
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller;
        return (root, body, animator);
    }

    private static AnimationTrack Swing(string limb, float reach, float period) =>
        AnimationTrack.Smooth(limb, AnimatedProperty.Rotation, (0f, reach), (period / 2f, -reach), (period, reach));

    /// <summary>A joint at <paramref name="height"/> with the limb hanging from it.</summary>
    private static void Limb(GameObject root, string name, float height, Vector2 size, Color colour, int order = CityArt.StreetOrder)
    {
        var joint = new GameObject(name);
        joint.Transform.SetParent(root.Transform, keepWorldPose: false);
        joint.Transform.LocalPosition = new Vector2(0f, height);
        ArenaDecor.Paint(joint, "limb", new Vector2(0f, -size.Y / 2f), size, colour, order, Sprite.Rectangle);
    }
}
