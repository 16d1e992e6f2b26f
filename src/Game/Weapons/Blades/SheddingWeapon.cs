using System.Numerics;
using Shatterbots.Game.Weapons.Structure;

namespace Shatterbots.Game.Weapons.Blades;

/// <summary>
/// A cell weapon that falls apart at the end of its time: from its first <c>breakApart</c> one cell of
/// <see cref="apt"/> goes every half second. It lets go of the hand once no cell is left on it, or when
/// the hand itself is lost, whichever comes first.
/// </summary>
public abstract class SheddingWeapon : CellWeapon
{
    /// <summary>Seconds between two cells falling off.</summary>
    public const float ShedInterval = 0.5f;

    public weapComp[] apt = [];
    public int i;

    /// <summary>
    /// Breaks the next cell off. The first call starts a repeating one, so the half-second beat keeps
    /// its time over the whole blade instead of slipping a frame with every cell.
    /// </summary>
    public void breakApart()
    {
        if (i < apt.Length) apt[i]?.destroyPart(Vector2.Zero, null);
        i++;
        if (i >= apt.Length) CancelInvoke(nameof(breakApart));
        else if (!IsInvoking(nameof(breakApart))) InvokeRepeating(nameof(breakApart), ShedInterval, ShedInterval);
    }

    protected override void FixedUpdate()
    {
        if (HandLost || !HasCells) removeWeap();
    }
}
