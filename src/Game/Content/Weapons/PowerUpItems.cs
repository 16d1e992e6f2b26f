using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Items;

namespace Shatterbots.Game.Content;

/// <summary>
/// The power-up items, one per kind whose weapon is built: a bubble with the weapon's picture in it, on
/// the items' layer, whose trigger robots set off. Each is an asset the spawner loads by key the first
/// time its kind is needed.
/// </summary>
public static class PowerUpItems
{
    /// <summary>Radius of the bubble and of its trigger; a robot stands about 3.5 units tall.</summary>
    public const float Radius = 0.75f;

    /// <summary>The bubble's share of the rim's width.</summary>
    public const float BubbleShare = 0.85f;

    /// <summary>Side of one cell of the weapon's picture.</summary>
    public const float IconCell = 0.13f;

    /// <summary>Items float in front of the robots and the arena.</summary>
    public const int SortingOrder = 60;

    public static readonly Color Rim = Color.FromBytes(255, 214, 120);
    public static readonly Color Bubble = Color.FromBytes(206, 214, 228, 235);

    private static readonly Template?[] Templates =
        Array.ConvertAll(WeaponKinds.All, k => PowerUps.Weapons[k.Index] is { } weapon ? Make(k, weapon) : null);

    public static string Key(WeaponKind kind) => $"item.{kind.Name}";

    /// <summary>Each kind's asset key, none for a kind whose weapon is not built.</summary>
    public static string?[] Keys => Array.ConvertAll(WeaponKinds.All, k => Templates[k.Index] == null ? null : Key(k));

    public static void Register(Runtime runtime)
    {
        foreach (var kind in WeaponKinds.All)
            if (Templates[kind.Index] is { } template) runtime.Services.Assets.Register(Key(kind), () => template);
    }

    /// <summary>The match's spawner, every built kind switched on until the saved switches say otherwise.</summary>
    public static powerUpManager BuildSpawner()
    {
        var spawner = new GameObject("powerUpManager").AddComponent<powerUpManager>();
        spawner.powerup = Keys;
        spawner.powerUp = new Template?[WeaponKinds.All.Length];
        spawner.listOfPower = Array.ConvertAll(WeaponKinds.All, _ => true);
        return spawner;
    }

    /// <summary>The item of a kind, handing over <paramref name="weapon"/> and showing the kind's picture.</summary>
    public static Template Make(WeaponKind kind, Template weapon) => new(Key(kind), () => Build(kind, weapon));

    private static GameObject Build(WeaponKind kind, Template weapon)
    {
        var root = new GameObject(Key(kind)) { Layer = GameLayers.itemLayer };
        root.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var trigger = root.AddComponent<CircleCollider2D>();
        trigger.Radius = Radius;
        trigger.IsTrigger = true;
        var item = root.AddComponent<Item>();
        item.cl = trigger;
        item.weaponTemplate = weapon;
        var sprites = new List<SpriteRenderer>
        {
            Disc(root, "rim", Radius * 2f, Rim, SortingOrder),
            Disc(root, "bubble", Radius * 2f * BubbleShare, Bubble, SortingOrder + 1),
        };
        Picture(root, WeaponIcons.Of(kind), sprites);
        item.sp = [.. sprites];
        return root;
    }

    private static SpriteRenderer Disc(GameObject root, string name, float width, Color colour, int order)
    {
        var go = Child(root, name, Vector2.Zero);
        go.Transform.LocalScale = new Vector2(width);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Circle;
        sprite.Color = colour;
        sprite.SortingOrder = order;
        return sprite;
    }

    /// <summary>The picture centred on the item, each colour's cells merged into as few boxes as the shared cell merge finds.</summary>
    private static void Picture(GameObject root, string[] rows, List<SpriteRenderer> sprites)
    {
        var picture = Child(root, "weapon", Vector2.Zero);
        picture.AddComponent<WeaponAppear>();
        int columns = rows[0].Length;
        var cells = string.Concat(rows);
        var states = new CellState[cells.Length];
        var topLeft = new Vector2(-columns, rows.Length) * IconCell / 2f;
        foreach (var (letter, colour) in WeaponIcons.Palette)
        {
            for (int i = 0; i < cells.Length; i++) states[i] = cells[i] == letter ? CellState.free : CellState.empty;
            CellMerge.Cover(states, columns, r =>
            {
                var size = new Vector2(r.Width, r.Height) * IconCell;
                var corner = topLeft + new Vector2(r.First % columns, -(r.First / columns)) * IconCell;
                var box = Child(picture, $"{letter}{sprites.Count}", corner + new Vector2(size.X, -size.Y) / 2f);
                var sprite = box.AddComponent<SpriteRenderer>();
                sprite.Color = colour;
                sprite.DrawMode = SpriteDrawMode.Tiled;
                sprite.Size = size;
                sprite.SortingOrder = SortingOrder + 2;
                sprites.Add(sprite);
            });
        }
    }

    private static GameObject Child(GameObject parent, string name, Vector2 at)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        return go;
    }
}
