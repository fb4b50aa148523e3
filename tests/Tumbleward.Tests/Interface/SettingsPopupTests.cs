/*
 * Works the settings popup through its controls and checks the result in the save, in the popup
 * and in the running game. Most tests open the popup with ShowOverlay and click by object name or
 * visible text; the language list is instead built on its own dropdown. A nested consent provider
 * records whether its dialog was asked for.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Settings;
using Tumbleward.Services.Sdk;

namespace Tumbleward.Tests.Interface;

public sealed class SettingsPopupTests : GameTest
{
    private static SaveGameManager Save => SaveGameManager.Instance;

    [Fact]
    public void Every_setting_acts_at_once_and_survives_a_restart()
    {
        var popup = Game.ShowOverlay<SettingsPopup>();
        Game.Click("Settings.Music/Switch");
        Game.Click("Settings.Effects/Switch");
        Game.Click("Settings.Haptics/Switch");
        Game.Slide(popup.MusicSlider, 0.25f);
        Game.Slide(popup.SfxSlider, 0.75f);
        // Moves from English to Spanish, so the title must change while the popup is open, and the
        // overflow check runs on the Spanish texts.
        Game.Click("arrow_right");
        Assert.True(Game.Shows("Ajustes"));
        Assert.Empty(Game.OverflowingTexts());

        Game.Restart();
        // The popup is fetched anew after the restart, so the values below come from the save and
        // not from the controls that were just moved.
        popup = Game.ShowOverlay<SettingsPopup>();

        Assert.Equal((false, false, false), (Save.MusicEnabled, Save.SFXEnabled, Save.HapticsEnabled));
        // The switch's state and its picture are checked together, as one could be restored
        // without the other.
        Assert.Equal((false, popup.OffSprite), (popup.MusicToggle.IsOn, popup.MusicToggleImage.Sprite));
        Assert.Equal(0.25f, popup.MusicSlider.Value, 0.01f);
        Assert.Equal(0.75f, popup.SfxSlider.Value, 0.01f);
        Assert.True(Game.Shows("Español"));
    }

    [Fact]
    public void The_languages_go_round_in_both_directions()
    {
        Game.ShowOverlay<SettingsPopup>();
        // The list wraps: left from English reaches Spanish, and right from there returns to
        // English.
        Game.Click("arrow_left");
        Assert.Equal("es", Save.LocaleCode);
        Game.Click("arrow_right");
        Assert.Equal("en", Save.LocaleCode);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_resumes_the_game_only_for_an_opener_that_paused_it(bool pausedByOpener)
    {
        Main.Instance.PauseTime();
        var popup = Game.ShowOverlay<SettingsPopup>();
        // Set after the popup is shown and read when it closes. With true the closing resumes
        // time; with false the pause made above stays.
        popup.ResumeTimeOnHide = pausedByOpener;

        Game.Click("Popup/close");

        Assert.Equal(!pausedByOpener, Main.Instance.IsPaused);
        // Closing clears the flag, so a later opener that did not pause the game does not inherit
        // it.
        Assert.False(popup.ResumeTimeOnHide);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_privacy_button_is_there_only_where_consent_is_required(bool isRequired)
    {
        var consent = new Consent(isRequired);
        // The provider is in place before the popup is shown, so the popup can consult it when it
        // decides on the button.
        PrivacyService.Instance.Providers[ConsentKind.AdsTailoring] = consent;
        Game.ShowOverlay<SettingsPopup>();

        // The click is conditional so that one assertion serves both cases: without the button the
        // dialog stays unshown and WasShown remains false.
        if (Game.CanClick("Settings.Privacy"))
            Game.Click("Settings.Privacy");

        Assert.Equal(isRequired, consent.WasShown);
    }

    [Fact]
    public void The_language_list_selects_and_saves_a_language()
    {
        var dropdown = UiManager.Instance.Dropdown();
        dropdown.SceneObject.Add(new SettingsLanguageSelection { Dropdown = dropdown });

        Game.Click(dropdown);
        Game.Click("Español");

        Assert.Equal((Locale.Spanish, "es"), (Locales.Selected, Save.LocaleCode));
    }

    private sealed record Consent(bool RegionRequiresConsent) : IConsentProvider
    {
        public bool WasShown { get; private set; }

        public void ShowDialog() => WasShown = true;
    }
}
