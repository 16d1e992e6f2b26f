using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Arenas.City;

/// <summary>
/// A pushable city object that gets about: it takes a look at start, sets off either way, and now and then
/// turns round and changes its speed by up to a fifth, for as long as nothing has knocked it.
/// </summary>
public abstract class RovingCityObject : PushableCityObject
{
    /// <summary>Its speed after a turn, as a share of the speed before.</summary>
    public static readonly FloatRange TurnSpeedShare = new(0.8f, 1.2f);

    /// <summary>When the first of the direction changes armed at start comes.</summary>
    protected abstract FloatRange FirstTurnDelay { get; }

    /// <summary>When each direction change arms the next.</summary>
    protected abstract FloatRange TurnDelay { get; }

    protected override void Start()
    {
        base.Start();
        initAppearance();
    }

    public void initAppearance()
    {
        var random = Runtime.Current.Random;
        // A whole number 0-9 above 5: 4 in 10 set off the other way.
        if (random.Range(0, 10) > 5) vel.X = -vel.X;
        TakeLook();
        // Two chains of turns run from here: the one this call arms and the one armed just after.
        changeDirection();
        Invoke(nameof(changeDirection), FirstTurnDelay.Pick(random));
    }

    public void changeDirection()
    {
        var random = Runtime.Current.Random;
        if (state == CityObjectState.advancing) vel.X *= -TurnSpeedShare.Pick(random);
        Invoke(nameof(changeDirection), TurnDelay.Pick(random));
    }

    /// <summary>Picks what this one looks like.</summary>
    protected abstract void TakeLook();
}
