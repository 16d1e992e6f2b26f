using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Timing;

/// <summary>The current runtime's random source, as components read it.</summary>
public static class Rand
{
    public static int Range(int min, int max) => Runtime.Current.Random.Range(min, max);

    public static float Range(float min, float max) => Runtime.Current.Random.Range(min, max);

    public static float Value => Runtime.Current.Random.Value;
}
