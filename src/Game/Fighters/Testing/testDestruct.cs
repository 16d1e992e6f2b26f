using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters.Testing;

/// <summary>
/// A breakage test: a hard enough knock breaks off the piece of this object that was struck. It turns white,
/// leaves for the scene root as debris and, the first time, gets a body of its own kicked away from the blow.
/// </summary>
public sealed class testDestruct : Component
{
    /// <summary>Squared relative speed a knock must exceed.</summary>
    public const float BreakSpeedSquared = 40f;

    public const float KickFactor = 10f;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.RelativeVelocity.LengthSquared() <= BreakSpeedSquared) return;
        var piece = collision.OtherCollider.GameObject;
        var sprite = piece.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Color = new Color(1f, 1f, 1f, 1f);
        piece.Transform.SetParent(null);
        piece.Tag = GameTags.debrisTag;
        piece.Layer = GameLayers.detachedLayer;
        if (piece.GetComponent<Rigidbody2D>() != null || collision.ContactCount == 0) return;
        var body = piece.AddComponent<Rigidbody2D>();
        body.AddForce((body.Position - collision.GetContact(0).Point) * KickFactor, ForceMode2D.Impulse);
    }
}
