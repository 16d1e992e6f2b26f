using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The third arena, a room of a space station under low gravity: a laser turret hangs from the middle
/// of the ceiling and sweeps, aims and fires down into the room, tilted plates on the walls throw its
/// beam back across the floor, and an airlock in the left wall blows whoever steps into its bay back
/// into the room.
/// </summary>
public static class Orbital
{
    public static readonly Template Template = new("arena.orbital", Build);

    /// <summary>Light enough that a jump carries far, heavy enough that items still sink.</summary>
    public static readonly Vector2 Gravity = new(0f, -6f);

    // '%' is the airlock's outer door: wall and door at once, so the wall's boxes run through it and the
    // door, only two units thick behind the bay, sweeps fast bodies so none slips through it.
    private static readonly string[] Picture =
    [
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "####..................##..................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####---................................---####",
        "%%........................................####",
        "%%........................................####",
        "%%........................................####",
        "%%........................................####",
        "%%........................................####",
        "%%........................................####",
        "++++======================================++++",
        "++++======================================++++",
        "++++======================================++++",
        "++++======================================++++",
    ];

    /// <summary>
    /// The hull sweeps fast bodies: the turret's beam pushes broken-off cells at full speed into it step after
    /// step, and a cell that got into a wall unswept was pushed on out through it.
    /// </summary>
    public static readonly TerrainKind Hull = ArenaRoom.Walls(Color.FromBytes(46, 52, 70), "hull", alsoDrawnBy: "%", swept: true);

    public static readonly TerrainKind HullRoof = ArenaRoom.Roof(Color.FromBytes(46, 52, 70), "hullRoof");

    public static readonly TerrainKind Deck = ArenaRoom.Floor(Color.FromBytes(88, 96, 118), "deck");
    public static readonly TerrainKind Catwalk = new("-", "catwalk", Color.FromBytes(110, 118, 140), Swept: true);
    public static readonly TerrainKind Door = new("%", "airlockDoor", Color.FromBytes(150, 120, 40), Swept: true);

    /// <summary>The turret turns on a pin just under the ceiling's stub, its body centred on the pin so gravity never turns it.</summary>
    public static readonly Vector2 HingeAt = new(0f, 31.05f);

    public const float TurretRadius = 0.75f;

    /// <summary>Heavy enough that a robot flying into the turret knocks its aim aside without spinning it round.</summary>
    public const float TurretMass = 30f;

    /// <summary>The pin stops the turret this far either side of straight down, so it never points at the ceiling.</summary>
    public const float TurretTilt = 70f;

    /// <summary>
    /// Degrees a second of the first sweep, which lasts half the charge: it turns the turret about 9 degrees, so
    /// the first shot lands on the floor between the start points, a warning of what it does before it fires at random.
    /// </summary>
    public const float FirstSweep = 3.5f;

    /// <summary>
    /// Push as a firing opens. Only the piece the beam lands on takes it, so it is sized to a whole robot:
    /// about twice its weight here, enough to swat a flying robot down or shove one along the floor.
    /// </summary>
    public const float PushforceMax = 3000f;

    /// <summary>Charge gained per step: five seconds to fire, the second half of it spent still and aiming.</summary>
    public const float ChargeInc = 0.004f;

    /// <summary>Charge lost per step while firing: a one-second shot, short enough to run from once it is seen.</summary>
    public const float ChargeDec = -0.02f;

    /// <summary>Beam points: the beam bounces at most three times.</summary>
    public const int BeamPoints = 4;

    /// <summary>The impact's reach around the beam's end, where cells break.</summary>
    public const float ImpactRadius = 0.3f;

    /// <summary>
    /// What the beam hits: the ground, robots, weapons, loose things and broken cells; never the effects layer,
    /// where the turret, its impact and the airlock's zone are.
    /// </summary>
    public static int BeamMask
    {
        get
        {
            int mask = 1 << GameLayers.terrain | 1 << GameLayers.neutralLayer | 1 << GameLayers.detachedLayer;
            foreach (int layer in GameLayers.robotLayers) mask |= 1 << layer;
            foreach (int layer in GameLayers.weaponLayers) mask |= 1 << layer;
            return mask;
        }
    }

    /// <summary>
    /// The plates that throw the beam back, centre and tilt from upright in degrees: the lower pair faces a little
    /// up and throws a steep beam flat across the room, the upper pair turns one that would strike high on a wall
    /// back down onto the floor.
    /// </summary>
    private static readonly (Vector2 Centre, float Tilt)[] Mirrors =
    [
        (new(-18.3f, 14f), 10f),
        (new(18.3f, 14f), -10f),
        (new(-18f, 22.5f), -18f),
        (new(18f, 22.5f), 18f),
    ];

    private static readonly Vector2 MirrorSize = new(0.3f, 6f);

    /// <summary>The airlock's zone: the bay in the wall and the deck just in front of it.</summary>
    private static readonly Rect AirlockZone = Rect.FromMinMax(new(-21f, ArenaRoom.GroundTop), new(-15.5f, ArenaRoom.GroundTop + 6f));

    /// <summary>
    /// The blow on every piece in the zone, reached in 0.4 s: over a robot's seventeen pieces it throws one that
    /// stands still in the bay about ten units back into the room, though one that walks on against it holds.
    /// </summary>
    public const float BlowForce = 300f;

    public const float BlowRamp = 15f;

    private static GameObject Build()
    {
        var root = new GameObject("orbital");
        Backdrop(root);
        ArenaPicture.Build(root, Picture, Hull, HullRoof, Deck, Catwalk, Door);
        Turret(root);
        foreach (var (centre, tilt) in Mirrors) Mirror(root, centre, tilt);
        Airlock(root);
        ArenaRoom.Settings(root, Gravity);
        return root;
    }

    /// <summary>The station's inner wall and a window on the stars, behind everything.</summary>
    private static void Backdrop(GameObject root)
    {
        ArenaDecor.Paint(root, "innerWall", ArenaRoom.Inside.Center, ArenaRoom.Inside.Size, Color.FromBytes(30, 34, 48), -30);
        ArenaDecor.Paint(root, "windowFrame", new(0f, 17f), new(17f, 9f), Color.FromBytes(62, 70, 92), -29);
        ArenaDecor.Paint(root, "space", new(0f, 17f), new(16f, 8f), Color.FromBytes(6, 8, 20), -28);
        ArenaDecor.Paint(root, "planet", new(4.5f, 15.5f), new(4f, 4f), Color.FromBytes(60, 110, 170), -27, Sprite.Circle);
        foreach (var star in Stars) ArenaDecor.Paint(root, "star", star, new(0.12f, 0.12f), Color.FromBytes(220, 225, 255), -27);
        ArenaDecor.Paint(root, "airlockBay", new(-20f, ArenaRoom.GroundTop + 3f), new(2f, 6f), Color.FromBytes(70, 96, 116), -26);
        ArenaDecor.Paint(root, "airlockDraught", AirlockZone.Center, AirlockZone.Size, Color.FromBytes(150, 220, 255, 18), -25);
        ArenaDecor.Paint(root, "airlockStripe", new(AirlockZone.Center.X, ArenaRoom.GroundTop - 0.12f), new(AirlockZone.Width, 0.24f), Color.FromBytes(230, 180, 40), -9);
    }

    private static readonly Vector2[] Stars =
    [
        new(-7.2f, 19.8f), new(-5.1f, 14.2f), new(-3.4f, 20.1f), new(-1.2f, 16.3f), new(0.6f, 19.4f),
        new(2.1f, 13.8f), new(6.8f, 19.9f), new(7.3f, 14.1f), new(-6.3f, 17.1f), new(1.7f, 17.9f),
    ];

    private static void Turret(GameObject root)
    {
        ArenaDecor.Paint(root, "turretMount", HingeAt + new Vector2(0f, 0.9f), new(0.5f, 1.2f), Color.FromBytes(70, 78, 100), -9);

        var go = new GameObject("spaceLaser") { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = HingeAt;
        go.AddComponent<CircleCollider2D>().Radius = TurretRadius;
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = TurretMass;
        body.AngularDrag = SpaceLaser.RestDamping;
        var pin = go.AddComponent<HingeJoint2D>();
        pin.Limits = new JointAngleLimits2D(-TurretTilt, TurretTilt);
        pin.UseLimits = true;
        ArenaDecor.Paint(go, "housing", Vector2.Zero, new(TurretRadius * 2f, TurretRadius * 2f), Color.FromBytes(150, 158, 180), 5, Sprite.Circle);
        ArenaDecor.Paint(go, "barrel", new(0f, -TurretRadius - 0.1f), new(0.4f, 0.7f), Color.FromBytes(110, 116, 136), 4);

        var laser = go.AddComponent<SpaceLaser>();
        laser.rb = body;
        // Strongest as it opens, gone by the end of the shot: a firing walks the curve up to 0.5.
        laser.forceGraf = Curve.Smooth((0f, 1f), (0.5f, 0f));
        laser.pushforceMax = PushforceMax;
        laser.widthMax = 0.5f;
        laser.addWidth = 0.2f;
        laser.indicWidth = 0.05f;
        laser.chargeInc = ChargeInc;
        laser.chargeDec = ChargeDec;
        laser.rot = FirstSweep;
        laser.stateCharge = true;
        laser.mirrorActive = true;
        laser.layerLaser = laser.layerLaserMirror = BeamMask;
        laser.laserSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.Laser);
        laser.laserLine = Beam(go, "beam", Color.FromBytes(255, 240, 250), 21);
        laser.laserLine2 = Beam(go, "beamGlow", Color.FromBytes(255, 40, 90, 150), 20);
        laser.shotPoint = Muzzle(go, out laser.spIndic);
        laser.charge = ChargeBar(go);
        (laser.explosion, laser.explosionCl) = Impact(root);
    }

    private static LineRenderer Beam(GameObject turret, string name, Color colour, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(turret.Transform, keepWorldPose: false);
        var line = go.AddComponent<LineRenderer>();
        line.PositionCount = BeamPoints;
        line.StartColor = line.EndColor = colour;
        line.SortingOrder = order;
        return line;
    }

    /// <summary>The muzzle just past the housing, scaled down so the indicator's growth to three times its size stays a glow.</summary>
    private static Transform Muzzle(GameObject turret, out SpriteRenderer? indicator)
    {
        var muzzle = new GameObject("shotPoint");
        muzzle.Transform.SetParent(turret.Transform, keepWorldPose: false);
        muzzle.Transform.LocalPosition = new Vector2(0f, -TurretRadius - 0.6f);
        muzzle.Transform.LocalScale = new Vector2(0.2f, 0.2f);
        indicator = ArenaDecor.Paint(muzzle, "indicator", Vector2.Zero, Vector2.One, Color.FromBytes(255, 60, 110), 22, Sprite.Circle);
        return muzzle.Transform;
    }

    /// <summary>
    /// The charge bar beside the housing: the turret scales the bar and slides it down as the charge fills, so
    /// a bar 3.6 units tall in a half-size gauge keeps its top still and grows down about 1.2 units.
    /// </summary>
    private static Transform ChargeBar(GameObject turret)
    {
        var gauge = new GameObject("gauge");
        gauge.Transform.SetParent(turret.Transform, keepWorldPose: false);
        gauge.Transform.LocalPosition = new Vector2(TurretRadius + 0.35f, 1.8f);
        gauge.Transform.LocalScale = new Vector2(0.5f, 0.5f);
        ArenaDecor.Paint(gauge, "gaugeBack", new(0f, -3.66f), new(0.6f, 2.6f), Color.FromBytes(20, 22, 30), 5);
        return ArenaDecor.Paint(gauge, "charge", Vector2.Zero, new(3f, 3.6f), Color.FromBytes(255, 60, 110), 6).Transform;
    }

    /// <summary>The glow at the beam's end that breaks cells as a blast does; the turret places and shows it.</summary>
    private static (GameObject, Collider2D) Impact(GameObject root)
    {
        var go = new GameObject("laserImpact") { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = ImpactRadius;
        ArenaDecor.Paint(go, "flash", Vector2.Zero, new(ImpactRadius * 3f, ImpactRadius * 3f), Color.FromBytes(255, 220, 235, 220), 23, Sprite.Circle);
        go.SetActive(false);
        return (go, zone);
    }

    /// <summary>A plate that never moves but has a body, which is what the beam bounces off.</summary>
    private static void Mirror(GameObject root, Vector2 centre, float tilt)
    {
        var go = new GameObject("mirror") { Tag = GameTags.debrisTag, Layer = GameLayers.terrain };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = centre;
        go.Transform.Rotation = tilt;
        go.AddComponent<BoxCollider2D>().Size = MirrorSize;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        ArenaDecor.Paint(go, "plate", Vector2.Zero, MirrorSize, Color.FromBytes(170, 220, 240), -8);
    }

    /// <summary>The airlock: it sucks at the door for a moment, then blows what stands in its bay back into the room.</summary>
    private static void Airlock(GameObject root)
    {
        var go = new GameObject("souffleur") { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = AirlockZone.Center;
        var zone = go.AddComponent<BoxCollider2D>();
        zone.Size = AirlockZone.Size;
        zone.IsTrigger = true;
        var eff = go.AddComponent<AreaEffector2D>();
        eff.ForceAngle = 0f;
        // Robots, weapons, loose things and broken cells: all the beam hits but the ground.
        eff.ColliderMask = BeamMask & ~(1 << GameLayers.terrain);
        eff.Drag = 0f;
        var blower = go.AddComponent<souffleur>();
        blower.eff = eff;
        blower.maxForce = BlowForce;
        blower.forceIncrease = BlowRamp;
    }
}
