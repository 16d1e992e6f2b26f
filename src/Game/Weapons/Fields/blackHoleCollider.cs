using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// The black hole's core: solid on every third physics step only, so what it pulls in is struck by it
/// again and again instead of resting on it.
/// </summary>
public sealed class blackHoleCollider : Component
{
    public const int Rhythm = 3;

    public Collider2D? blackCl;
    public int time;

    protected override void FixedUpdate()
    {
        time++;
        if (blackCl != null) blackCl.IsTrigger = time % Rhythm != 0;
    }
}
