using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters.Titan;

/// <summary>
/// The giant ape's side of the fighter contract: plain stored values and body references. It steers
/// nothing: a direction handed to it is kept and read back, and its bodies move only under physics.
/// </summary>
public sealed class titanController : ROBOTCONT_CLASS
{
    public bool human;
    public Vector2 dirPlayer;
    public GameObject? joystick;
    public float coeff;

    /// <summary>Fingers of hands 1 and 2: nothing lowers them, so items can always hand it weapons.</summary>
    public int num1Finger = 3, num2Finger = 3;

    public ROBOTLIFE_CLASS? rl;
    public grabAbility?[] grab = new grabAbility?[2];
    public Rigidbody2D? tete, bras1, epaule1, bras2, epaule2, corps, ventre, bassin, jambe1, jambe2, pied1, pied2;

    public override void setJoystick(GameObject? value) => joystick = value;
    public override void setDirection(Vector2 direction) => dirPlayer = direction;
    public override Vector2 getDirection() => dirPlayer;
    public override void addCam() => cam.Instance?.rcCam.Add(this);
    public override float getCoeff() => coeff;
    public override void setCoeff(float weight) => coeff = weight;
    public override void setHuman(bool value) => human = value;
    public override bool getHuman() => human;
    public override Rigidbody2D? getBassin() => bassin;
    public override Rigidbody2D? getVentre() => ventre;
    public override Rigidbody2D? getCorps() => corps;
    public override Rigidbody2D? getMain1() => bras1;
    public override Rigidbody2D? getMain2() => bras2;
    public override grabAbility? getGrab(int index) => index >= 0 && index < grab.Length ? grab[index] : null;
    public override ROBOTLIFE_CLASS? getRobotLife() => rl;
    public override bool hand1_CanHaveWeapon() => num1Finger > 0;
    public override bool hand2_CanHaveWeapon() => num2Finger > 0;
}
