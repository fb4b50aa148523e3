using Tumbleward.Engine.Input;

namespace Tumbleward.Interface.Navigation;

/// <summary>
/// Escape does what a phone's back key does: it presses the close or back button of the popup or page in front, and in
/// a battle with nothing open it pauses. A button counts only where a tap would reach it, so what lies over it, such
/// as a choice that the game waits for, a tutorial step or a video being shown, is never skipped.
/// </summary>
public sealed class BackKey : Component
{
    public const Key Key = Engine.Input.Key.Escape;

    /// <summary>Presses what the key answers to now, if anything.</summary>
    public static void Press()
    {
        var target = BackKeyTarget.InFront(pauses: false) ?? BackKeyTarget.InFront(pauses: true);
        target?.Press();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key))
            Press();
    }
}
