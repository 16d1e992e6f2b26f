using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Effects;

/// <summary>Switches its object off a set number of physics steps after it came on; the count starts over with it.</summary>
public sealed class destroyInTime : Component
{
    public int destroyTime;
    public int stepCount;

    protected override void FixedUpdate()
    {
        stepCount++;
        if (stepCount >= destroyTime) GameObject.SetActive(false);
    }

    protected override void OnDisable() => stepCount = 0;
}
