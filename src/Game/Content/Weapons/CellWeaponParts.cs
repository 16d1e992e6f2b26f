using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Blades;
using Shatterbots.Game.Weapons.Structure;

namespace Shatterbots.Game.Content;

/// <summary>
/// What the weapons built of cells share: a body on the weapon tag with its breakable structure, rows
/// of cells laid out from the grip outward (each cell hangs on the nearest cell of the row before it,
/// so a broken cell takes everything beyond it), and the flame on a broken cell. They strike with the burst a fist has.
/// </summary>
internal static class CellWeaponParts
{
    /// <summary>One row of cells: its centre line and the picture of each cell from left to right.</summary>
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
        part.hitEffect = RobotTemplate.HitBurst(go);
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

    /// <summary>
    /// A blade of two columns hanging from <paramref name="top"/> down: <paramref name="rows"/> rows of the
    /// left and right pictures, then a row of the end pictures; returns the cells from the top down.
    /// </summary>
    public static List<weapComp> TwoColumns(GameObject root, float top, string key, string[][] pictures, int rows, short hp)
    {
        var art = pictures.Select((p, i) => WeaponArt.Picture($"{key}.{i}", p)).ToArray();
        float cellHeight = art[0].Size.Y;
        float y = top - cellHeight * 0.5f;
        var laid = new List<Row>();
        for (int r = 0; r <= rows; r++, y -= cellHeight)
            laid.Add(new(y, r < rows ? [art[0], art[1]] : [art[2], art[3]]));
        return Cells(root, laid, hp, WeaponArt.WeaponOrder);
    }

    /// <summary>Hands the weapon its body, structure and colliders, and for a shedding one its cells to shed, the farthest first.</summary>
    public static void Arm(CellWeapon weapon, Rigidbody2D body, weaponPart part, List<weapComp> cells)
    {
        weapon.rb = body;
        weapon.weapPart = part;
        weapon.cl = Colliders(weapon.GameObject);
        if (weapon is SheddingWeapon shedding) shedding.apt = Enumerable.Reverse(cells).ToArray();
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
