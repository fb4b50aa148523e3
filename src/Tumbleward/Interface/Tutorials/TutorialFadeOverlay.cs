using Tumbleward.Interface.Panels;

namespace Tumbleward.Interface.Tutorials;

/// <summary>The dimmer behind the targets of a tutorial step.</summary>
public sealed class TutorialFadeOverlay : PanelWithFadeAnimation;
