namespace Tumbleward.Infrastructure.Sounds;

/// <summary>The sound of a slider being let go.</summary>
public sealed class PlaySoundOnRelease : Component
{
    public void OnSliderDragEnd() => SoundManager.InstanceOrNull?.PlaySFX(SFXType.MainMenuButtonTap);
}
