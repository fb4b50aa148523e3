namespace Tumbleward.Engine.Ui;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something the player operates. It swells under the pointer and sinks when pressed, for the eye only.</summary>
public abstract class Control : UiElement, IPointerHandler
{
    private const float ReactionSeconds = 0.16f;

    /// <summary>Canvas pixels that the longer side gains when hovered; it loses twice that when pressed.</summary>
    private const float Swell = 12;
    private const float MostSwell = 0.05f;

    private bool isHovered;
    private bool isPressed;
    private float poiseFrom;
    private float poiseTo;
    private float reactedAt;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Whether it moves when hovered and pressed.</summary>
    public bool Reacts { get; set; } = true;

    /// <summary>Whether it turns grey, with all under it, while <see cref="Interactable"/> is off.</summary>
    public bool GreysOut { get; set; } = true;

    public ControlState State { get; private set; }

    /// <summary>1 when hovered, -2 when pressed, and on the way between them after a change.</summary>
    private float Poise =>
        float.Lerp(poiseFrom, poiseTo, Ease.OutBack.Apply(Calc.Clamp01((Time.RealNow - reactedAt) / ReactionSeconds)));

    /// <summary>Whether its own flag and everything above it allow input.</summary>
    public virtual bool IsInteractable() => Interactable && IInputGate.AllOpenAbove(SceneObject);

    internal void SetHovered(bool hovered)
    {
        isHovered = hovered;
        RefreshState();
    }

    internal virtual void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        RefreshState();
    }

    internal virtual void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        RefreshState();
    }

    protected internal override void Affect(ref Appearance appearance)
    {
        appearance.IsGrey |= GreysOut && !Interactable;
        float poise = Poise;
        if (!Reacts || poise == 0)
            return;

        float swell = MathF.Min(MostSwell, Swell / MathF.Max(Rect.Width, Rect.Height));
        appearance.Distort(this, scale: 1 + poise * swell);
        if (poise < 0)
            appearance.Tint = appearance.Tint.Darker(-poise * MostSwell);
    }

    protected override void OnEnabled()
    {
        isPressed = false;
        State = CurrentState();
        poiseFrom = poiseTo = 0;
        DoStateTransition(State, instant: true);
    }

    /// <summary>Shows a new state. An override that leaves out the base has no swelling or sinking.</summary>
    protected virtual void DoStateTransition(ControlState state, bool instant)
    {
        float target = state switch
        {
            ControlState.Hovered => 1,
            ControlState.Pressed => -2,
            _ => 0,
        };
        (poiseFrom, poiseTo, reactedAt) = (instant ? target : Poise, target, Time.RealNow);
    }

    private ControlState CurrentState() =>
        !Interactable ? ControlState.Disabled
        : isPressed && IsInteractable() ? ControlState.Pressed
        : isHovered && IsInteractable() ? ControlState.Hovered
        : ControlState.Normal;

    private void RefreshState()
    {
        if (!IsRunning || CurrentState() == State)
            return;

        State = CurrentState();
        DoStateTransition(State, instant: false);
    }
}
