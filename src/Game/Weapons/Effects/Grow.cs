using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Effects;

/// <summary>
/// The growth power-up: never held and never seen, it makes every body of the robot that takes it 1.3
/// times larger and heavier at once and shrinks them back seven seconds later. Growths stack. The hand
/// it was handed to is free again before the pick-up returns.
/// </summary>
public sealed class Grow : HandWeapon
{
    public const float Factor = 1.3f;
    public const float SoundVolume = 0.06f;

    public AudioClip? grow_SFX;

    protected override WeaponKind Kind => WeaponKinds.Grow;

    public override void activateWeap(Rigidbody2D hand, ROBOTCONT_CLASS rc, bool firstHand)
    {
        this.rc = rc;
        GameObject.SetActive(false);
        Resize(grow: true);
        // The hold is taken as any weapon takes it (and marked as holding), so letting go below really frees the hand.
        Attach(hand, rc, firstHand, takeLayer: false);
        Arm(Kind.PickUpTimers);
        var source = SoundManager.Instance?.sfxSource;
        if (grow_SFX != null && source.Alive()) source.PlayOneShot(grow_SFX, SoundVolume);
        if (grabAb?.hjColl != null) grabAb.hjColl.Enabled = false;
        grabAb?.removeGrab();
    }

    /// <summary>The undo, seven seconds on: the robot's bodies as they are now, those gone skipped.</summary>
    public override void removeWeap() => Resize(grow: false);

    private void Resize(bool grow)
    {
        var bodies = rc.Alive() ? rc.getRobotLife()?.getAllRb() : null;
        if (bodies == null) return;
        foreach (var body in bodies)
        {
            if (!body.Alive()) continue;
            var t = body.Transform;
            t.LocalScale = grow ? t.LocalScale * Factor : t.LocalScale / Factor;
            body.Mass = grow ? body.Mass * Factor : body.Mass / Factor;
        }
    }
}
