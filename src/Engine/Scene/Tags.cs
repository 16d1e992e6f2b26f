namespace Shatterbots.Engine.Scene;

/// <summary>The engine's own tag; the game names its tags in one place of its own.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
}
