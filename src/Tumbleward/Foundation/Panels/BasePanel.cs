namespace Tumbleward.Foundation.Panels;

/// <summary>Base of every screen and overlay that the <see cref="UiManager"/> shows.</summary>
public abstract class BasePanel : Component
{
    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);
}
