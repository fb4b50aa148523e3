/*
 * Reads the C# sources of the rules as plain text and compares the folder a file lies in with the
 * top folders its text names. BackReferences walks the files, FoldersNamedIn picks the names out
 * of a text, and a position in Order decides what counts as above. Two tests then hold that result
 * against Accepted from both sides: no reference may be missing from the list, and no entry may
 * outlive its reference. The remaining tests guard the ground these stand on, the name pattern and
 * the completeness of Order.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tumbleward.Tests.Architecture;

/// <summary>
/// The rules' top folders stand in an order, lowest first. A file names its own folder and those below it; a name of
/// a folder above is a back-reference, and stands only where <see cref="Accepted"/> says why.
/// </summary>
public sealed partial class FolderOrderTests
{
    /// <summary>
    /// The position is the rank: Battle is 4 and Screens is 9, so a file in Battle that names
    /// Screens reaches up, and the other way round is free. Moving an entry changes which
    /// references count, and so which exceptions Accepted needs.
    /// </summary>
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
        ("Infrastructure/Boot", "Services", "the boot builds every manager of the game"),
        ("Infrastructure/Boot", "Battle", "the boot builds every manager of the game"),
        ("Infrastructure/Boot", "Screens", "the boot builds every manager of the game"),
        ("Infrastructure/MissionEvents", "Progression", "a mission's event carries the hero, card or pet it tells of"),
        ("Infrastructure/MissionEvents", "Battle", "a mission's event carries the kind of shot it tells of"),
        ("Infrastructure/Remote", "Progression", "a remote value is typed by the setting it overrides"),
        ("Infrastructure/Remote", "Battle", "a remote value is typed by the setting it overrides"),
        ("Infrastructure/Saves", "Progression", "the save keeps each feature's records in that feature's types"),
        ("Infrastructure/Saves", "Live", "the save keeps the daily challenge's packs, and counts its attempts"),
        ("Infrastructure/Settings", "Progression", "the catalogue of settings holds each feature's tuning"),
        ("Infrastructure/Settings", "Battle", "the catalogue of settings holds each feature's tuning"),
        ("Progression/Cards", "Battle", "a card is a set of hooks on the battle's shots, dice and arena"),
        ("Progression/Chests", "Interface", "a chest opens on the end of a level's panel and flies to its counters"),
        ("Progression/Economy", "Shop", "a currency is bought with the shop's products and granted by its providers"),
        ("Progression/Economy", "Live", "the economy holds the prizes of the wheel, the calendar and the challenges"),
        ("Progression/Heroes", "Battle", "a hero's levels are given per kind of shot, and its cards act in the arena"),
        ("Progression/Heroes", "Live", "a hero can be unlocked by the daily challenge"),
        ("Progression/Shortcuts", "Shop", "a shortcut opens the shop's popup of what is missing"),
        ("Progression/Talismans", "Battle", "a talisman is a set of hooks on the battle"),
        ("Progression/Tickets", "Shop", "tickets are sold in the shop"),
        ("Progression/Upgrades", "Battle", "an upgrade is given per kind of shot"),
        ("Progression/Upgrades", "Interface", "an upgrade's effect line is written by the interface's text helpers"),
        ("Battle/Arenas", "Interface", "the arena opens the level-up choice, the wheel and the revive offer"),
        ("Battle/Arenas", "Live", "a daily challenge's level-up choice follows its rules"),
        ("Battle/DiceBoard", "Interface", "the dice open the bond and penalty choices and speak on the battle's panel"),
        ("Battle/LevelFlow", "Interface", "a level's start and end are scripts over panels, the shop and the menu"),
        ("Battle/LevelFlow", "Shop", "a level's start and end are scripts over panels, the shop and the menu"),
        ("Battle/LevelFlow", "Screens", "a level's start and end are scripts over panels, the shop and the menu"),
        ("Battle/Levels", "Screens", "a level's world names its map"),
        ("Interface/Hud", "Shop", "the battle's panel sells spells"),
        ("Shop/Rewards", "Live", "a reward can be a battle pass, and tickets wait for the first day"),
    ];

    /// <summary>
    /// The compiler fills in the path of this source file, and three steps up from its folder lead
    /// to the root that holds both tests and src. The sources must therefore still lie where they
    /// were compiled, and moving this file to another depth means changing the relative path.
    /// Callers leave the argument out.
    /// </summary>
    private static string RulesFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Tumbleward"));

    /// <summary>
    /// The word is taken whole, so BattleContent is not mistaken for Battle, nor ScreensOfOld for
    /// Screens. Names outside Order, such as Engine, match here too and are dropped by
    /// FoldersNamedIn. Comments and strings are searched like code.
    /// </summary>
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

    /// <summary>
    /// Gives one entry for each file and higher folder it names, however often the name occurs in
    /// that file. The sequence is lazy, so going through it again reads the sources again.
    /// </summary>
    private static IEnumerable<(string From, string To, string File)> BackReferences()
    {
        foreach (var file in Directory.EnumerateFiles(RulesFolder(), "*.cs", SearchOption.AllDirectories))
        {
            // Both kinds of separator become a slash, so that the keys match those in Accepted on
            // every platform.
            var path = Path.GetRelativePath(RulesFolder(), file).Replace('\\', '/').Split('/');
            // A file directly in the root has no folder to rank, and build output is not source.
            if (path.Length < 2 || path[0] is "obj" or "bin")
                continue;

            // Battle/Levels/Map.cs gives Battle/Levels, and so does a file deeper down, while
            // Battle/Map.cs gives only Battle. An exception is thus granted to a feature folder,
            // not to a single file or a whole top folder.
            string from = path.Length > 2 ? $"{path[0]}/{path[1]}" : path[0];
            // A top folder missing from Order gets -1, so that every listed folder it names counts
            // as above it.
            int rank = Array.IndexOf(Order, path[0]);
            foreach (var to in FoldersNamedIn(File.ReadAllText(file)).Distinct())
                if (Array.IndexOf(Order, to) > rank)
                    yield return (from, to, string.Join('/', path));
        }
    }

    /// <summary>
    /// An empty expectation means that no folder was found, since the names found are joined into
    /// one string.
    /// </summary>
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
        // Only the direct subfolders are compared. Both sides are sorted, because the file system
        // promises no order and the ranks do not matter here.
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
        // The file is left out of the comparison but kept for the message, so that a failure tells
        // where to look.
        var unlisted = BackReferences()
            .Where(reference => !accepted.Contains((reference.From, reference.To)))
            .Select(reference => $"{reference.File} names {reference.To}, above its folder");
        Assert.Empty(unlisted);
    }

    [Fact]
    public void Every_accepted_back_reference_is_still_made_and_listed_once()
    {
        // Many files may make the same reference; the set keeps one of each pair, and a single one
        // is enough to keep its entry alive.
        var made = BackReferences().Select(reference => (reference.From, reference.To)).ToHashSet();
        var stale = Accepted
            .Where(entry => !made.Contains((entry.From, entry.To)))
            .Select(entry => $"{entry.From} no longer names {entry.To}: take it off the list");
        Assert.Empty(stale);
        // The reason is left out of the comparison, so two entries with the same folders count as
        // a repeat even when their reasons differ. The set built in the test above would swallow
        // such a repeat unseen.
        Assert.Equal(Accepted.Length, Accepted.Select(entry => (entry.From, entry.To)).Distinct().Count());
    }
}
