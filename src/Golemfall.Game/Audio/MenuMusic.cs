using Golemfall.Engine;
using Golemfall.Game.Data;

namespace Golemfall.Game.Audio;

/// <summary>
/// The menus' music on the "MusicMenu" object. Once kept across loads it is the only one: the copy each
/// menu scene brings destroys itself, so going back to a menu never plays the music twice.
/// </summary>
public sealed class MenuMusic : LevelSingleton<MenuMusic>
{
    public AudioSource? source;
}
