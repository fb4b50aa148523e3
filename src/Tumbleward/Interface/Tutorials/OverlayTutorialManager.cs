/*
 * Keeps a queue of tutorials and runs the steps of the first one, the head. TryPlay filters out
 * dead targets and either queues a new tutorial or appends a step to the one with that id.
 * Starting a step raises its targets above the dimmer and subscribes to its continuation event;
 * when that fires, the step ends, a routine waits some frames, and the next step or tutorial
 * starts. OnFrame gives up a step whose targets stay inactive. A running step must be ended before
 * its tutorial leaves the queue, because ending it reads the head.
 */
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Interface.Tutorials;

/// <summary>
/// Plays step-by-step tutorials one after the other: the screen dims, and only the current step's targets can be
/// pressed. Calls with the same id build one tutorial. Marking it completed in the save is up to the caller.
/// </summary>
public sealed class OverlayTutorialManager : SingletonBehaviour<OverlayTutorialManager>
{
    /// <summary>How long a step's targets may be off the screen before the step is given up.</summary>
    private const float PatienceSeconds = 1;

    /// <summary>
    /// In order of arrival; the first is the one that plays. It stays in place until it is finished
    /// or dropped, so Head may be read only while the list is not empty.
    /// </summary>
    private readonly List<TutorialData> currentTutorials = [];
    private readonly RaisedObjects raised = new();
    /// <summary>
    /// True from a step's start to EndStep. It is false during the wait between steps, although
    /// IsPlayingAnyTutorial is still true then.
    /// </summary>
    private bool isStepRunning;
    private float secondsWithoutTarget;

    public bool IsPlayingAnyTutorial => currentTutorials.Count > 0;

    private TutorialData Head => currentTutorials[0];

    /// <summary>
    /// False when nothing plays or this id is at the head; tutorials waiting behind the head do not
    /// count.
    /// </summary>
    public bool IsPlayingOtherThan(string tutorialId) => IsPlayingAnyTutorial && Head.Id != tutorialId;

    public void TryPlay(
        string tutorialId,
        SceneObject? target,
        Signal? continuationEvent,
        bool requireAtLeastOneTargetActiveInHierarchyToStart = true,
        int framesToWaitBeforeMovingOnToNextStep = 1
    )
    {
        if (target.IsAlive())
            DoTryPlay(
                tutorialId,
                new(
                    [target],
                    continuationEvent,
                    requireAtLeastOneTargetActiveInHierarchyToStart,
                    framesToWaitBeforeMovingOnToNextStep
                )
            );
        else
            Log.Warning($"[Tutorial] Tried play tutorial \"{tutorialId}\" on null target. Will ignore this.");
    }

    public void TryPlay(
        string tutorialId,
        IReadOnlyList<SceneObject?> targets,
        Signal? continuationEvent,
        bool requireAtLeastOneTargetActiveInHierarchyToStart = true,
        int framesToWaitBeforeMovingOnToNextStep = 1
    )
    {
        // One living target is enough. Those that die while the step is queued are sorted out in
        // TryRaise.
        List<SceneObject> present = [.. targets.OfType<SceneObject>().Where(target => target.IsAlive())];
        if (present.Count > 0)
            DoTryPlay(
                tutorialId,
                new(
                    present,
                    continuationEvent,
                    requireAtLeastOneTargetActiveInHierarchyToStart,
                    framesToWaitBeforeMovingOnToNextStep
                )
            );
        else
            Log.Warning($"[Tutorial] Tried play tutorial \"{tutorialId}\" on zero or null targets. Will ignore this.");
    }

    /// <summary>A dimmed screen whose targets have gone could never be left, so such a tutorial is dropped; its screen offers it again later.</summary>
    protected override void OnFrame()
    {
        // Checking isStepRunning first keeps Head from being read on an empty queue. A frame with
        // an active target sets the count back to 0, so two gaps of 0.6 seconds do not add up to
        // the limit.
        secondsWithoutTarget =
            isStepRunning && !Head.CurrentStep.HasTargetOnScreen ? secondsWithoutTarget + Time.UnscaledDelta : 0;
        if (secondsWithoutTarget < PatienceSeconds)
            return;

        // EndStep reads the head to unsubscribe, so it has to run before CancelHead removes it.
        EndStep();
        CancelHead();
    }

    private void DoTryPlay(string tutorialId, TutorialStepData step)
    {
        // Only the last step's event is compared. While the tutorial is queued, repeating a call
        // adds nothing, but events A, B, A give three steps.
        var queued = currentTutorials.Find(tutorial => tutorial.Id == tutorialId);
        if (queued is null)
        {
            Enqueue(new TutorialData(tutorialId, step));
        }
        else if (queued.Steps[^1].ContinuationEvent == step.ContinuationEvent)
        {
            Log.Warning($"[Tutorial] Tried to append duplicated step to tutorial \"{tutorialId}\". Will ignore this.");
        }
        else
        {
            Log.Info($"[Tutorial] Appending step to tutorial \"{tutorialId}\".");
            // The step is not started here; MoveOnAfter reaches it once the steps before it are
            // done.
            queued.Steps.Add(step);
            UiManager.Instance.PushOverlayToFront<TutorialFadeOverlay>();
        }
    }

    private void Enqueue(TutorialData tutorial)
    {
        Log.Info($"[Tutorial] Creating tutorial \"{tutorial.Id}\".");
        currentTutorials.Add(tutorial);
        if (currentTutorials.Count > 1)
            return;

        Log.Info("[Tutorial] Starting tutorials loop.");
        TryStartAnyTutorialInQueue();
    }

    private void TryStartAnyTutorialInQueue()
    {
        // Drops each head that cannot start until one does. When none is left, the dimmer is
        // hidden.
        while (IsPlayingAnyTutorial)
        {
            if (TryStartHead())
            {
                UiManager.Instance.ShowOverlay<TutorialFadeOverlay>();
                return;
            }
            currentTutorials.RemoveAt(0);
        }

        Log.Info("[Tutorial] Tutorials loop ended.");
        UiManager.Instance.HideOverlay<TutorialFadeOverlay>();
    }

    private bool TryStartHead()
    {
        if (SaveGameManager.Instance.IsTutorialCompleted(Head.Id))
        {
            Log.Warning($"Tried to start tutorial \"{Head.Id}\", but it was already completed. Skipping it.");
            return false;
        }

        Head.StepIndex = 0;
        return TryStartCurrentStep();
    }

    private bool TryStartCurrentStep()
    {
        var (step, index, id) = (Head.CurrentStep, Head.StepIndex, Head.Id);
        if (step.ContinuationEvent is null)
            return Skip(
                $"Found null continuation event when trying to start step {index} in tutorial \"{id}\". Skipping it."
            );

        // ToList runs TryRaise once for each target. A lazy query would run it again below, where
        // the canvas just added would make it fail.
        var usable = step.Targets.Where(TryRaise).ToList();
        if (usable.Count == 0)
            return Skip(
                $"Could not find valid target when trying to start step {index} in tutorial \"{id}\" Skipping it."
            );
        // The targets are raised by now, even inactive ones, so Skip has to lower them again.
        if (step.RequireAtLeastOneTargetActiveInHierarchyToStart && !usable.Exists(target => target.ActiveInHierarchy))
            return Skip($"Tried to start {index} of tutorial \"{id}\" but all targets were inactive. Skipping it.");

        // Subscribing comes after the checks, so a refused step leaves no handler behind.
        step.ContinuationEvent.Add(OnContinuationEventInvoked);
        isStepRunning = true;
        Log.Info($"[Tutorial] Started step {index} of tutorial \"{id}\".");
        return true;
    }

    private bool TryRaise(SceneObject target)
    {
        string when = $"when trying to start step {Head.StepIndex} in tutorial \"{Head.Id}\".";
        if (!target.IsAlive())
        {
            Log.Warning($"[Tutorial] Found null target {when} Ignoring it.");
            return false;
        }
        if (!raised.TryRaise(target))
        {
            Log.Warning($"[Tutorial] Could not add Canvas to target \"{target.Name}\" {when} Ignoring it.");
            return false;
        }

        if (!target.ActiveInHierarchy)
            Log.Warning($"[Tutorial] Found inactive target \"{target.Name}\" {when}");
        return true;
    }

    private bool Skip(string why)
    {
        Log.Warning($"[Tutorial] {why}");
        raised.LowerAll();
        return false;
    }

    private void OnContinuationEventInvoked()
    {
        Log.Info("[Tutorial] OnContinuationEventInvoked()");
        if (!isStepRunning)
        {
            Log.Error(
                "[Tutorial] Tried to complete current step, but no tutorial is playing. This should not have happened."
            );
            return;
        }

        EndStep();
        Log.Info($"[Tutorial] Finished step {Head.StepIndex} of tutorial \"{Head.Id}\".");
        StartRoutine(MoveOnAfter(Head.CurrentStep.FramesToWaitBeforeMovingOnToNextStep));
    }

    private void EndStep()
    {
        isStepRunning = false;
        raised.LowerAll();
        Head.CurrentStep.ContinuationEvent?.Remove(OnContinuationEventInvoked);
    }

    /// <summary>The wait gives the screen that the step opened time to append the next one.</summary>
    private IEnumerator<Wait> MoveOnAfter(int frames)
    {
        Log.Info($"[Tutorial] Will wait for {frames} frames before moving on to next step.");
        yield return Wait.Frames(frames);

        Log.Info($"[Tutorial] Waited for {frames} frames. Moving on to next step.");
        // The count is read only after the wait, so a step added meanwhile still plays. With one
        // step, the index goes from 0 to 1 and equals the count; had a second been added, 1 would
        // differ from 2 and that step would start.
        if (++Head.StepIndex == Head.Steps.Count)
        {
            Log.Info($"[Tutorial] Tutorial \"{Head.Id}\" is complete.");
            StartNextTutorial();
            yield break;
        }

        Log.Info($"[Tutorial] Will try to start step {Head.StepIndex} of tutorial \"{Head.Id}\".");
        // One failed step drops the whole tutorial. TryStartCurrentStep has already lowered its
        // targets and added no handler, so EndStep is not needed.
        if (!TryStartCurrentStep())
            CancelHead();
    }

    private void CancelHead()
    {
        Log.Info($"[Tutorial] Canceling tutorial \"{Head.Id}\".");
        StartNextTutorial();
    }

    private void StartNextTutorial()
    {
        currentTutorials.RemoveAt(0);
        TryStartAnyTutorialInQueue();
    }
}
