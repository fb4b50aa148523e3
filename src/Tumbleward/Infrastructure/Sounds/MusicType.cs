/*
 * Names the tracks that SoundManager maps to its music assets.
 */
namespace Tumbleward.Infrastructure.Sounds;

public enum MusicType
{
    Game,
    Menu,
    Revive,
}
