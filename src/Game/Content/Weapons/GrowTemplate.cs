using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Effects;

namespace Shatterbots.Game.Content;

/// <summary>
/// The growth power-up: a body for the hand to hold for the length of the pick-up and the growth itself.
/// It is switched off as it is handed over, so it has nothing to show.
/// </summary>
public static class GrowTemplate
{
    public const float Mass = 1f;

    public static readonly Template Template = new("Grow", () =>
    {
        var go = new GameObject("Grow");
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        var grow = go.AddComponent<Grow>();
        grow.rb = body;
        grow.grow_SFX = Runtime.Current.Audio.Sounds.Get(StockSounds.Ignition);
        return go;
    });
}
