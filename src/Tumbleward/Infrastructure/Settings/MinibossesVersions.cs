/*
 * Numbers the miniboss rule sets that Variables selects by casting a remote number.
 */
namespace Tumbleward.Infrastructure.Settings;

public enum MinibossesVersions
{
    V1ChestMinibossOnly = 1,
    V2ChestAndOneMinibossPerFamily = 2,
}
