using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Arenas.City;

/// <summary>A street figure that strolls to and fro in a shirt of its own colour; a strong knock sends it flailing.</summary>
public sealed class stickObj : RovingCityObject
{
    public Animator? animator;

    /// <summary>The animator's boolean that a strong knock sets.</summary>
    public string animationTriggerName = GameKeys.figureKnockedParam;

    protected override FloatRange FirstTurnDelay => new(1f, 3f);

    protected override FloatRange TurnDelay => new(1f, 5f);

    public override void pushed(Vector2 velocity, float spin)
    {
        base.pushed(velocity, spin);
        if (CityKnock.IsStrong(vel)) animator?.SetBool(animationTriggerName, true);
    }

    protected override void TakeLook()
    {
        var random = Runtime.Current.Random;
        if (sp != null) sp.Color = new Color(random.Range(0f, 1f), random.Range(0f, 1f), random.Range(0f, 1f));
    }
}
