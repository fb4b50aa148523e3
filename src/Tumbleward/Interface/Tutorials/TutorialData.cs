namespace Tumbleward.Interface.Tutorials;

/// <summary>One step: its targets are raised until its continuation event fires.</summary>
internal readonly record struct TutorialStepData(
    IReadOnlyList<SceneObject> Targets,
    Signal? ContinuationEvent,
    bool RequireAtLeastOneTargetActiveInHierarchyToStart,
    int FramesToWaitBeforeMovingOnToNextStep
)
{
    public bool HasTargetOnScreen => Targets.Any(target => target.ActiveInHierarchy);
}

/// <summary>A tutorial in the queue.</summary>
internal sealed class TutorialData(string id, TutorialStepData firstStep)
{
    public string Id => id;
    public List<TutorialStepData> Steps { get; } = [firstStep];

    /// <summary>-1 until it starts.</summary>
    public int StepIndex { get; set; } = -1;

    public TutorialStepData CurrentStep => Steps[StepIndex];
}
