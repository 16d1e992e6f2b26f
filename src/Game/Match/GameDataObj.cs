namespace Shatterbots.Game.Match;

/// <summary>The saved settings record: the players' colours, the mode and the two volumes.</summary>
public sealed record GameDataObj
{
    public int ColorPlayer1 { get; set; }
    public int ColorPlayer2 { get; set; }
    public int ColorPlayer3 { get; set; }
    public int ColorPlayer4 { get; set; }
    public int mode { get; set; }
    public float volMusic { get; set; }
    public float volSFX { get; set; }
}
