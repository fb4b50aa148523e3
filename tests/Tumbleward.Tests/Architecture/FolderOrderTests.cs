using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tumbleward.Tests.Architecture;

/// <summary>
/// The rules' top folders stand in an order, lowest first. A file names its own folder and those below it; a name of
/// a folder above is a back-reference, and stands only where <see cref="Accepted"/> says why.
/// </summary>
public sealed partial class FolderOrderTests
{
    private static readonly string[] Order =
    [
        "Foundation",
        "Infrastructure",
        "Services",
        "Progression",
        "Battle",
        "BattleContent",
        "Interface",
        "Shop",
        "Live",
        "Screens",
    ];

    // A feature folder that still reaches up, the top folder it reaches, and why that stays.
    private static readonly (string From, string To, string Why)[] Accepted =
    [
        ("Infrastructure/Boot", "Battle", "the boot builds every manager of the game"),
        ("Infrastructure/Boot", "Services", "the boot builds every manager of the game"),
        ("Infrastructure/Boot", "Screens", "the boot builds every manager of the game"),
        ("Infrastructure/MissionEvents", "Progression", "the missions' events carry the models they tell of"),
        ("Infrastructure/MissionEvents", "Battle", "the missions' events carry the models they tell of"),
        ("Infrastructure/MissionEvents", "BattleContent", "the missions' events carry the models they tell of"),
        ("Infrastructure/Remote", "Progression", "remote values are typed by the settings they override"),
        ("Infrastructure/Remote", "Battle", "remote values are typed by the settings they override"),
        ("Infrastructure/Remote", "Services", "remote values are typed by the settings they override"),
        ("Infrastructure/Remote", "Interface", "remote values are typed by the settings they override"),
        ("Infrastructure/Saves", "Progression", "the save writes each feature's records in that feature's types"),
        ("Infrastructure/Saves", "BattleContent", "the save writes each feature's records in that feature's types"),
        ("Infrastructure/Saves", "Interface", "the save writes each feature's records in that feature's types"),
        ("Infrastructure/Saves", "Live", "the save writes each feature's records in that feature's types"),
        ("Infrastructure/Settings", "Progression", "the catalogue of settings holds each feature's tuning record"),
        ("Infrastructure/Settings", "Battle", "the catalogue of settings holds each feature's tuning record"),
        ("Infrastructure/Settings", "BattleContent", "the catalogue of settings holds each feature's tuning record"),
        ("Services/Notifications", "Shop", "a notice of a hero in the shop reads the shop's offers"),
        ("Services/Rating", "Battle", "the rating prompt waits for a level won"),
        ("Services/VideoButtons", "Progression", "a video button pays a reward and offers a shortcut"),
        ("Services/VideoButtons", "Interface", "a video button shows its limit on a label"),
        ("Progression/Boosts", "Interface", "a boost starts its tutorial"),
        ("Progression/Cards", "Battle", "a card is a set of hooks on the battle's shots, dice and arena"),
        ("Progression/Cards", "BattleContent", "a card is a set of hooks on the battle's shots, dice and arena"),
        ("Progression/Chests", "Battle", "a chest lies on the arena's field"),
        ("Progression/Chests", "BattleContent", "a chest can hold a pet's egg"),
        ("Progression/Chests", "Interface", "a chest's drops fly to the interface's counters and panels"),
        ("Progression/Economy", "BattleContent", "pets are a currency"),
        ("Progression/Economy", "Shop", "currencies are bought and counted in the shop's terms"),
        ("Progression/Economy", "Live", "currencies are bought and counted in the shop's terms"),
        ("Progression/Economy", "Screens", "a pack currency opens its card pack overlay"),
        ("Progression/Heroes", "Battle", "a hero's kit and levels are given in the battle's attacks and cards"),
        ("Progression/Heroes", "BattleContent", "a hero's kit and levels are given in the battle's attacks and cards"),
        ("Progression/Heroes", "Interface", "a hero's level up starts its tutorial"),
        ("Progression/Heroes", "Live", "a hero can be won in the live events"),
        ("Progression/Rewards", "BattleContent", "a reward can be a pet"),
        ("Progression/Rewards", "Shop", "rewards are paid through the shop's currencies"),
        ("Progression/Shortcuts", "Interface", "a shortcut is a popup that sells what is missing"),
        ("Progression/Shortcuts", "Shop", "a shortcut is a popup that sells what is missing"),
        ("Progression/Talismans", "Battle", "a talisman is a set of hooks on the battle"),
        ("Progression/Tickets", "Shop", "tickets are sold in the shop"),
        ("Progression/Tickets", "Screens", "the ticket counter opens the shop's tab"),
        ("Progression/Upgrades", "Battle", "an upgrade changes the battle's attacks and dice"),
        ("Progression/Upgrades", "BattleContent", "an upgrade changes the battle's attacks and dice"),
        ("Progression/Upgrades", "Interface", "an upgrade gives its numbers to its card's text"),
        ("Battle/Arenas", "BattleContent", "the arena opens the level-up choice and the prizes of the kit"),
        ("Battle/Arenas", "Interface", "the arena opens the level-up choice and the prizes of the kit"),
        ("Battle/Arenas", "Live", "a daily challenge's level-up choice follows its rules"),
        ("Battle/DiceBoard", "BattleContent", "the dice show the kit's cards"),
        ("Battle/DiceBoard", "Interface", "the dice show the kit's cards"),
        ("Battle/DieUpgrades", "Interface", "a die's prize is shown as a card"),
        ("Battle/LevelFlow", "Interface", "a level's start and end are scripts over panels, the shop and the menu"),
        ("Battle/LevelFlow", "Shop", "a level's start and end are scripts over panels, the shop and the menu"),
        ("Battle/LevelFlow", "Screens", "a level's start and end are scripts over panels, the shop and the menu"),
        ("Battle/Levels", "Screens", "a level's world names its map"),
        ("Battle/Offers", "BattleContent", "an offer in battle is a card of the kit"),
        ("Interface", "Shop", "rewards fly to the counters of the menu"),
        ("Interface", "Screens", "rewards fly to the counters of the menu"),
        ("Interface/Hud", "Shop", "the battle's panel sells spells"),
        ("Interface/Labels", "Shop", "a countdown can show a shop's offer"),
        ("Interface/LevelEnd", "Screens", "the end of a level leads into the menu's screens"),
        ("Interface/LevelUps", "Live", "a daily challenge's hero card"),
        ("Interface/Spells", "Shop", "spells are sold in the shop"),
        ("Shop/Offers", "Screens", "a special offer waits for the menu"),
        ("Shop/Providers", "Live", "the shop sells the battle pass"),
        ("Shop/Providers", "Screens", "a bought spell pack opens its overlay"),
        ("Shop/RewardScreens", "Screens", "the shop's reward screens fly rewards to the menu"),
        ("Shop/Rewards", "Live", "a reward can be a battle pass"),
        ("Live/DailyMissions", "Screens", "a mission can send the player to a screen"),
        ("Live/DailyRewards", "Screens", "a daily reward is shown on its screen"),
    ];

    private static string RulesFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Tumbleward"));

    [GeneratedRegex(@"\bTumbleward\.(\w+)")]
    private static partial Regex RulesName();

    /// <summary>The rules' top folders that a file's text names, leaving out the namespace it declares.</summary>
    private static IEnumerable<string> FoldersNamedIn(string source) =>
        source
            .Split('\n')
            .Where(line => !line.TrimStart().StartsWith("namespace ", StringComparison.Ordinal))
            .SelectMany(line => RulesName().Matches(line))
            .Select(match => match.Groups[1].Value)
            .Where(Order.Contains);

    private static IEnumerable<(string From, string To, string File)> BackReferences()
    {
        foreach (var file in Directory.EnumerateFiles(RulesFolder(), "*.cs", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(RulesFolder(), file).Replace('\\', '/').Split('/');
            if (path.Length < 2 || path[0] is "obj" or "bin")
                continue;

            string from = path.Length > 2 ? $"{path[0]}/{path[1]}" : path[0];
            int rank = Array.IndexOf(Order, path[0]);
            foreach (var to in FoldersNamedIn(File.ReadAllText(file)).Distinct())
                if (Array.IndexOf(Order, to) > rank)
                    yield return (from, to, string.Join('/', path));
        }
    }

    [Theory]
    [InlineData("using Tumbleward.Screens.MainMenu;", "Screens")]
    [InlineData("using static Tumbleward.Shop.Offers.Offer;", "Shop")]
    [InlineData("using Cost = Tumbleward.Live.Daily.Cost;", "Live")]
    [InlineData("var menu = global::Tumbleward.Screens.MainMenu.MainPanel.Find();", "Screens")]
    [InlineData("/// <see cref=\"Tumbleward.Battle.Arenas.Arena\"/>", "Battle")]
    [InlineData("namespace Tumbleward.Screens.MainMenu;", "")]
    [InlineData("using Tumbleward.Engine.Scene;", "")]
    [InlineData("using Tumbleward.ScreensOfOld;", "")]
    public void A_folder_is_named_by_a_using_or_a_full_name_but_not_by_its_namespace(string line, string folder) =>
        Assert.Equal(folder, string.Concat(FoldersNamedIn(line)));

    [Fact]
    public void The_order_holds_every_top_folder_of_the_rules()
    {
        var folders = Directory
            .EnumerateDirectories(RulesFolder())
            .Select(Path.GetFileName)
            .Where(name => name is not ("obj" or "bin"));
        Assert.Equal(Order.Order(), folders.Order());
    }

    [Fact]
    public void No_folder_reaches_up_but_where_the_list_says_why()
    {
        var accepted = Accepted.Select(entry => (entry.From, entry.To)).ToHashSet();
        var unlisted = BackReferences()
            .Where(reference => !accepted.Contains((reference.From, reference.To)))
            .Select(reference => $"{reference.File} names {reference.To}, above its folder");
        Assert.Empty(unlisted);
    }

    [Fact]
    public void Every_accepted_back_reference_is_still_made_and_listed_once()
    {
        var made = BackReferences().Select(reference => (reference.From, reference.To)).ToHashSet();
        var stale = Accepted
            .Where(entry => !made.Contains((entry.From, entry.To)))
            .Select(entry => $"{entry.From} no longer names {entry.To}: take it off the list");
        Assert.Empty(stale);
        Assert.Equal(Accepted.Length, Accepted.Select(entry => (entry.From, entry.To)).Distinct().Count());
    }
}
