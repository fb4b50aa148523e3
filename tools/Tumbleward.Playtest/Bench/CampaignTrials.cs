using System.Diagnostics;
using Tumbleward.Desktop.Platform;
using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Playtest.Driver;
using Tumbleward.Playtest.Play;

namespace Tumbleward.Playtest.Bench;

/// <summary>What the campaign's own battles cost.</summary>
internal static class CampaignTrials
{
    private const int TimedLevel = 10;
    private const int Battles = 20;
    private const int SettledAfterBattles = 5;
    private const float LongestBattleSeconds = 90;
    private const double Megabyte = 1024 * 1024;

    /// <summary>Drawing every frame of twenty battles would take half an hour, and show the atlas nothing more.</summary>
    private const int FramesPerPicture = 60;

    /// <summary>The bot plays its way there, on one thread. Its own thinking counts as the game's time.</summary>
    public static Figures Speed()
    {
        using var game = new GameDriver(startsFirstBattle: true);
        var battle = new Bot(game).Play(TimedLevel).First(it => it is { Level: TimedLevel, Mode: GameModes.Standard });
        return new()
        {
            ["battleSpeedup"] = battle.GameSeconds / battle.WallSeconds,
            ["gameSeconds"] = battle.GameSeconds,
        };
    }

    /// <summary>The first twenty levels in one launch, with sound. A battle that drags on is ended as a win.</summary>
    public static Figures Memory()
    {
        Figures figures = [];
        PlayCampaign(level =>
        {
            if (level == 1 || level % SettledAfterBattles == 0)
                figures[$"after{level}Mb"] = Environment.WorkingSet / Megabyte;
            if (level < Battles)
                return;

            using var process = Process.GetCurrentProcess();
            figures["peakMemoryMb"] = process.PeakWorkingSet64 / Megabyte;
            figures["collectorCommittedMb"] = GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte;
            figures["managedMb"] = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        });
        return figures;
    }

    /// <summary>
    /// The collector's work over the same twenty levels. Apart from the memory trial, since watching it takes some
    /// memory of its own.
    /// </summary>
    public static Figures Collections()
    {
        using var collector = new CollectorWatch { TellsPauses = true };
        PlayCampaign(_ => { });
        return collector.Figures();
    }

    /// <param name="won">Is told each level won, while the game still runs.</param>
    private static void PlayCampaign(Action<int> won)
    {
        using var asInGame = new CollectorAsInGame();
        var mixer = Speaker.NewMixer();
        var samples = new short[(int)(Mixer.SampleRate * GameDriver.FrameSeconds) * Mixer.Channels];
        using var window = BenchWindow.Open();
        using var game = new GameDriver(mixer: mixer);
        game.Stepped += () =>
        {
            mixer.Read(samples);
            if (Time.FrameCount % FramesPerPicture == 0)
                window.ShowFrame();
        };

        for (int level = 1; level <= Battles; level++)
        {
            Win(game, level);
            won(level);
        }
    }

    private static void Win(GameDriver game, int level)
    {
        game.OpenMenu(level);
        var arena = game.OpenBattle();
        arena.DiceArea.Invincible = true;
        game.FightUntil(() => arena.GameStateValue.Value != GameState.Ingame, LongestBattleSeconds, CardJudge.Worth);
        if (arena.GameStateValue.Value == GameState.Ingame)
            game.EndBattle();
        game.WaitForChestChoice();
        game.FinishLevelEnd();
    }
}
