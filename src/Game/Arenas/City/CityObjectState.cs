namespace Shatterbots.Game.Arenas.City;

/// <summary>Where a pushable city object is in its life.</summary>
public enum CityObjectState
{
    /// <summary>Driving, walking or standing.</summary>
    advancing = 0,

    /// <summary>Knocked, tumbling.</summary>
    crash = 1,

    /// <summary>At rest after a crash.</summary>
    death = 2,
}
