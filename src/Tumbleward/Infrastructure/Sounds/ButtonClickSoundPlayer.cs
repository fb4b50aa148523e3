namespace Tumbleward.Infrastructure.Sounds;

/// <summary>Makes the button on its object sound when it is clicked.</summary>
public sealed class ButtonClickSoundPlayer : Component
{
    public SFXType SfxType { get; set; } = SFXType.MainMenuButtonTap;

    protected override void OnStarted() =>
        SceneObject.Get<Button>().Clicked.Add(() => SoundManager.InstanceOrNull?.PlaySFX(SfxType));
}
