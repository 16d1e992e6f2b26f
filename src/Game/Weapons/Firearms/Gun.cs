using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Firearms;

/// <summary>
/// The gun: one bullet of its magazine every half second from the pick-up, an ammunition gauge that
/// empties toward the grip, a picture turned to the side the holder aims at, and an aim line until the
/// last shot. Two seconds after that shot it drops.
/// </summary>
public sealed class Gun : Firearm
{
    /// <summary>What the gauge loses per shot, in y scale, and how far it moves up so its grip end stays put.</summary>
    public const float GaugeStep = 0.1714f;
    public const float GaugeRise = 0.25f;

    /// <summary>How far the gauge sits to the side of the gun's axis.</summary>
    public const float GaugeSide = 0.448f;

    public const float ShotVolume = 0.05f;
    public const float RemoveDelay = 2f;

    /// <summary>The rounds; the first is made with the gun, the others are copied from <see cref="bulletTemplate"/> at pick-up.</summary>
    public Rigidbody2D?[] Bullet = [];
    public Template? bulletTemplate;
    public SpriteRenderer? sp;
    public SpriteRenderer? spBullet;
    public SpriteRenderer? spNoBullet;
    public Transform? targetRay;
    public GameObject? drillTurbo;

    protected override WeaponKind Kind => WeaponKinds.Gun;

    protected override void OnPickedUp()
    {
        FillMagazine(Bullet, bulletTemplate, Transform);
        updateFacing();
    }

    public override void fireShot()
    {
        if (bulletNum < Bullet.Length && Bullet[bulletNum] is { } round && round.Alive()) Launch(round.GameObject);
        if (spBullet != null)
        {
            var gauge = spBullet.Transform;
            gauge.LocalScale -= new Vector2(0f, GaugeStep);
            gauge.LocalPosition += new Vector2(0f, GaugeRise);
        }
        Kick(ShotVolume);
        if (!CountShot(Bullet.Length, RemoveDelay)) return;
        targetRay?.GameObject.SetActive(false);
    }

    /// <summary>Faces the holder's steering; with the stick at rest, the side the gun itself leans to.</summary>
    public void updateFacing()
    {
        var steering = rc?.getDirection() ?? Vector2.Zero;
        setFacing(steering == Vector2.Zero ? Transform.Right.Y > 0f : steering.X > 0f);
    }

    public void setFacing(bool right)
    {
        if (sp != null) sp.FlipX = right;
        float x = right ? GaugeSide : -GaugeSide;
        foreach (var gauge in (ReadOnlySpan<SpriteRenderer?>)[spBullet, spNoBullet])
            if (gauge != null) gauge.Transform.LocalPosition = gauge.Transform.LocalPosition with { X = x };
    }

    public override void removeWeap()
    {
        drillTurbo?.SetActive(false);
        base.removeWeap();
    }
}
