using System.Numerics;

namespace Shatterbots.Game.Content;

/// <summary>
/// The robot drawn as data: every piece is a grid of cells written as a picture, placed relative
/// to the pelvis centre (the template's origin), with the joint that holds it to its parent piece.
/// Picture legend: '.' a hole; '#' plain armour; every other letter is a cell whose loss the
/// robot controller hears about (see <see cref="RobotBlueprint.Hooks"/>).
/// </summary>
public static class RobotBlueprint
{
    /// <summary>Side of one square cell in world units; the robot stands about 3.5 units tall.</summary>
    public const float Cell = 0.16f;

    /// <summary>
    /// How hard ground hits and blows from other robots land on a piece. Ground hits scale with the fourth
    /// power of speed, so <paramref name="Ground"/> sets the fall a piece shrugs off; <paramref name="Blows"/>
    /// multiplies the squared speed of a blow, which chips cells past 200.
    /// </summary>
    public readonly record struct Armour(float Ground, float Blows);

    /// <summary>Fists and feet are built to strike and to stand on: they outlast the fight.</summary>
    public static readonly Armour StrikerArmour = new(Ground: 0.02f, Blows: 0.5f);

    /// <summary>Legs, arms and jets take knocks; a walking shove never chips them.</summary>
    public static readonly Armour LimbArmour = new(Ground: 0.1f, Blows: 1f);

    /// <summary>The trunk: a hard landing costs a few cells, a blow at about 10 units a second starts to chip it.</summary>
    public static readonly Armour TrunkArmour = new(Ground: 0.2f, Blows: 2f);

    /// <summary>The head is where a fight is won: a fist landing at about 7 units a second chips it.</summary>
    public static readonly Armour HeadArmour = new(Ground: 0.5f, Blows: 4f);

    /// <summary>How a picture letter binds a broken cell to the controller; side 1 or 2 picks the limb's hook.</summary>
    public enum Hook { None, Head, Visor, Cockpit, Seat, Pelvis, Foot, Finger, Arm, Propulsor, Leg }

    public static Hook Hooks(char c) => c switch
    {
        'H' => Hook.Head,
        'V' => Hook.Visor,
        'C' => Hook.Cockpit,
        'S' => Hook.Seat,
        'P' => Hook.Pelvis,
        'F' => Hook.Foot,
        'f' => Hook.Finger,
        'A' => Hook.Arm,
        'J' => Hook.Propulsor,
        'L' => Hook.Leg,
        _ => Hook.None,
    };

    /// <summary>Which colour of the scheme paints a piece.</summary>
    public enum Paint { Tete, cou, corps, ventre, bassin, jambe, pied, epaule, avantBras, bras, main, doigt }

    /// <summary>
    /// One rigid piece; <paramref name="Side"/> is 1 or 2 for a limb, 0 for the trunk. The limits say how far
    /// the piece may turn against its parent, counter-clockwise positive.
    /// </summary>
    public sealed record Piece(
        string Name,
        Vector2 Centre,
        string[] Picture,
        Paint Paint,
        string? Parent,
        Vector2 JointAt,
        float LowerLimit,
        float UpperLimit,
        float Mass,
        int Side = 0,
        int SortingOrder = 0,
        Armour? Protection = null,
        float DamageRes = 1f)
    {
        public Armour Resists => Protection ?? TrunkArmour;

        public int Columns => Picture[0].Length;
        public int Rows => Picture.Length;
        public Vector2 Size => new(Columns * Cell, Rows * Cell);
    }

    private static readonly string[] Pelvis = ["######", "PPPPPP", "PPPPPP"];
    private static readonly string[] Belly = ["####", "####"];
    private static readonly string[] Cockpit = [".CCC.", "CCSCC", "CCCCC"];
    private static readonly string[] Neck = ["##"];
    private static readonly string[] Head = [".VV.", "#HH#", "#HH#", ".VV."];
    private static readonly string[] Leg = ["LL", "LL", "LL", "LL", "LL", "LL", "LL"];
    private static readonly string[] Foot = ["FFF.", "FFF#"];
    private static readonly string[] UpperArm = ["AA", "##", "##", "##", "##"];
    private static readonly string[] Forearm = ["AA", "##", "##", "##"];
    private static readonly string[] Hand = ["###", "###", "fff"];
    private static readonly string[] Propulsor = ["JJ", "JJ", "JJ"];

    /// <summary>Fingers hang on the palm cell straight above them, not on their neighbours.</summary>
    public static bool HangsOnlyAbove(char c) => c == 'f';

    private static float X(int side, float x) => side == 1 ? -x : x;

    private static IEnumerable<Piece> Limbs(int side)
    {
        string n = side.ToString();
        // Limb 1 is on the left (-x) as the robot faces; the feet point forward to +x either way,
        // so the stand reads the same whichever side a robot spawns on.
        yield return new Piece("jambe" + n, new(X(side, 0.24f), -0.80f), Leg, Paint.jambe, "bassin", new(X(side, 0.24f), -0.22f), -50, 50, 10f, side, SortingOrder: side == 1 ? -2 : 2, Protection: LimbArmour);
        yield return new Piece("pied" + n, new(X(side, 0.24f) + 0.08f, -1.52f), Foot, Paint.pied, "jambe" + n, new(X(side, 0.24f), -1.36f), -30, 30, 8f, side, SortingOrder: side == 1 ? -2 : 2, Protection: StrikerArmour);
        yield return new Piece("epaule" + n, new(X(side, 0.56f), 0.56f), UpperArm, Paint.epaule, "corps", new(X(side, 0.56f), 0.92f), -180, 180, 6f, side, SortingOrder: side == 1 ? -3 : 3, Protection: LimbArmour);
        yield return new Piece("avantBras" + n, new(X(side, 0.56f), -0.08f), Forearm, Paint.avantBras, "epaule" + n, new(X(side, 0.56f), 0.20f), -120, 10, 5f, side, SortingOrder: side == 1 ? -3 : 3, Protection: LimbArmour);
        yield return new Piece("bras" + n, new(X(side, 0.56f), -0.64f), Hand, Paint.main, "avantBras" + n, new(X(side, 0.56f), -0.40f), -45, 45, 20f, side, SortingOrder: side == 1 ? -3 : 3, Protection: StrikerArmour);
        yield return new Piece("propulsor" + n, new(X(side, 0.48f), 0.48f), Propulsor, Paint.bras, "ventre", new(X(side, 0.40f), 0.48f), 0, 0, 5f, side, SortingOrder: -4, Protection: LimbArmour);
    }

    /// <summary>Every piece, parents before children; the pelvis is the root of the ragdoll.</summary>
    public static readonly Piece[] Pieces =
    [
        new("bassin", new(0f, 0f), Pelvis, Paint.bassin, null, default, 0, 0, 60f),
        new("ventre", new(0f, 0.40f), Belly, Paint.ventre, "bassin", new(0f, 0.24f), -15, 15, 30f),
        new("corps", new(0f, 0.80f), Cockpit, Paint.corps, "ventre", new(0f, 0.56f), -15, 15, 45f),
        new("cou", new(0f, 1.12f), Neck, Paint.cou, "corps", new(0f, 1.04f), -10, 10, 5f),
        new("tete", new(0f, 1.52f), Head, Paint.Tete, "cou", new(0f, 1.20f), -20, 20, 8f, Protection: HeadArmour),
        .. Limbs(1),
        .. Limbs(2),
    ];

    public static Piece Get(string name) => Array.Find(Pieces, p => p.Name == name) ?? throw new KeyNotFoundException(name);
}
