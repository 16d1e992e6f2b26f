using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Frontend;

/// <summary>
/// Scrolls a repeating picture: the shown part of <see cref="_img"/> moves by (<see cref="_x"/>, <see cref="_y"/>)
/// picture widths a second of game time. Its corner is kept in [0, 1) so a long session never loses
/// precision; the host draws the picture repeating, so the wrap does not show.
/// </summary>
public sealed class UI_Scroll : Component
{
    public Image? _img;
    public float _x;
    public float _y;

    protected override void Update()
    {
        if (_img == null) return;
        var uv = _img.UvRect;
        float dt = Time.deltaTime;
        _img.UvRect = uv with { X = Wrapped(uv.X + _x * dt), Y = Wrapped(uv.Y + _y * dt) };
    }

    private static float Wrapped(float offset)
    {
        float wrapped = offset - MathF.Floor(offset);
        // A tiny negative offset rounds up to exactly 1 in single precision.
        return wrapped >= 1f ? 0f : wrapped;
    }
}
