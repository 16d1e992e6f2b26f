/*
 * Sets up a robot's physics bodies and sprite colours in two independent paths. Awake schedules
 * setUpBody, which collects the bodies, scales their masses, copies this object's layer to them
 * and then, if that layer belongs to a player, configures the push effectors. Painting runs only
 * when initColor is called, and reads the palette last stored through setRobotColor. The robot's
 * layer and scale must therefore be set before the delayed setup runs, and the palette before
 * initColor.
 */
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// The robot's bodies and paint: shortly after spawning it weighs the bodies by the robot's size,
/// puts them on the robot's layer and opens its push effectors to the other players.
/// </summary>
public sealed class robotLife : ROBOTLIFE_CLASS
{
    /// <summary>
    /// Filled by setUpBody, so getAllRb returns an empty array by default until the delay has
    /// passed.
    /// </summary>
    public Rigidbody2D[] rb = [];
    public ROBOT_COLOR? rb_Col;
    public SpriteRenderer[] Tete = [], cou = [], corps = [], ventre = [], bassin = [], jambe = [], pied = [];
    public SpriteRenderer[] epaule = [], avantBras = [], bras = [], main = [], doigt = [];
    public SpriteRenderer? visor;
    public PlayerController? pc;
    public PointEffector2D? pe;
    public AreaEffector2D?[] footPropulse = new AreaEffector2D?[2];

    protected override void Awake() => Invoke(nameof(setUpBody), 0.04f);

    public void setUpBody()
    {
        rb = GetComponentsInChildren<Rigidbody2D>();
        int layer = GameObject.Layer;
        float scale = Transform.LocalScale.X;
        foreach (var body in rb)
        {
            // Multiplies the current mass, so a second run would scale it again: mass 2 at scale
            // 1.5 becomes 3, then 4.5.
            body.Mass *= scale;
            body.GameObject.Layer = layer;
        }
        int me = GameLayers.PlayerOfRobotLayer(layer);
        if (me == 0) return;
        // Player numbers start at 1 and the array at 0: player 2 takes pushLayers[1], and its
        // effectors gain the bits of players 1, 3 and 4.
        PutOnPushLayer(GameLayers.pushLayers[me - 1]);
        for (int player = 1; player <= 4; player++)
            if (player != me) AddPlayerLayers(player);
    }

    private void PutOnPushLayer(int layer)
    {
        if (pe != null) pe.GameObject.Layer = layer;
        foreach (var effector in footPropulse)
            if (effector != null) effector.GameObject.Layer = layer;
    }

    public void addPlayer1Layers() => AddPlayerLayers(1);
    public void addPlayer2Layers() => AddPlayerLayers(2);
    public void addPlayer3Layers() => AddPlayerLayers(3);
    public void addPlayer4Layers() => AddPlayerLayers(4);

    /// <summary>Lets the robot's effectors push player <paramref name="player"/>'s robot and weapons.</summary>
    private void AddPlayerLayers(int player)
    {
        int bits = PlayerLayerMask.Of(player);
        // OR only adds bits, so targets already in the mask stay and repeating a player changes
        // nothing.
        if (pe != null) pe.ColliderMask |= bits;
        foreach (var effector in footPropulse)
            if (effector != null) effector.ColliderMask |= bits;
    }

    public override void initColor()
    {
        var c = rb_Col;
        // Without a palette the sprites keep their present colours.
        if (c == null) return;
        if (visor != null) visor.Color = c.Visor;
        Paint(Tete, c.Tete);
        Paint(cou, c.cou);
        Paint(corps, c.corps);
        Paint(ventre, c.ventre);
        Paint(bassin, c.bassin);
        Paint(jambe, c.jambe);
        Paint(pied, c.pied);
        Paint(epaule, c.epaule);
        Paint(avantBras, c.avantBras);
        Paint(bras, c.bras);
        Paint(main, c.main);
        Paint(doigt, c.doigt);
    }

    private static void Paint(SpriteRenderer[] group, Engine.Maths.Color colour)
    {
        foreach (var sprite in group) sprite.Color = colour;
    }

    public override Rigidbody2D[] getAllRb() => rb;
    public override PlayerController? getControl() => pc;
    public override void setControl(PlayerController? controller) => pc = controller;
    public override void setRobotColor(ROBOT_COLOR? colours) => rb_Col = colours;
    public override ROBOT_COLOR? getRobotColor() => rb_Col;
}
