using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Structure;

namespace Shatterbots.Game.Content;

/// <summary>
/// What the weapons built of cells share: a body on the weapon tag with its breakable structure, rows
/// of cells laid out from the grip outward (each cell hangs on the nearest cell of the row before it,
/// so a broken cell takes everything beyond it), the burst they strike with and the flame on a broken cell.
/// </summary>
internal static class CellWeaponParts
{
    /// <summary>One row of cells: its centre line, how many cells side by side, and the picture of each from left to right.</summary>
    public sealed record Row(float Y, Sprite[] Cells);

    public const float PushForce = 300f;

    /// <summary>The weapon's root: a body of the given mass on the weapon tag, and its structure.</summary>
    public static (GameObject Root, Rigidbody2D Body, weaponPart Part) Root(string name, float mass)
    {
        var go = new GameObject(name) { Tag = GameTags.weaponTag, Layer = GameLayers.neutralLayer };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        var part = go.AddComponent<weaponPart>();
        part.rb = body;
        part.debris = RobotSounds.DebrisMaterial;
        part.fireVfx = Fire;
        part.punchSound = GameSounds.Punch();
        part.pushForce = PushForce;
        part.hitEffect = Burst(go);
        return (go, body, part);
    }

    /// <summary>
    /// The cells under one holder object, rows in order from the grip outward, each row centred on the
    /// weapon's axis; returns them in that order.
    /// </summary>
    public static List<weapComp> Cells(GameObject root, IReadOnlyList<Row> rows, short hp, int order)
    {
        var holder = new GameObject("cells");
        holder.Transform.SetParent(root.Transform, keepWorldPose: false);
        var all = new List<weapComp>();
        List<weapComp> previous = [];
        foreach (var row in rows)
        {
            var current = new List<weapComp>();
            float width = row.Cells.Sum(s => s.Size.X);
            float x = -width * 0.5f;
            foreach (var art in row.Cells)
            {
                var at = new Vector2(x + art.Size.X * 0.5f, row.Y);
                x += art.Size.X;
                var cell = Cell(holder, at, art, hp, order);
                if (Nearest(previous, at.X) is { } support) cell.connectedPart.Add(support);
                current.Add(cell);
            }
            all.AddRange(current);
            previous = current;
        }
        return all;
    }

    private static weapComp? Nearest(List<weapComp> row, float x) =>
        row.Count == 0 ? null : row.MinBy(c => MathF.Abs(c.Transform.LocalPosition.X - x));

    private static weapComp Cell(GameObject holder, Vector2 at, Sprite art, short hp, int order)
    {
        var go = new GameObject($"cell{holder.Transform.ChildCount}") { Tag = GameTags.weaponTag, Layer = GameLayers.neutralLayer };
        go.Transform.SetParent(holder.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        go.AddComponent<BoxCollider2D>().Size = art.Size;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = art;
        sprite.SortingOrder = order;
        var cell = go.AddComponent<weapComp>();
        cell.hp = hp;
        return cell;
    }

    /// <summary>The weapon's colliders, the cells' and any of its own.</summary>
    public static Collider2D[] Colliders(GameObject root) => root.GetComponentsInChildren<Collider2D>(includeInactive: true)
        .Where(c => !c.IsTrigger).ToArray();

    /// <summary>The burst a weapon strikes with: a radial push in a small trigger circle and a spray of sparks, off until a blow.</summary>
    public static hitEffector Burst(GameObject root)
    {
        var go = new GameObject("hitBurst") { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = RobotTuning.BurstRadius;
        zone.IsTrigger = true;
        var push = go.AddComponent<PointEffector2D>();
        push.UseColliderMask = true;
        var sparks = SparkBurst.Add(go, 12, 0.07f, WeaponArt.Yellow, WeaponArt.ShotOrder);
        sparks.StartLifetime = FloatRange.Constant(0.2f);
        var burst = go.AddComponent<hitEffector>();
        burst.eff = push;
        burst.ps = sparks;
        go.SetActive(false);
        return burst;
    }

    /// <summary>Seconds a broken cell burns: it is out well before the debris hides.</summary>
    public const float BurnSeconds = 2f;

    /// <summary>The flame on a broken cell: a short-lived plume that goes out by itself.</summary>
    public static readonly Template Fire = new("weaponCellFire", () =>
    {
        var go = new GameObject("cellFire");
        var flames = go.AddComponent<ParticleEffect>();
        flames.Loop = false;
        flames.Duration = BurnSeconds;
        flames.RateOverTime = 14f;
        flames.StartLifetime = new FloatRange(0.2f, 0.4f);
        flames.StartSpeed = new FloatRange(0.3f, 0.9f);
        flames.StartSize = new FloatRange(0.12f, 0.22f);
        flames.SizeOverLifetime = new LinearCurve(1f, 0.2f);
        flames.GravityModifier = -0.05f;
        flames.SpreadAngle = 40f;
        flames.StartColor = WeaponArt.Orange;
        flames.SortingOrder = WeaponArt.WeaponOrder + 1;
        flames.DeactivateWhenDone = true;
        return go;
    });
}
