using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Structure;

namespace Shatterbots.Game.Weapons.Blades;

/// <summary>A held weapon built of breakable cells, whose cell colliders fight on its holder's weapon layer.</summary>
public abstract class CellWeapon : HandWeapon
{
    public Collider2D[] cl = [];
    public weaponPart? weapPart;

    /// <summary>The collider objects still part of the weapon: a broken-off cell is debris and stays so.</summary>
    protected override IEnumerable<GameObject> Extras =>
        cl.Where(c => c.Alive() && !c.GameObject.CompareTag(GameTags.debrisTag)).Select(c => c.GameObject);

    /// <summary>Whether any cell still hangs on the weapon.</summary>
    protected bool HasCells => weapPart != null && weapPart.parts.Exists(c => c.connected);
}
