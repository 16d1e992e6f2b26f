using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Arenas;

/// <summary>
/// A room whose gravity switches on and off at random for the whole match. Its signs and outline show the
/// state: colours 2 and 4 with gravity, 3 and 5 without.
/// </summary>
public sealed class gravityRoom : Component
{
    public static readonly Vector2 OnGravity = new(0f, -15f);

    /// <summary>How long gravity stays on, then off, in seconds.</summary>
    public static readonly FloatRange OnTime = new(3f, 15f);
    public static readonly FloatRange OffTime = new(3f, 8f);

    /// <summary>The room's colours are read up to this index.</summary>
    public const int ColoursNeeded = 6;

    public bool gravity;
    public SpriteRenderer[] gravitySign = [];
    public Sprite? gravitySp;
    public Sprite? noGravitySp;
    public Color[] gravityCol = [];
    public LineRenderer? bg;

    private bool _colours;

    protected override void Start()
    {
        _colours = gravityCol.Length >= ColoursNeeded;
        if (!_colours)
            Log.Warning(ToString(), $"{gravityCol.Length} colours, {ColoursNeeded} needed: the room keeps its colours");
        var random = Runtime.Current.Random;
        gravity = random.Range(0, 2) == 0;
        applyGravity();
        Invoke(nameof(toggleGravity), OffTime.Pick(random));
    }

    public void toggleGravity()
    {
        gravity = !gravity;
        applyGravity();
        Invoke(nameof(toggleGravity), (gravity ? OnTime : OffTime).Pick(Runtime.Current.Random));
    }

    private void applyGravity()
    {
        Physics2D.Gravity = gravity ? OnGravity : Vector2.Zero;
        if (bg != null && _colours) bg.EndColor = gravityCol[gravity ? 4 : 5];
        foreach (var sign in gravitySign)
        {
            if (sign == null) continue;
            if ((gravity ? gravitySp : noGravitySp) is { } sprite) sign.Sprite = sprite;
            if (_colours) sign.Color = gravityCol[gravity ? 2 : 3];
        }
    }
}
