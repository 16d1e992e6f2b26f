using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters.Testing;

/// <summary>Lets content take its object out of play without destroying it, so it can come back.</summary>
public sealed class disableDestroy : Component
{
    public void Removed() => GameObject.SetActive(false);
}
