/*
 * Tells which kind of battle a UiPlayClicked event asks for.
 */
namespace Tumbleward.Infrastructure.Events;

public enum GameModes
{
    Standard,
    Survival,
    DiceDuel,
    Cursed,
    DailyChallenge,
}
