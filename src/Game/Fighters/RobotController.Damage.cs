using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters;

/// <summary>The part-loss hooks the robot's cells raise as they break off, and the defeat they can lead to.</summary>
public sealed partial class RobotController
{
    /// <summary>Cockpit cells left at which the pilot is exposed and the robot is out.</summary>
    public const int CockpitCellsAtDefeat = 4;

    /// <summary>The weakest a damaged hand's grip gets.</summary>
    public const float MinGrip = 100f;

    public AudioClip? explodeSFX;
    public Template? Pilot;

    public void piedDestroid()
    {
        force -= 0.25f;
        // The feet copied the push when they first started; a lost foot cell weakens the push they use.
        foreach (var f in foot)
            if (f != null) f.groundForce = force;
        numPied--;
        if (numPied > 0 || GAME_STATE.instance is not { HAND_MOVE: true }) return;
        main2Mobility = true;
        if (hjBras2 != null) hjBras2.UseLimits = false;
        if (bassinPart != null) bassinPart.solRes = 0.2f;
        equilforce = 5f;
    }

    public void Lostbras1() => num1Bras--;

    public void Lostbras2() => num2Bras--;

    public void Lostfinger1()
    {
        num1Finger--;
        grabHand1Strenght = MathF.Max(grabHand1Strenght - 50f, MinGrip);
    }

    public void Lostfinger2()
    {
        num2Finger--;
        grabHand2Strenght = MathF.Max(grabHand2Strenght - 50f, MinGrip);
    }

    public void lowerStrenght1(float amount) => grabHand1Strenght = MathF.Max(grabHand1Strenght - amount, MinGrip);

    public void lowerStrenght2(float amount) => grabHand2Strenght = MathF.Max(grabHand2Strenght - amount, MinGrip);

    public void propulsor1Destroid()
    {
        propulsor1--;
        LoseThrust();
    }

    public void propulsor2Destroid()
    {
        propulsor2--;
        LoseThrust();
    }

    private void LoseThrust()
    {
        flySpeed = Mathf.Clamp(flySpeed - 50f, 0f, 9999f);
        // An empty tank is the least a robot can have; below it the gauge and the fuel clamp turn over.
        maxFuel = MathF.Max(maxFuel - 9f, 0f);
    }

    public void disablePropulsor(int index)
    {
        if (index < 0) return;
        if (index < propulsor.Length) propulsor[index]?.GameObject.SetActive(false);
        if (index < fuelBar.Length) fuelBar[index]?.GameObject.SetActive(false);
        if (index < fuelBarBack.Length) fuelBarBack[index]?.GameObject.SetActive(false);
    }

    public void lostBassin()
    {
        if (--numBassin <= 0) lostHead();
    }

    public void destroySit()
    {
        sits -= 2;
        if (sits <= 0) lostHead();
    }

    public void lostCabinePLace()
    {
        if (--cabineSpace <= CockpitCellsAtDefeat) lostHead();
        if (corps != null && corps.Transform.ChildCount == 0 && bassin != null) bassin.AngularDrag = 0.5f;
    }

    public void stunEffect(float value) => stun = (int)Mathf.Clamp(value, 10f, 50f);

    /// <summary>Defeat: the robot stops steering, leaves the match, and the last one standing wins.</summary>
    public void lostHead()
    {
        if (!head) return;
        head = false;
        foreach (var behaviour in stateScript)
            if (behaviour != null) behaviour.Enabled = false;
        Enabled = false;
        setPropulsor(false);
        LeaveFlight();
        var sounds = SoundManager.Instance;
        if (explodeSFX != null && sounds?.sfxSource != null) sounds.sfxSource.PlayOneShot(explodeSFX, 1f);

        // A decided round records nothing more: a survivor that falls after the end does not win again.
        if (GameManager.Instance?.recordDefeat(this) == true)
        {
            Invoke(nameof(spawnWreck), 0.2f);
            joystick?.SetActive(false);
        }

        hmJambe1 = hmJambe2 = new JointAngleLimits2D(-90f, 90f);
        jmPied1 = jmPied2 = new JointAngleLimits2D(-130f, 130f);
        setLimits();
    }

    /// <summary>A robot beaten in the air falls as a wreck: full gravity, jets out.</summary>
    private void LeaveFlight()
    {
        foreach (var jet in pr) jet?.SetActive(false);
        if (rl == null) return;
        foreach (var body in rl.rb) body.GravityScale = 1f;
    }

    /// <summary>Throws the pilot out in the robot's head colour (the template's own colour without a scheme).</summary>
    public void spawnWreck()
    {
        if (Pilot == null || corps == null) return;
        var figure = Instantiate(Pilot, corps.Position);
        var scheme = rl?.getRobotColor();
        if (scheme != null && figure.GetComponentInChildren<SpriteRenderer>() is { } sprite) sprite.Color = scheme.Tete;
    }

}
