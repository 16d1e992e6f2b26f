using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;
using Shatterbots.Game.Weapons.Structure;

namespace Shatterbots.Game.Tests.Weapons.Structure;

/// <summary>
/// A lone weapon of cells in a weightless world, held by player 1 (on its weapon layer): a row of
/// square cells along x from the origin, each with the given hit points, supports written "cell:support".
/// </summary>
public sealed class WeaponPiece
{
    public const float CellSize = 0.5f;

    public WeaponPiece(int cells = 3, short hp = 30, string supports = "", float mass = 30f, string tag = GameTags.weaponTag)
    {
        Runner = FightRig.Weightless(seed: 3);
        Part = Runner.Runtime.Build(() =>
        {
            var go = new GameObject("weapon") { Tag = tag, Layer = GameLayers.weaponLayers[0] };
            var body = go.AddComponent<Rigidbody2D>();
            body.Mass = mass;
            var part = go.AddComponent<weaponPart>();
            part.fireVfx = CellWeaponParts.Fire;
            var list = new List<weapComp>();
            for (int i = 0; i < cells; i++)
            {
                var cell = new GameObject($"cell{i}") { Tag = GameTags.weaponTag, Layer = go.Layer };
                cell.Transform.SetParent(go.Transform, keepWorldPose: false);
                cell.Transform.LocalPosition = new Vector2(i * CellSize, 0f);
                cell.AddComponent<BoxCollider2D>().Size = new Vector2(CellSize);
                cell.AddComponent<SpriteRenderer>().Sprite = Sprite.Rectangle;
                var comp = cell.AddComponent<weapComp>();
                comp.hp = hp;
                list.Add(comp);
            }
            foreach (var pair in supports.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var ends = pair.Split(':').Select(int.Parse).ToArray();
                list[ends[0]].connectedPart.Add(list[ends[1]]);
            }
            return part;
        });
        Runner.Step();
    }

    public HeadlessRunner Runner { get; }

    public weaponPart Part { get; }

    public IReadOnlyList<weapComp> Cells => Part.parts;

    /// <summary>A box of the given tag and layer sent at the middle of cell 0 from below, at the given speed.</summary>
    public Rigidbody2D Throw(string tag, int layer, float speed)
    {
        Runner.Runtime.MakeCurrent();
        var go = new GameObject("thrown") { Tag = tag, Layer = layer };
        go.Transform.Position = new Vector2(0f, -1.5f);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f);
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = 1f;
        body.Velocity = new Vector2(0f, speed);
        return body;
    }

    /// <summary>Steps until the thrown box has met the weapon and a little beyond.</summary>
    public void StepUntilMet(float speed) => Runner.StepSeconds(1.5f / speed + 0.1f);
}
