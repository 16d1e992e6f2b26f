using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Match.Joysticks;

/// <summary>A breathing scale for interface markers, between 1/1.1 and 1.1 times the authored scale.</summary>
public sealed class joystickUI_Move : Component
{
    public float taille;
    public float normaltaille;
    public float Maxtaille;
    public float Mintaille;
    public bool grow;
    public bool newButtonGrwo;

    protected override void Start()
    {
        taille = normaltaille = Transform.LocalScale.X;
        Maxtaille = normaltaille * 1.1f;
        Mintaille = normaltaille / 1.1f;
    }

    protected override void Update()
    {
        Transform.LocalScale = new Vector2(taille, newButtonGrwo ? taille * 0.5f + 0.1f : taille);
        // Stepped by the physics step once a frame, so the pulse runs faster at higher frame rates.
        float step = Time.fixedDeltaTime * (normaltaille / 150f * 50f);
        if (grow)
        {
            taille += step;
            if (taille > Maxtaille) grow = false;
        }
        else
        {
            taille -= step;
            if (taille < Mintaille) grow = true;
        }
    }
}
