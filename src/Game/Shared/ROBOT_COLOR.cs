using Shatterbots.Engine.Maths;

namespace Shatterbots.Game.Shared;

/// <summary>One fighter's colour scheme: a colour per body part group.</summary>
public sealed class ROBOT_COLOR
{
    public string name = "";
    public Color Visor;
    public Color Tete;
    public Color cou;
    public Color corps;
    public Color ventre;
    public Color bassin;
    public Color jambe;
    public Color pied;
    public Color epaule;
    public Color avantBras;
    public Color bras;
    public Color main;
    public Color doigt;
}
