using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>An ice block or fire blob, which goes back to the scene's element pool of its kind however it was made.</summary>
public sealed class elementPoolMember : PooledObject
{
    public enum Kind { ice, fire }

    public Kind kind;

    protected override ObjectPool? Pool => elementManager.Instance?.PoolOf(kind);
}
