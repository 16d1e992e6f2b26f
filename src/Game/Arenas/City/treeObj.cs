namespace Shatterbots.Game.Arenas.City;

/// <summary>
/// A tree: it settles on the ground and switches itself off; a strong knock uproots it and it tumbles to rest.
/// Unlike the others it falls again whenever the ground below it goes, whatever its state.
/// </summary>
public sealed class treeObj : PushableCityObject
{
    protected override void FixedUpdate()
    {
        var before = state;
        base.FixedUpdate();
        // Exactly still after a standing or tumbling step: it stops there.
        if (before != CityObjectState.death && vel.LengthSquared() == 0f)
        {
            state = CityObjectState.crash;
            Enabled = false;
        }
    }

    /// <summary>At rest it lies in death with its step on; the next step switches it off.</summary>
    protected override void ComeToRest() => state = CityObjectState.death;

    protected override bool FallsAgainWhenUnsupported => true;
}
