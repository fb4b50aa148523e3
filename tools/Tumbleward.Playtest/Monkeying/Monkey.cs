/*
 * Plays the game at random through GameDriver until enough game time has passed or something is
 * wrong. PlayFor draws a habit by weight, acts it out, steps the game on and then calls Check.
 * Meanwhile CountFrame, hooked to the driver's Stepped event, keeps the running times that Check
 * holds against the limits. The monkey's choices all draw from one seeded Random, so adding,
 * removing or reordering a draw changes what a given seed plays.
 */
using Tumbleward.Content;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Playtest.Driver;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Playtest.Monkeying;

/// <summary>A player without a plan: taps, double taps, drags, looks away and relaunches at random, and checks that the game holds.</summary>
public sealed class Monkey
{
    // Real seconds after which the game counts as stuck.
    private const float LongestWithNothingToPress = 30;
    private const float LongestAwayFromPlay = 600;

    /// <summary>Counted only while the battle runs: a player may leave it paused for as long as they like.</summary>
    private const float LongestBattle = 2400;

    private const int RememberedActions = 12;

    private readonly GameDriver game;
    private readonly Random random;
    private readonly Queue<string> latestActions = new();
    /// <summary>
    /// The weights add up to 1000, so each is a chance in a thousand.
    /// </summary>
    private readonly (int Weight, Action Act)[] habits;
    /// <summary>
    /// Time since the monkey last pressed a control, not since the last control vanished. That is
    /// why Check also looks for controls before it complains.
    /// </summary>
    private float secondsWithNothingToPress;
    private float secondsAwayFromPlay;
    private float secondsInBattle;

    public Monkey(GameDriver game, int seed)
    {
        this.game = game;
        random = new Random(seed);
        habits =
        [
            (560, PressAControl),
            (120, PressTwice),
            (100, TapAnywhere),
            (70, Drag),
            (40, Scroll),
            (98, Idle),
            (10, LookAway),
            (2, ComeBackLater),
        ];
        game.Stepped += CountFrame;
    }

    public double GameSeconds { get; private set; }

    /// <summary>What it did last, oldest first.</summary>
    public IEnumerable<string> LatestActions => latestActions;

    private Vector2 AnyPoint => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    /// <exception cref="InvalidOperationException">The game reached a dead end, or a balance fell below zero.</exception>
    public void PlayFor(double gameSeconds)
    {
        // Game time stands still while Time.Delta is zero. The counters of real seconds go on in a
        // loaded game, so Check can still end a run that is stuck there.
        while (GameSeconds < gameSeconds)
        {
            int draw = random.Next(habits.Sum(habit => habit.Weight));
            // Takes each weight off the draw until it falls below zero. A draw of 700 goes to 140,
            // 20 and then -80, which picks TapAnywhere. First stops there, so later weights are
            // not taken off.
            habits.First(habit => (draw -= habit.Weight) < 0).Act();
            game.Step(random.Next(40));
            Check();
        }
    }

    private void PressAControl() => Press(taps: 1);

    private void PressTwice() => Press(taps: 2);

    private void Press(int taps)
    {
        // With nothing to press the counter is left alone and keeps growing.
        if (game.Pressables() is not { Count: > 0 } controls)
            return;

        secondsWithNothingToPress = 0;
        var control = controls[random.Next(controls.Count)];
        Note($"{taps} x {control}");
        // Both taps go to the spot found beforehand, so the second lands on whatever the first has
        // brought up there.
        for (int i = 0; i < taps; i++)
            game.Tap(control.Spot);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint;
        Note($"tap at {point}");
        game.Tap(point);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint, AnyPoint);
        Note($"drag from {from} to {to}");
        game.Drag(from, to);
    }

    private void Scroll() => game.Wheel(AnyPoint, random.Next(-6, 7));

    private void Idle() => game.Run(random.Next(1, 6));

    private void LookAway()
    {
        Note("look away");
        game.Runtime.SetPaused(true);
        // Two times in three no time passes; otherwise up to 599 minutes do, while the game is
        // paused.
        game.Clock.Advance(TimeSpan.FromMinutes(random.Next(3) == 0 ? random.Next(600) : 0));
        game.Runtime.SetPaused(false);
    }

    private void ComeBackLater()
    {
        bool kill = random.Next(2) == 0;
        Note(kill ? "kill and relaunch" : "quit and relaunch");
        game.Restart(TimeSpan.FromHours(random.Next(30)), kill);
    }

    private void CountFrame()
    {
        // Frames before the game has loaded count towards nothing, neither game time nor the
        // limits.
        if (!Game.HasLoaded)
            return;

        bool isFighting = game.Arena.IsFighting;
        // In a battle, time must be moving; outside one, the main panel must be showing with the
        // arena not running.
        bool canMoveOn = isFighting
            ? Time.Delta > 0
            : UiManager.Instance.GetCurrentPanelAs<MainPanel>() is not null && !game.Arena.IsRunning;
        GameSeconds += Time.Delta;
        secondsWithNothingToPress += GameDriver.FrameSeconds;
        // One frame of free play sets this back to zero, so only an unbroken stretch away can
        // reach the limit. A paused battle counts as away.
        secondsAwayFromPlay =
            canMoveOn && !OverlayTutorialManager.Instance.IsPlayingAnyTutorial
                ? 0
                : secondsAwayFromPlay + GameDriver.FrameSeconds;
        // Leaving the battle clears the count, while a pause only holds it: 100 seconds of
        // fighting, a pause and 50 more make 150.
        secondsInBattle =
            !isFighting ? 0
            : canMoveOn ? secondsInBattle + GameDriver.FrameSeconds
            : secondsInBattle;
    }

    /// <summary>
    /// Runs after each action, not each frame, so a limit may be overstepped by the length of one
    /// action. The first trouble that applies is the one reported.
    /// </summary>
    private void Check()
    {
        var save = SaveGameManager.Instance;
        int[] balances = [save.Coins, save.Gems, save.Tickets, save.Keys, save.SpellResources];
        string? trouble =
            balances.Any(balance => balance < 0) ? $"A balance is negative: {string.Join(", ", balances)}."
            : secondsWithNothingToPress > LongestWithNothingToPress && game.Pressables().Count == 0
                ? "There is nothing to press."
            : secondsAwayFromPlay > LongestAwayFromPlay ? "Neither the battle nor the menu comes back."
            : secondsInBattle > LongestBattle ? "The battle never ends."
            : null;
        if (trouble is not null)
            throw new InvalidOperationException(trouble);
    }

    private void Note(string action)
    {
        latestActions.Enqueue(action);
        if (latestActions.Count > RememberedActions)
            latestActions.Dequeue();
    }
}
