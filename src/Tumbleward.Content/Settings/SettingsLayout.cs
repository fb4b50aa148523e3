/*
 * Builds the settings popup as a column of four sections and connects their controls to a
 * SettingsPopup component. Section makes the titled plate, and SwitchIn, VolumeIn and
 * LanguageStepperIn add controls whose handlers call the component's methods. The component in
 * turn gets references to the switches, sliders and language label, so that it can show the
 * current values.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Settings;

namespace Tumbleward.Content.Settings;

/// <summary>The settings popup: a section each for music, effects, haptics and language.</summary>
public static class SettingsLayout
{
    private const float Margin = 28;
    /// <summary>
    /// The title row's share of a section. A section's height is this plus that of its lower
    /// control, so the two don't overlap: 132 + 92 = 224 for music.
    /// </summary>
    private const float HeadHeight = 132;
    private const float SliderHeight = 92;
    /// <summary>
    /// Exactly the stepper's needs: buttons 96 high, raised 24 from the section's bottom.
    /// </summary>
    private const float StepperHeight = 120;

    public static Template<SettingsPopup> Popup => Template.Of(Build);

    private static SettingsPopup Build(SceneObject root)
    {
        var popup = root.Popup("Settings.Title", 920, 1104);
        var sections = popup.Body.Column(stretch: true).Stretch();

        var music = Section(sections, "Settings.Music", "icons/music", HeadHeight + SliderHeight);
        var effects = Section(sections, "Settings.Effects", "icons/sound", HeadHeight + SliderHeight);
        var haptics = Section(sections, "Settings.Haptics", "icons/vibration", HeadHeight);
        var language = Section(sections, "Settings.Language", "icons/language", HeadHeight + StepperHeight);

        var musicSwitch = SwitchIn(music, (it, isOn) => it.OnMusicToggleChange(isOn));
        var effectsSwitch = SwitchIn(effects, (it, isOn) => it.OnSFXToggleChange(isOn));
        var hapticsSwitch = SwitchIn(haptics, (it, isOn) => it.OnHapticsToggleChange(isOn));

        // The sliders, the language stepper and the privacy button are created within this
        // initializer. The privacy button is 120 high and sits at -160, which puts it wholly below
        // the popup's edge with a gap of 40.
        return root.Add(
            new SettingsPopup
            {
                AnalyticsId = "Settings",
                Background = popup.Dimmer,
                BackgroundOpacity = Palette.Dim.A,
                Popup = popup.Rect,
                MusicToggle = musicSwitch,
                MusicToggleImage = musicSwitch.Mark,
                MusicSlider = VolumeIn(music, (it, volume) => it.OnMusicSliderChange(volume)),
                SfxToggle = effectsSwitch,
                SfxToggleImage = effectsSwitch.Mark,
                SfxSlider = VolumeIn(effects, (it, volume) => it.OnSFXSliderChange(volume)),
                HapticsToggle = hapticsSwitch,
                HapticsToggleImage = hapticsSwitch.Mark,
                OnSprite = "icons/check",
                OffSprite = "icons/cross",
                LanguageName = LanguageStepperIn(language),
                PrivacyButton = popup
                    .Button(Palette.Neutral, "Settings.Privacy", (SettingsPopup it) => it.OnPrivacyClicked())
                    .Size(420, 120)
                    .Bottom(-160),
            }
        );
    }

    /// <summary>
    /// The title doubles as the object's name and as the text key. The head is pinned to the top,
    /// which leaves the bottom free for a slider or stepper.
    /// </summary>
    private static Plate Section(ISceneNode parent, string title, Sprite icon, float height)
    {
        var section = parent.Patch(Palette.PaperShade, radius: 30).Named(title).Height(height);
        var head = section.Group("Head").Height(HeadHeight).Top();
        head.Icon(icon, 84).Left(Margin);
        head.InkText(title, 54).StretchWidth(left: 136, right: 220).Aligned(Alignment.Left);
        return section;
    }

    private static Switch SwitchIn(Plate section, Action<SettingsPopup, bool> onChange)
    {
        var toggle = section.Switch().Top(26).Right(Margin + 6).OnChange(onChange);
        // The mark has to be visible in both states, because the popup uses it as the toggle's
        // image and has a sprite for on and another for off.
        toggle.Mark.SetActive(true);
        return toggle;
    }

    private static Slider VolumeIn(Plate section, Action<SettingsPopup, float> onChange) =>
        section.Slider("Volume").StretchWidth(Margin).Bottom(16).OnChange(onChange);

    /// <summary>
    /// Returns only the label, since the component must change its text; the arrows reach the
    /// component through their handlers.
    /// </summary>
    private static Label LanguageStepperIn(Plate section)
    {
        var row = section.Row().StretchWidth(Margin).Bottom(24);
        row.IconButton(Palette.Neutral, "icons/arrow_left", (SettingsPopup it) => it.OnPreviousLanguage())
            .Size(110, 96);
        // Flex lets the name take the width that the two arrow buttons leave.
        var name = row.Well().Height(88).Flex().Text(size: 54).Stretch(12);
        row.IconButton(Palette.Neutral, "icons/arrow_right", (SettingsPopup it) => it.OnNextLanguage()).Size(110, 96);
        return name;
    }
}
