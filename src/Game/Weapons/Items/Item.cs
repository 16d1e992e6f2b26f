using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Items;

/// <summary>
/// A floating power-up: it drifts, bounces inside the arena's item area and pulses; when a robot with a
/// free hand touches it, it puts its weapon into that hand and is gone for good (it is switched off,
/// never destroyed). A hand holding another robot lets go of it for the weapon; a hand holding a weapon
/// or an object is passed over.
/// </summary>
public sealed class Item : Component
{
    /// <summary>Seconds from the item's start to its trigger opening.</summary>
    public const float PickupDelay = 0.5f;

    /// <summary>Under a world gravity with y at or below this, about half the items sink as they drift.</summary>
    public const float SinkingGravity = -5f;

    /// <summary>How much a sinking item's drift bends down each physics step.</summary>
    public const float SinkPerStep = 0.01f;

    public const float PulseGrowth = 1.01f;
    public const float PulseShrink = 0.99f;

    /// <summary>The pulse swells to this many times the template's size.</summary>
    public const float PulseReach = 1.2f;

    public SpriteRenderer?[] sp = [];
    public Collider2D? cl;
    public Template? weaponTemplate;

    /// <summary>The robot that last touched the item with a hand free for a weapon.</summary>
    public ROBOTCONT_CLASS? rc;

    public bool collRobot;
    public Vector2 dir;
    public float speed = 2f;
    public bool grow;
    public float baseSize;
    public float sizeReach;
    public bool gravity;

    protected override void Awake()
    {
        if (cl != null) cl.Enabled = false;
        baseSize = Transform.LocalScale.X;
        sizeReach = PulseReach * baseSize;
    }

    protected override void OnEnable()
    {
        if (powerUpManager.instance is { } spawner) spawner.NUMBER_ITEM++;
    }

    protected override void OnDisable()
    {
        if (powerUpManager.instance is { } spawner) spawner.NUMBER_ITEM--;
    }

    protected override void Start()
    {
        Invoke(nameof(activatePickup), PickupDelay);
        gravity = Physics2D.Gravity.Y <= SinkingGravity && Runtime.Current.Random.Range(0, 2) == 1;
    }

    /// <summary>The trigger opens and the item sets off in a random direction.</summary>
    public void activatePickup()
    {
        if (cl != null) cl.Enabled = true;
        float a = Runtime.Current.Random.Range(-180f, 180f) * Mathf.Deg2Rad;
        dir = -new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    protected override void FixedUpdate()
    {
        if (collRobot)
        {
            PickUp();
            return;
        }
        Transform.Position += dir * speed * Time.deltaTime;
        // From the very first step: a sinking item starts down before it sets off.
        if (gravity) dir.Y -= SinkPerStep;
        bounceInArea();
        Pulse();
    }

    /// <summary>
    /// Out of the item area and still heading away from it, the item turns back; one already heading back
    /// keeps its course, so it never shakes at the edge. The floor takes a little of the bounce.
    /// </summary>
    public void bounceInArea()
    {
        if (mapSettings.Instance is not { } area) return;
        var p = Transform.Position;
        if ((p.X < area.minAreaItem.X && dir.X < 0f) || (p.X > area.maxAreaItem.X && dir.X > 0f)) dir.X = -dir.X;
        if (p.Y < area.minAreaItem.Y && dir.Y < 0f) dir.Y *= Runtime.Current.Random.Range(-1f, -0.9f);
        else if (p.Y > area.maxAreaItem.Y && dir.Y > 0f) dir.Y = -dir.Y;
    }

    private void Pulse()
    {
        if (grow)
        {
            Transform.LocalScale *= PulseGrowth;
            if (Transform.LocalScale.X > sizeReach) grow = false;
        }
        else
        {
            Transform.LocalScale *= PulseShrink;
            if (Transform.LocalScale.X < baseSize) grow = true;
        }
    }

    /// <summary>Only a robot that can take a weapon in a hand counts; anything else passing through leaves a waiting pick-up alone.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var robot = other.GetComponentInParent<ROBOTCONT_CLASS>();
        if (robot == null || !(robot.hand1_CanHaveWeapon() || robot.hand2_CanHaveWeapon())) return;
        rc = robot;
        collRobot = true;
    }

    /// <summary>Hand 1 first, then hand 2; with neither free the item floats on.</summary>
    private void PickUp()
    {
        Enabled = false;
        if (rc.Alive())
        {
            if (FreeForWeapon(0, rc.hand1_CanHaveWeapon()))
            {
                giveWeapon(true);
                hidePickup();
                return;
            }
            if (FreeForWeapon(1, rc.hand2_CanHaveWeapon()))
            {
                giveWeapon(false);
                hidePickup();
                return;
            }
        }
        Enabled = true;
        collRobot = false;
    }

    /// <summary>Whether a hand with fingers can take the weapon: it is empty, or it holds a robot, which it lets go (and throws).</summary>
    private bool FreeForWeapon(int index, bool fingers)
    {
        var grab = rc!.getGrab(index);
        if (!fingers || grab == null) return false;
        if (!grab.grabbed) return true;
        if (!PlayerLayerMask.IsRobotLayer(grab.grabType)) return false;
        grab.removeGrab();
        return true;
    }

    /// <summary>
    /// Makes the weapon at the hand and hands it over. Its own hold marks the hand as holding, so a weapon
    /// that lets go at once leaves the hand really free.
    /// </summary>
    public void giveWeapon(bool firstHand)
    {
        var hand = firstHand ? rc!.getMain1() : rc!.getMain2();
        if (weaponTemplate == null || hand == null)
        {
            Log.Error(nameof(Item), $"{Name}: no weapon template or no hand body; nothing is given");
            return;
        }
        var weapon = Instantiate(weaponTemplate, hand.Position, hand.Rotation).GetComponent<WEAPON_CLASS>();
        if (weapon == null)
        {
            Log.Error(nameof(Item), $"{Name}: the template '{weaponTemplate.Name}' makes no weapon; nothing is given");
            return;
        }
        weapon.activateWeap(hand, rc, firstHand);
    }

    /// <summary>Hides the item for good; switching it off takes it out of the spawner's count.</summary>
    public void hidePickup()
    {
        if (cl != null) cl.Enabled = false;
        foreach (var sprite in sp)
            if (sprite != null) sprite.Enabled = false;
        GameObject.SetActive(false);
    }
}
