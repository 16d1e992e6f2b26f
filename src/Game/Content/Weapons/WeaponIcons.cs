/*
 * Holds the weapon icons as text, along with the colours that give the text meaning. Of uses a
 * kind's index to pick its rows from All, and each letter in those rows is a key into Palette.
 * Nothing is drawn here, and the arrays are handed out as they are, so a caller that writes to a
 * row changes that icon for everyone. The letters are separate from the legend in WeaponArt: 'l'
 * is green here but light metal there, and 'm' has a colour only there.
 */
using Shatterbots.Engine.Maths;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Content;

/// <summary>
/// The picture of each kind's weapon that its item shows, index for index with <see cref="WeaponKinds.All"/>:
/// rows of cells, '.' empty, every other letter a colour of <see cref="Palette"/>.
/// </summary>
public static class WeaponIcons
{
    /// <summary>
    /// There is no entry for '.', so a reader must skip empty cells before indexing, or use
    /// TryGetValue. A letter new to the pictures needs its colour added here.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, Color> Palette = new Dictionary<char, Color>
    {
        ['k'] = Color.FromBytes(34, 36, 44),
        ['d'] = Color.FromBytes(90, 96, 110),
        ['g'] = Color.FromBytes(150, 158, 170),
        ['w'] = Color.FromBytes(240, 242, 246),
        ['r'] = Color.FromBytes(225, 64, 52),
        ['o'] = Color.FromBytes(248, 146, 44),
        ['y'] = Color.FromBytes(252, 218, 70),
        ['b'] = Color.FromBytes(72, 132, 232),
        ['c'] = Color.FromBytes(110, 226, 246),
        ['p'] = Color.FromBytes(168, 96, 226),
        ['n'] = Color.FromBytes(150, 98, 56),
        ['l'] = Color.FromBytes(104, 210, 96),
    };

    /// <summary>
    /// The index is not checked: one outside All throws. Index 10, for example, gives the whip's
    /// seven rows.
    /// </summary>
    public static string[] Of(WeaponKind kind) => All[kind.Index];

    /// <summary>
    /// Position alone ties a picture to its kind. Capitalised names come before lower-case ones
    /// (Whip is 10, blaster 11), and a picture inserted or dropped out of step with WeaponKinds.All
    /// shifts the icon of each kind after it. Rows within a picture are equally long, but sizes
    /// differ between pictures: lightSaber is 6 cells wide and the others 8, with 5 to 8 rows, so
    /// take the size from the picture itself.
    /// </summary>
    public static readonly string[][] All =
    [
        // Barrier
        ["dddddddd", "dccdccdc", "dddddddd", "cdccdccd", "dddddddd", "dccdccdc", "dddddddd"],
        // BlackHole
        ["..pppp..", ".pkkkkp.", "pkkppkkp", "pkpkkpkp", "pkpkkpkp", "pkkppkkp", ".pkkkkp.", "..pppp.."],
        // Bomb
        [".....oy.", "....d..y", "...kd...", "..kkkk..", ".kwkkkk.", ".kkkkkk.", ".kkkkkk.", "..kkkk.."],
        // Boomerang
        ["nnn.....", "nnnn....", ".nnnn...", "..nnnn..", "..nnnnnn", "...nnnnn", "....nnn."],
        // Clamp
        ["gg....gg", "gd....dg", ".gd..dg.", "..gddg..", "...dd...", "...kk...", "...kk...", "...kk..."],
        // Drill
        ["...gg...", "...gg...", "..gddg..", "..gggg..", ".gddddg.", ".gggggg.", "oooooooo", "..kkkk.."],
        // Grow
        ["...ll...", "..llll..", ".llllll.", "llllllll", "..llll..", "..llll..", "..llll..", "..llll.."],
        // Gun
        ["kkkkkkkk", "kddddddk", "kkkkkkkk", "kknk....", "knn.....", "knn.....", "kk......"],
        // Missile
        ["dd......", "ddgggww.", "oggggwwr", "ddgggww.", "dd......"],
        // RocketPunch
        ["..gggg..", ".gwgwgg.", ".gggggg.", ".gggggg.", "..gggg..", "..oyyo..", "...oo..."],
        // Whip
        [".....nnn", "....n...", "...n....", "..n..nn.", ".n..n..n", "kk...nn.", "kk......"],
        // blaster
        ["bbbbbbc.", "bwbbbbbc", "bbbbbbc.", "bbk.....", "bk......", "bk......"],
        // chainsaw
        ["ooo.....", "okoggggg", "ooogdddg", "ooogggg.", ".k......"],
        // electric
        ["....yy..", "...yy...", "..yy....", ".yyyyyy.", "....yy..", "...yy...", "..yy....", ".y......"],
        // flameThrower
        ["......oy", "ddddddyo", "dggggdoy", "dddddd.o", "ddr.....", "dr......"],
        // flowMine
        ["...ll...", "..lkkl..", ".lkllkl.", "lklwwlkl", "lklwwlkl", ".lkllkl.", "..lkkl..", "...ll..."],
        // hammer
        [".gggggg.", ".gddddg.", ".gggggg.", "...nn...", "...nn...", "...nn...", "...nn...", "...kk..."],
        // iceLaser
        ["ddddd...", "dcccdccc", "ddddd...", "dk......", "dk......"],
        // laserCannon
        ["dddddd..", "drrrrdrr", "drwrrdrr", "dddddd..", "dk......", "dk......"],
        // laserMine
        ["..dddd..", ".dggggd.", "dggrrggd", "dggrrggd", ".dggggd.", "..dddd..", "...kk..."],
        // lightSaber
        ["..cc..", "..cc..", "..cc..", "..cc..", "..cc..", ".gggg.", "..dd..", "..dd.."],
        // metalball
        ["..gggg..", ".gwwggg.", "gwwggggg", "gggggggd", "gggggggd", "ggggggdd", ".ggggdd.", "..dddd.."],
        // mine
        ["d..dd..d", ".dkkkkd.", ".kkrrkk.", "dkrrrrkd", "dkrrrrkd", ".kkrrkk.", ".dkkkkd.", "d..dd..d"],
        // miniMissile
        [".dggwr..", "oggggwr.", ".dggwr..", "........", "..dggwr.", ".oggggwr", "..dggwr."],
        // repulsiveGloves
        [".p.p.p..", ".ppppp..", ".ppppp.p", ".pppppp.", ".ppppp..", "..ppp...", "..www..."],
        // shield
        ["bbbbbbbb", "bwwwwwwb", "bwbbbbwb", "bwbbbbwb", ".bwbbwb.", ".bwbbwb.", "..bwwb..", "...bb..."],
        // sniperLaser
        ["..ddd...", "kkkkkkkk", "kgggggkr", "kkkkkkkk", "kk......", "k......."],
        // sword
        ["...ww...", "...wg...", "...wg...", "...wg...", "...wg...", ".dddddd.", "...nn...", "...nn..."],
    ];
}
