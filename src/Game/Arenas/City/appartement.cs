using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Arenas.City;

/// <summary>
/// One cell of a building, with its own collider: 25 hit points, a colour that only dims past half of
/// them, and the cells it hangs on. It breaks off burning; the first cell of a break flies on its own
/// body and carries every cell that lost its last support through it, as one chunk.
/// </summary>
public sealed class appartement : BreakableCell<appartement>
{
    public const short FullHp = 25;

    /// <summary>Where the city draws its standing cells: behind every piece of a robot and the things on the street.</summary>
    public const int SortingOrder = -7;

    /// <summary>Broken cells draw behind the standing buildings, still in front of the ground they land on.</summary>
    public const int BrokenSortingOrder = SortingOrder - 2;

    public buildingPart? ownerBuilding;
    public Color originalColor;

    public appartement() : base(FullHp) { }

    protected override Rigidbody2D? OwnerBody => ownerBuilding?.rb;

    protected override void Awake()
    {
        hp = maxHp = FullHp;
        ownerBuilding = Transform.Parent?.GameObject.GetComponentInParent<buildingPart>();
        // The share of mass is read from the building's body: its set-up must have found it.
        ownerBuilding?.initBuilding();
        base.Awake();
    }

    protected override void Start()
    {
        if (sp != null) originalColor = sp.Color;
    }

    /// <summary>Full colour down to half the hit points, half as bright at none.</summary>
    public override void colorUpdate()
    {
        if (sp == null) return;
        float f = Mathf.Clamp01((float)hp / maxHp + 0.5f);
        sp.Color = new Color(originalColor.R * f, originalColor.G * f, originalColor.B * f, 1f);
    }

    protected override Transform? BreakOff(Vector2 force, Transform? parent) =>
        BreakIntoChunk(force, parent, BrokenSortingOrder, ownerBuilding?.debris, ownerBuilding?.fireVfx);
}
