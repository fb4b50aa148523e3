namespace Tumbleward.Desktop;

/// <summary>
/// When the next frame is due. A screen on which nothing but the decorative motions has changed for a while is quiet:
/// its frames then come only as those motions take a new pose, and the frames between, which would show nothing new,
/// are not worked out at all. Every few poses one frame between them is worked out all the same, so that what begins
/// to move on its own is soon seen at the full rate; anything that the player or the window system does ends the quiet
/// at once.
/// </summary>
/// <param name="motionFrameRate">
/// How many poses a second the decorative motions take; with none they take one at every frame, and no screen is quiet.
/// </param>
internal sealed class FrameSchedule(int framesPerSecond, int? motionFrameRate)
{
    /// <summary>Frames between poses that changed nothing before a screen counts as quiet: a quarter of a second.</summary>
    private const int StillFramesToQuiet = 8;

    /// <summary>How many poses a quiet screen takes before it looks once more at a frame between two of them.</summary>
    private const int PosesBetweenLooks = 4;

    /// <summary>
    /// How many poses a screen that has stayed quiet through <see cref="LooksBeforeLongerWaits"/> looks takes between
    /// looks: what lies still that long tends to stay still, and each look costs a frame worked out in vain.
    /// </summary>
    private const int LongestPosesBetweenLooks = 8;

    /// <summary>Looks that found nothing before they come further apart: 32 poses, under two seconds.</summary>
    private const int LooksBeforeLongerWaits = 8;

    /// <summary>
    /// How long after a pose's moment its frame comes, in seconds, so that it surely falls on the new pose however the
    /// frame's time is rounded.
    /// </summary>
    private const float PoseMargin = 0.001f;

    private int stillFrames;
    private int posesSinceLook;
    private int looksInVain;
    private long lastPose = long.MinValue;

    /// <summary>Whether the next frame waits for the next pose, or for the player or the window system.</summary>
    public bool IsQuiet => motionFrameRate is not null && stillFrames >= StillFramesToQuiet;

    /// <summary>Takes in how a frame went, and answers how long after it began the next one is due, in seconds.</summary>
    /// <param name="realNow">The game's real time in that frame, in seconds, as the motions take it.</param>
    /// <param name="isStirred">
    /// Whether the player or the window system did anything just before it, or something is under way that moves at every
    /// frame, such as a tween.
    /// </param>
    /// <param name="changed">Whether its picture differs from the one before.</param>
    public float Next(float realNow, bool isStirred, bool changed)
    {
        float frame = 1f / framesPerSecond;
        if (motionFrameRate is not { } rate)
            return frame;

        long pose = (long)MathF.Floor(realNow * rate);
        bool isPose = pose != lastPose;
        lastPose = pose;
        if (isStirred || (changed && !isPose))
            (stillFrames, posesSinceLook, looksInVain) = (0, 0, 0);
        else if (!isPose)
        {
            if (IsQuiet)
                looksInVain++;
            stillFrames++;
        }
        else if (IsQuiet)
            posesSinceLook++;

        if (!IsQuiet)
            return frame;
        if (posesSinceLook >= (looksInVain < LooksBeforeLongerWaits ? PosesBetweenLooks : LongestPosesBetweenLooks))
        {
            posesSinceLook = 0;
            return frame;
        }
        return MathF.Max((pose + 1f) / rate - realNow, 0) + PoseMargin;
    }
}
