using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>Everything the runtime must know before the first scene loads: scenes, arenas, power-up items, music and layers.</summary>
public static class GameContent
{
    /// <summary>The build index the host loads first; it passes on to the menu.</summary>
    public const int FirstScene = StartScene.BuildIndex;

    /// <summary>
    /// Registers the content with the runtime's services: call it after the host has set its services.
    /// The music is kept as a file in <paramref name="musicCacheFolder"/> (the host passes
    /// MusicCache.DefaultFolder()); without a folder it is made in memory and nothing is written.
    /// </summary>
    public static void Install(Runtime runtime, string? musicCacheFolder = null)
    {
        runtime.Scenes.Register(StartScene.BuildIndex, StartScene.Name, StartScene.Build);
        runtime.Scenes.Register(MenuScene.BuildIndex, MenuScene.Name, MenuScene.Build);
        runtime.Scenes.Register(MatchScene.BuildIndex, MatchScene.Name, MatchScene.Build);
        Arenas.Register(runtime);
        PowerUpItems.Register(runtime);
        MusicService.Register(runtime, musicCacheFolder);
        LayerTable.Apply(runtime.Physics);
        // Every effect sound is made now, off the main loop, so the first pick-up of a mine or a missile
        // (which fetch their explosion's sound as they are made) does not stall a step while it is synthesised.
        var sounds = runtime.Audio.Sounds;
        Task.Run(sounds.Prepare);
    }
}
