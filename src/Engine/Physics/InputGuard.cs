using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>Keeps NaN and infinity out of Aether, which never recovers from them: the write is dropped with a log line.</summary>
internal static class InputGuard
{
    public static bool Finite(Vector2 value, Component owner, string what)
    {
        if (AetherMath.IsFinite(value)) return true;
        Log.Warning(owner.ToString(), $"{what} {value} is not finite; ignored");
        return false;
    }

    public static bool Finite(float value, Component owner, string what)
    {
        if (float.IsFinite(value)) return true;
        Log.Warning(owner.ToString(), $"{what} {value} is not finite; ignored");
        return false;
    }
}
