/*
 * Assembles the robot as a tree of objects under one root, taking shapes, masses, joints and cell
 * pictures from RobotBlueprint. Build makes the pieces with their cells, joins them with hinges,
 * then hands bodies, joints, counts and sprites to the controller and life components. A Built
 * record per piece, kept in a dictionary by piece name, carries results from one step to the next.
 * The order matters: Wire reads the joints that Join made, and BindHooks needs the walking script
 * from AddLocomotion and the visor from AddVisor. Once the hooks are bound, a lost cell reaches
 * the controller through its destroyedPart callback.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;
using static Shatterbots.Game.Content.RobotBlueprint;

namespace Shatterbots.Game.Content;

/// <summary>
/// Builds the robot from its blueprint: a root with the controller and life, every piece a direct
/// child with its body, cells and joint, the pelvis held and the feet kinematic until released.
/// </summary>
public static partial class RobotTemplate
{
    /// <summary>How hard the robot's push fields shove opponents away.</summary>
    public const float PushFieldMagnitude = 15f;
    /// <summary>
    /// Covers the belly field only; the two foot fields take their 0.4 radius in AddPushFields.
    /// </summary>
    public const float PushFieldRadius = 1.1f;
    public const float FootPushMagnitude = 20f;

    /// <summary>Grip of an intact hand.</summary>
    public const float GripStrength = 400f;

    /// <summary>Grip lost per broken arm cell.</summary>
    public const float GripLossPerArmCell = 25f;

    /// <summary>
    /// Takes Build itself, not its result, so nothing is assembled when this field is initialised.
    /// </summary>
    public static readonly Template Template = new("robot", Build);

    private static GameObject Build()
    {
        var root = new GameObject("robot");
        var rc = root.AddComponent<RobotController>();
        var life = root.AddComponent<robotLife>();
        rc.rl = life;
        var ai = root.AddComponent<robotAiCont>();
        ai.rc = rc;
        // The AI component is present but switched off, so a robot that should steer itself must
        // have it enabled after it is built.
        ai.Enabled = false;

        var pieces = new Dictionary<string, Built>();
        var groups = new Dictionary<Paint, List<SpriteRenderer>>();
        // Two passes, because Join looks up the parent by name: with every piece already in the
        // dictionary, the blueprint may list a child before its parent.
        foreach (var piece in Pieces) pieces[piece.Name] = BuildPiece(root, rc, piece, groups);
        foreach (var piece in Pieces) Join(piece, pieces);

        Wire(rc, pieces);
        AddLocomotion(root, rc, life, pieces);
        Paint(life, groups);
        AddVisor(rc, life, pieces["tete"]);
        AddPushFields(life, pieces);
        BindHooks(rc, pieces);
        AddFists(root, rc, pieces);
        return root;
    }

    /// <summary>
    /// What later steps need of a finished piece. Cells runs row by row from the top and includes
    /// the gaps, so cell (r, c) sits at r * Columns + c: with four columns, (1, 2) is entry 6.
    /// </summary>
    private sealed record Built(Piece Piece, GameObject Object, Rigidbody2D Body, partRobot Part, List<(parts Cell, char Letter)> Cells)
    {
        /// <summary>
        /// Set by Join and stored with the child, whichever of the two objects carries the hinge.
        /// It stays null for the piece without a parent.
        /// </summary>
        public HingeJoint2D? Joint { get; set; }
    }

    /// <summary>
    /// Makes one piece with its body, part settings and cells. The groups dictionary is shared by
    /// all pieces and fills up as cells are made, so Paint must wait until the last piece is built.
    /// </summary>
    private static Built BuildPiece(GameObject root, RobotController rc, Piece piece, Dictionary<Paint, List<SpriteRenderer>> groups)
    {
        var go = new GameObject(piece.Name) { Tag = GameTags.mechaTag };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = piece.Centre;
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = piece.Mass;
        var part = go.AddComponent<partRobot>();
        part.rc = rc;
        part.rb = body;
        part.xLenght = piece.Columns;
        part.yLenght = piece.Rows;
        part.solRes = piece.Resists.Ground;
        part.mechaRes = piece.Resists.Blows;
        part.damageRes = piece.DamageRes;
        part.noJoint = piece.Parent == null;
        part.debris = RobotSounds.DebrisMaterial;
        part.contactSound = RobotSounds.Contact();
        part.punchSound = RobotSounds.Punch();
        part.explodeSound = RobotSounds.Explode();

        var cells = new List<(parts, char)>();
        var grid = new parts?[piece.Rows, piece.Columns];
        for (int r = 0; r < piece.Rows; r++)
        for (int c = 0; c < piece.Columns; c++)
        {
            char letter = piece.Picture[r][c];
            var cell = BuildCell(go, piece, r, c, letter, groups);
            // A '.' in the picture still gets a cell object, but the grid holds null there so that
            // ConnectCells sees a gap and links nothing to it.
            grid[r, c] = letter == '.' ? null : cell;
            cells.Add((cell, letter));
        }
        ConnectCells(piece, grid);
        return new Built(piece, go, body, part, cells);
    }

    private static parts BuildCell(GameObject pieceObject, Piece piece, int r, int c, char letter, Dictionary<Paint, List<SpriteRenderer>> groups)
    {
        var go = new GameObject($"{piece.Name}_{r}_{c}") { Tag = GameTags.mechaTag };
        go.Transform.SetParent(pieceObject.Transform, keepWorldPose: false);
        // Centres the grid on the piece, with row 0 at the top. With three columns, c = 0, 1, 2
        // gives x = -Cell, 0, +Cell; with two rows, r = 0, 1 gives y = +Cell/2, -Cell/2.
        go.Transform.LocalPosition = new Vector2((c - (piece.Columns - 1) * 0.5f) * Cell, ((piece.Rows - 1) * 0.5f - r) * Cell);
        go.Transform.LocalScale = new Vector2(Cell, Cell);
        // A cell's own box only collides once it has broken off; attached, the piece's merged boxes stand for it.
        go.AddComponent<BoxCollider2D>().Enabled = false;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Rectangle;
        sprite.SortingOrder = piece.SortingOrder;
        var cell = go.AddComponent<parts>();
        if (letter == '.')
        {
            cell.state = CellState.empty;
            sprite.Enabled = false;
        }
        else
        {
            // Finger cells go to their own colour group whatever piece they belong to. The enum is
            // written with its class name because a plain Paint in an expression would mean the
            // method of that name here.
            var paint = letter == 'f' ? RobotBlueprint.Paint.doigt : piece.Paint;
            if (!groups.TryGetValue(paint, out var list)) groups[paint] = list = new List<SpriteRenderer>();
            list.Add(sprite);
        }
        return cell;
    }

    /// <summary>Cells hang on their live orthogonal neighbours; fingers only on the palm cell above them.</summary>
    private static void ConnectCells(Piece piece, parts?[,] grid)
    {
        for (int r = 0; r < piece.Rows; r++)
        for (int c = 0; c < piece.Columns; c++)
        {
            var cell = grid[r, c];
            if (cell == null) continue;
            bool onlyAbove = HangsOnlyAbove(piece.Picture[r][c]);
            // The first offset, row -1, is the cell above, since rows count downwards; it is the
            // only one a finger may use.
            foreach (var (dr, dc) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
            {
                if (onlyAbove && dr != -1) continue;
                int nr = r + dr, nc = c + dc;
                if (nr < 0 || nc < 0 || nr >= piece.Rows || nc >= piece.Columns) continue;
                var neighbour = grid[nr, nc];
                // Links are one-way where fingers are involved: a finger lists the palm cell above
                // it, but the palm never lists the finger, so a finger cannot count as something
                // the palm hangs on.
                if (neighbour != null && !HangsOnlyAbove(piece.Picture[nr][nc])) cell.connectedPart.Add(neighbour);
            }
        }
    }

    /// <summary>
    /// Hinges a piece to its parent, or freezes it if it has none. Both ends must already be in
    /// their built pose, as the anchors are worked out from the pieces' centres.
    /// </summary>
    private static void Join(Piece piece, Dictionary<string, Built> pieces)
    {
        var child = pieces[piece.Name];
        if (piece.Parent == null)
        {
            // The pelvis holds the robot up until the arena is there.
            child.Body.Constraints = RigidbodyConstraints2D.FreezeAll;
            return;
        }
        var parent = pieces[piece.Parent];
        var joint = MirroredHinge(piece) ? HingeOnChild(piece, child, parent) : HingeOnParent(piece, child, parent);
        joint.AutoConfigureConnectedAnchor = true;
        joint.UseLimits = true;
        child.Joint = joint;
        child.Part.J2d = joint;
        // Both feet start kinematic, so forces and gravity do not move them until their body type
        // is changed.
        if (piece.Name.StartsWith("pied", StringComparison.Ordinal)) child.Body.BodyType = RigidbodyType2D.Kinematic;
    }

    /// <summary>
    /// Limb 2 mirrors limb 1, so its leg and foot measure their angle the other way round: one stance
    /// written for both sides spreads the legs into an A and sets both feet alike.
    /// </summary>
    private static bool MirroredHinge(Piece piece) =>
        piece.Side == 2 && (piece.Name.StartsWith("jambe", StringComparison.Ordinal) || piece.Name.StartsWith("pied", StringComparison.Ordinal));

    /// <summary>A hinge on the parent holding the child: its angle grows as the child turns clockwise against the parent.</summary>
    private static HingeJoint2D HingeOnParent(Piece piece, Built child, Built parent)
    {
        var joint = parent.Object.AddComponent<HingeJoint2D>();
        joint.ConnectedBody = child.Body;
        // JointAt and Centre are both measured from the root, so subtracting the parent's centre
        // gives the anchor in the parent's own space. This holds because pieces are unrotated,
        // unscaled children of the root.
        joint.Anchor = piece.JointAt - parent.Piece.Centre;
        // The blueprint's limits count counter-clockwise and this hinge counts clockwise, so both
        // are negated and change places to keep the lower one first: -10 to 30 becomes -30 to 10.
        joint.Limits = new JointAngleLimits2D(-piece.UpperLimit, -piece.LowerLimit);
        return joint;
    }

    /// <summary>A hinge on the child: its angle grows as the child turns counter-clockwise against the parent.</summary>
    private static HingeJoint2D HingeOnChild(Piece piece, Built child, Built parent)
    {
        var joint = child.Object.AddComponent<HingeJoint2D>();
        joint.ConnectedBody = parent.Body;
        joint.Anchor = piece.JointAt - piece.Centre;
        joint.Limits = new JointAngleLimits2D(piece.LowerLimit, piece.UpperLimit);
        return joint;
    }

    /// <summary>
    /// Fills the controller's references and starting counts. It must follow Join, or the joint
    /// fields would receive null.
    /// </summary>
    private static void Wire(RobotController rc, Dictionary<string, Built> p)
    {
        rc.bassin = p["bassin"].Body;
        rc.ventre = p["ventre"].Body;
        rc.corps = p["corps"].Body;
        rc.jambe1 = p["jambe1"].Body;
        rc.jambe2 = p["jambe2"].Body;
        rc.pied1 = p["pied1"].Body;
        rc.pied2 = p["pied2"].Body;
        rc.epaule1 = p["epaule1"].Body;
        rc.epaule2 = p["epaule2"].Body;
        rc.bras1 = p["bras1"].Body;
        rc.bras2 = p["bras2"].Body;
        rc.hjJambe1 = p["jambe1"].Joint;
        rc.hjJambe2 = p["jambe2"].Joint;
        rc.hjPied1 = p["pied1"].Joint;
        rc.hjPied2 = p["pied2"].Joint;
        // Each joint is looked up by the child it holds: hjBras is the hinge holding the epaule
        // piece, and hjMain the one holding the bras piece.
        rc.hjBras1 = p["epaule1"].Joint;
        rc.hjBras2 = p["epaule2"].Joint;
        rc.hjMain1 = p["bras1"].Joint;
        rc.hjMain2 = p["bras2"].Joint;
        rc.bassinPart = p["bassin"].Part;
        rc.grab = [p["bras1"].Object.AddComponent<grabAbility>(), p["bras2"].Object.AddComponent<grabAbility>()];
        rc.num1Finger = Count(p["bras1"], 'f');
        rc.num2Finger = Count(p["bras2"], 'f');
        // Arm cells are counted on the epaule and avantBras pieces; the bras pieces supply the
        // finger counts above.
        rc.num1Bras = Count(p["epaule1"], 'A') + Count(p["avantBras1"], 'A');
        rc.num2Bras = Count(p["epaule2"], 'A') + Count(p["avantBras2"], 'A');
        rc.propulsor1 = Count(p["propulsor1"], 'J');
        rc.propulsor2 = Count(p["propulsor2"], 'J');
        rc.numPied = Count(p["pied1"], 'F') + Count(p["pied2"], 'F');
        rc.numBassin = Count(p["bassin"], 'P');
        rc.cabineSpace = Count(p["corps"], 'C');
        rc.grabHand1Strenght = rc.grabHand2Strenght = GripStrength;
        rc.StateRobot = 0;
        rc.Pilot = PilotTemplate.Template;
        rc.explodeSFX = GameSounds.Defeat().Pick();
        rc.fuelBar = [Gauge(p["propulsor1"], front: true), Gauge(p["propulsor2"], front: true)];
        rc.fuelBarBack = [Gauge(p["propulsor1"], front: false), Gauge(p["propulsor2"], front: false)];
    }

    /// <summary>
    /// Counts letters in the blueprint picture, not surviving cells, so it gives the intact total.
    /// </summary>
    private static int Count(Built piece, char letter) => piece.Cells.Count(x => x.Letter == letter);

    private static void Paint(robotLife life, Dictionary<Paint, List<SpriteRenderer>> groups)
    {
        // A paint no cell uses yields an empty array rather than null. ToArray takes a snapshot,
        // so sprites added to a group later would not reach the life component.
        SpriteRenderer[] Group(Paint paint) => groups.TryGetValue(paint, out var list) ? list.ToArray() : [];
        life.Tete = Group(RobotBlueprint.Paint.Tete);
        life.cou = Group(RobotBlueprint.Paint.cou);
        life.corps = Group(RobotBlueprint.Paint.corps);
        life.ventre = Group(RobotBlueprint.Paint.ventre);
        life.bassin = Group(RobotBlueprint.Paint.bassin);
        life.jambe = Group(RobotBlueprint.Paint.jambe);
        life.pied = Group(RobotBlueprint.Paint.pied);
        life.epaule = Group(RobotBlueprint.Paint.epaule);
        life.avantBras = Group(RobotBlueprint.Paint.avantBras);
        life.bras = Group(RobotBlueprint.Paint.bras);
        life.main = Group(RobotBlueprint.Paint.main);
        life.doigt = Group(RobotBlueprint.Paint.doigt);
        // Called once all the arrays above are assigned; a new group belongs before this line.
        life.initColor();
    }

    private static void AddVisor(RobotController rc, robotLife life, Built head)
    {
        var go = new GameObject("visor");
        go.Transform.SetParent(head.Object.Transform, keepWorldPose: false);
        // One cell to the right of the head's centre and half a cell up. As a child of the head,
        // the visor moves with it.
        go.Transform.LocalPosition = new Vector2(Cell, Cell * 0.5f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Box(Cell * 2.5f, Cell * 0.9f);
        sprite.SortingOrder = head.Piece.SortingOrder + 1;
        life.visor = sprite;
        var visor = go.AddComponent<visorRobot>();
        visor.rc = rc;
        visor.sp = sprite;
    }

    /// <summary>Push fields around the belly and under the feet; the robot's life opens them to the opponents.</summary>
    private static void AddPushFields(robotLife life, Dictionary<string, Built> p)
    {
        life.pe = PushField<PointEffector2D>(p["ventre"], "pushField", PushFieldRadius, e => e.ForceMagnitude = PushFieldMagnitude);
        life.footPropulse =
        [
            PushField<AreaEffector2D>(p["pied1"], "footPush", 0.4f, Foot),
            PushField<AreaEffector2D>(p["pied2"], "footPush", 0.4f, Foot),
        ];

        // Inside this method the name Foot means this local function, not the class method that
        // adds a pied component.
        static void Foot(AreaEffector2D e)
        {
            e.ForceAngle = 90f;
            e.ForceMagnitude = FootPushMagnitude;
        }
    }

    private static T PushField<T>(Built piece, string name, float radius, Action<T> tune) where T : Effector2D, new()
    {
        var go = new GameObject(name);
        go.Transform.SetParent(piece.Object.Transform, keepWorldPose: false);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = radius;
        zone.IsTrigger = true;
        var effector = go.AddComponent<T>();
        effector.UseColliderMask = true;
        // A mask of 0 selects no layer, so the field pushes nobody until the mask is changed. The
        // tune callback runs afterwards and could override these defaults.
        effector.ColliderMask = 0;
        tune(effector);
        return effector;
    }

    /// <summary>Binds each cell's loss to the controller hook its picture letter names.</summary>
    private static void BindHooks(RobotController rc, Dictionary<string, Built> pieces)
    {
        // Relies on AddVisor having run; without a visor under the head, the method reference
        // below would fail on null.
        var visor = pieces["tete"].Object.GetComponentInChildren<visorRobot>(includeInactive: true)!;
        // Relies on AddLocomotion putting the walking script first in stateScript; swapping the
        // two scripts would make this cast throw.
        var ground = (groundBot)rc.stateScript[0]!;
        foreach (var built in pieces.Values)
        {
            int side = built.Piece.Side;
            foreach (var (cell, letter) in built.Cells)
            {
                // Where the two sides differ, side 1 takes the first branch and any other value
                // the second. A propulsor's jet goes out only when its remaining count reaches
                // zero, and disablePropulsor takes a zero-based index: 0 for propulsor 1, 1 for
                // propulsor 2.
                Action? hook = Hooks(letter) switch
                {
                    Hook.Head => rc.lostHead,
                    Hook.Visor => visor.BrockVisor,
                    Hook.Cockpit => () => { rc.lostCabinePLace(); rc.stunEffect(RobotTuning.StunPerCockpitCell); },
                    Hook.Seat => rc.destroySit,
                    Hook.Pelvis => rc.lostBassin,
                    Hook.Foot => rc.piedDestroid,
                    Hook.Leg => ground.lostStableLeg,
                    Hook.Finger => side == 1 ? rc.Lostfinger1 : rc.Lostfinger2,
                    Hook.Arm => side == 1
                        ? () => { rc.Lostbras1(); rc.lowerStrenght1(GripLossPerArmCell); }
                        : () => { rc.Lostbras2(); rc.lowerStrenght2(GripLossPerArmCell); },
                    Hook.Propulsor => side == 1 ? () => { rc.propulsor1Destroid(); if (rc.propulsor1 <= 0) rc.disablePropulsor(0); } : () => { rc.propulsor2Destroid(); if (rc.propulsor2 <= 0) rc.disablePropulsor(1); },
                    _ => null,
                };
                // Letters without a hook add no handler, so losing such a cell tells the
                // controller nothing through this route.
                if (hook != null) cell.destroyedPart += hook;
            }
        }
    }
}
