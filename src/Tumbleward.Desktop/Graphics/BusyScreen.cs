namespace Tumbleward.Desktop.Graphics;

/// <summary>
/// How long to go without looking for what changed after a frame that changed nearly everywhere. A busy screen, such as
/// a battle, tends to stay busy, and finding what changed costs a frame time of its own, so each look that finds it busy
/// again waits twice as long before the next. After a tap or key, which may have paused the game or closed a screen,
/// the next frame is looked at, and a look that finds the screen calm starts over. How many shapes a frame holds says
/// nothing: a battle's list grows and shrinks by half as waves come and fall.
/// </summary>
internal sealed class BusyScreen
{
    /// <summary>Frames not looked at after the first look that finds the screen busy.</summary>
    public const int FirstWait = 30;

    /// <summary>About four seconds at sixty frames a second.</summary>
    public const int LongestWait = 240;

    private int wait = FirstWait;
    private int framesLeft;
    private bool wasTapped;

    /// <summary>Answers whether this frame is to be looked at, and counts it if not.</summary>
    public bool IsToBeLooked()
    {
        if (framesLeft > 0 && !wasTapped)
        {
            framesLeft--;
            return false;
        }

        (framesLeft, wasTapped) = (0, false);
        return true;
    }

    /// <summary>Notes that the frame looked at changed nearly everywhere.</summary>
    public void FoundBusy()
    {
        framesLeft = wait;
        wait = Math.Min(wait * 2, LongestWait);
    }

    /// <summary>Notes that the frame looked at changed in parts, or not at all.</summary>
    public void FoundCalm() => wait = FirstWait;

    /// <summary>Notes that the player let go of the button or a key, which may have stilled the screen.</summary>
    public void NoteTap() => wasTapped = true;
}
