using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Blades;

/// <summary>What the swinging weapons read off a contact: where it struck, how hard, and whether the other side fights.</summary>
internal static class BladeContact
{
    /// <summary>The first contact point, or none for a contact that has no points left.</summary>
    public static Vector2? Point(Collision2D collision) => collision.ContactCount > 0 ? collision.GetContact(0).Point : null;

    /// <summary>Sparks at the first contact point, stronger the faster the two met.</summary>
    public static void Sparks(Collision2D collision, float divisor)
    {
        if (Point(collision) is { } point)
            particleManager.instance?.hitpsActivateAtPos(point, collision.RelativeVelocity.LengthSquared() / divisor);
    }

    /// <summary>A held weapon or a blast that still belongs to a fighter, not loose debris or a stray thing.</summary>
    public static bool IsArmed(GameObject other) =>
        !other.CompareTag(GameTags.debrisTag)
        && (other.CompareTag(GameTags.blastTag) || other.CompareTag(GameTags.weaponTag))
        && other.Layer != GameLayers.neutralLayer;

    /// <summary>Puts a burst at a point, turned like the striker, and arms it to spare the striker's player.</summary>
    public static void Burst(hitEffector? effect, Vector2 point, Transform striker, float force, float size)
    {
        if (effect == null) return;
        effect.PlaceAt(point, striker.Rotation);
        effect.GameObject.SetActive(true);
        effect.setForce(force, striker.GameObject.Layer, size);
    }
}
