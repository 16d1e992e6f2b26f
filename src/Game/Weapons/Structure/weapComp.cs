using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Weapons.Structure;

/// <summary>
/// One cell of a breakable weapon: its own box on the weapon's body while attached, hit points set in
/// the template, a tint that goes red as they drain. Broken off, it burns, drops behind the weapon and
/// leaves the fight.
/// </summary>
public sealed class weapComp : BreakableCell<weapComp>
{
    public const short DefaultHp = 30;

    /// <summary>A broken cell is drawn behind the weapon it came from.</summary>
    public const int DebrisOrder = -1;

    public BoxCollider2D? bc;
    public weaponPart? ownerPart;

    public weapComp() : base(DefaultHp) { }

    protected override Rigidbody2D? OwnerBody => ownerPart?.rb;

    protected override void Awake()
    {
        maxHp = hp;
        bc = GetComponent<BoxCollider2D>();
        ownerPart = Transform.Parent?.GameObject.GetComponentInParent<weaponPart>();
        // The cell's share of the mass is read from the weapon's body, so the weapon must be set up first.
        ownerPart?.initWeaponPart();
        base.Awake();
    }

    public override void colorUpdate()
    {
        if (sp == null) return;
        float f = maxHp > 0 ? Mathf.Clamp01((float)hp / maxHp) : 0f;
        sp.Color = new Color(1f, f, f, 1f);
    }

    /// <summary>
    /// Leaves the weapon's body: half seen, behind the weapon, debris on the detached layer, burning.
    /// A cell that breaks on its own flies on a body of its own and carries the cells it held up.
    /// </summary>
    protected override Transform? BreakOff(Vector2 force, Transform? parent) =>
        BreakIntoChunk(force, parent, DebrisOrder, ownerPart?.debris, ownerPart?.fireVfx);
}
