/*
 * Binds the settings controls to the save, which holds the values; the popup keeps no copy of
 * them. OnStarted fills the controls from it, and each handler writes its new value back. The
 * switches and the language name are then redrawn from the stored state by Refresh. Language steps
 * go through LanguageChoice, which sets both the running locale and the saved code.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Panels;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Interface.Settings;

/// <summary>Music, effects, haptics and language. Every change acts at once and goes into the save.</summary>
public sealed class SettingsPopup : PanelWithOpenCloseAnimation
{
    public required Toggle MusicToggle { get; init; }
    public required Toggle SfxToggle { get; init; }
    public required Toggle HapticsToggle { get; init; }
    public required Image MusicToggleImage { get; init; }
    public required Image SfxToggleImage { get; init; }
    public required Image HapticsToggleImage { get; init; }
    public required Sprite OnSprite { get; init; }
    public required Sprite OffSprite { get; init; }
    public required Slider MusicSlider { get; init; }
    public required Slider SfxSlider { get; init; }
    public required Label LanguageName { get; init; }
    public required Button PrivacyButton { get; init; }

    /// <summary>Set by an opener that paused the game for the popup; it holds for one visit.</summary>
    public bool ResumeTimeOnHide { get; set; }

    private static SaveGameManager Save => SaveGameManager.Instance;

    public override void Hide()
    {
        // This only starts the close animation, so time resumes below without waiting for its end.
        // The flag is cleared afterwards, so a later Hide leaves time alone unless an opener sets
        // it again.
        base.Hide();
        if (ResumeTimeOnHide)
            Main.Instance.ResumeTime();
        ResumeTimeOnHide = false;
    }

    public void OnMusicToggleChange(bool value)
    {
        Save.MusicEnabled = value;
        ConfirmSwitch();
    }

    public void OnSFXToggleChange(bool value)
    {
        Save.SFXEnabled = value;
        ConfirmSwitch();
    }

    public void OnHapticsToggleChange(bool value)
    {
        Save.HapticsEnabled = value;
        ConfirmSwitch();
    }

    public void OnMusicSliderChange(float value) => Save.MusicVolume = value;

    public void OnSFXSliderChange(float value) => Save.SfxVolume = value;

    public void OnNextLanguage() => StepLanguage(1);

    public void OnPreviousLanguage() => StepLanguage(-1);

    public void OnPrivacyClicked() => PrivacyService.Instance.ShowConsentManagement(ConsentKind.AdsTailoring);

    protected override void OnStarted()
    {
        // Set without notifying, or filling the sliders would itself raise their change events.
        MusicSlider.SetWithoutNotify(Save.MusicVolume);
        SfxSlider.SetWithoutNotify(Save.SfxVolume);
        PrivacyButton.SetActive(PrivacyService.Instance.RegionRequiresConsentManagement(ConsentKind.AdsTailoring));
        Refresh();
    }

    /// <summary>
    /// Runs after the save has the new value, since Refresh reads the switches back from there.
    /// </summary>
    private void ConfirmSwitch()
    {
        Refresh();
        SoundManager.Instance.PlaySFX(SFXType.MainMenuButtonTap);
    }

    private void StepLanguage(int step)
    {
        int count = Locales.Available.Count;
        // Adding count keeps the remainder from going negative: with 5 languages, a step back from
        // index 0 gives (0 - 1 + 5) % 5 = 4, the last, and a step on from 4 gives 10 % 5 = 0.
        LanguageChoice.SetLocaleSelected((LanguageChoice.GetCurLanguageIndex() + step + count) % count);
        Refresh();
    }

    private void Refresh()
    {
        ShowSwitch(MusicToggle, MusicToggleImage, Save.MusicEnabled);
        ShowSwitch(SfxToggle, SfxToggleImage, Save.SFXEnabled);
        ShowSwitch(HapticsToggle, HapticsToggleImage, Save.HapticsEnabled);
        LanguageName.Text = Locales.Selected.Name;
    }

    private void ShowSwitch(Toggle toggle, Image picture, bool isOn)
    {
        // Without notifying, so that a redraw does not count as another change by the player.
        toggle.SetWithoutNotify(isOn);
        picture.Sprite = isOn ? OnSprite : OffSprite;
    }
}
