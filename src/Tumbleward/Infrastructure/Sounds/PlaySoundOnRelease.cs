namespace Tumbleward.Infrastructure.Sounds;

/// <summary>Makes the slider on its object sound when it is let go.</summary>
public sealed class PlaySoundOnRelease : Component
{
    public void OnSliderDragEnd() => SoundManager.InstanceOrNull?.PlaySFX(SFXType.MainMenuButtonTap);

    protected override void OnStarted() => SceneObject.Get<Slider>().Released.Add(OnSliderDragEnd);
}
