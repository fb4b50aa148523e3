using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Content.Theme;

/// <summary>Controls that hold a choice. Their handlers are added with <c>OnChange</c>.</summary>
public static class Choosers
{
    private const int DropdownOrder = 100;

    /// <summary>It is silent, since code switches it too: its handler makes the sound.</summary>
    public static Switch Switch(this ISceneNode parent, string name = "Switch")
    {
        var track = parent.Well().Named(name).Rounded(Plate.Round).Size(168, 80);
        var knob = Knob(track, 96);
        var toggle = track.SceneObject.Add(new Switch { Mark = knob.Icon(side: 56).AtY(4).Hidden() });
        return toggle.Showing(on =>
        {
            track.Color = Color.Lerp(Palette.Well, Palette.Confirm, on);
            knob.AtX(float.Lerp(-40, 40, on));
        });
    }

    /// <summary>A tab with a caption, which lights up while it is the one of its group that is on.</summary>
    public static Toggle Tab(this ISceneNode parent, ToggleGroup group, LocalizedText caption)
    {
        var face = parent.TabFace(caption.Key ?? "Tab");
        face.Text(caption).Inset(20, 12, 20, 22);
        return face.AsTab(new Toggle { Group = group });
    }

    /// <summary>The empty face of a tab, to be filled and then given to <see cref="AsTab"/>.</summary>
    public static Plate TabFace(this ISceneNode parent, string name) =>
        parent.Tile(Palette.Slate).Named(name).Size(320, 110);

    /// <summary>Makes a face a tab of a kind that the rules define.</summary>
    public static T AsTab<T>(this Plate face, T toggle)
        where T : Toggle
    {
        face.SceneObject.Add(toggle);
        toggle.Tapped.Add(() => SoundManager.InstanceOrNull?.PlaySFX(SFXType.MainMenuButtonTap));
        return toggle.Showing(on => face.Color = Color.Lerp(Palette.Slate, Palette.Neutral, on));
    }

    /// <summary>Gives a toggle its look: <paramref name="show"/> gets 0 for off, 1 for on, and the way between.</summary>
    public static T Showing<T>(this T toggle, Action<float> show)
        where T : Toggle => toggle.With(it => it.SceneObject.Add(new ToggleLook(it, show)));

    public static Slider Slider(this ISceneNode parent, string name = "Slider", Color? color = null)
    {
        var frame = parent.Group(name).Size(600, 88);
        var bar = frame.Bar(color ?? Palette.Go).StretchWidth(10).Height(48);
        var knob = Knob(frame.Group("Travel").StretchWidth(40), 80);
        var slider = frame.SceneObject.Add(new Slider { Fill = bar.Fill, Handle = knob.Rect });
        slider.Released.Add(frame.SceneObject.Add(new PlaySoundOnRelease()).OnSliderDragEnd);
        return slider;
    }

    public static Dropdown Dropdown(this ISceneNode parent, string name = "Dropdown")
    {
        var face = parent.Well().Named(name).Size(480, 96);
        face.Icon("icons/arrow_down", 56).Right(22);
        var caption = face.Text().Inset(left: 28, right: 90, bottom: 4).Aligned(Alignment.Left);

        var list = face.Group("Options").Hidden();
        list.SceneObject.Add(new Canvas { OverrideSorting = true, SortingOrder = DropdownOrder });
        list.TapArea((Dropdown dropdown) => dropdown.Close()).Stretch(-Screen.Height);
        var rows = list.Panel().Height(0).Top(face.Rect.Height + 8).Stacking(gap: 8, padding: 16);
        rows.BlocksPointer = true;
        return face.AsButton(
            new Dropdown
            {
                Reacts = false,
                Caption = caption,
                List = list.SceneObject,
                AddRow = AddRow,
            }
        );

        Button AddRow(string option)
        {
            var row = rows.Patch(Palette.PaperShade).Named(option).Size(face.Rect.Width - 32, 84);
            row.InkText().Saying(option).Stretch(12);
            return row.AsButton();
        }
    }

    private static Plate Knob(ISceneNode parent, float diameter) =>
        parent.Disc(Palette.Paper, diameter).Named("Knob").With(knob => knob.Lip = 7);
}
