/*
 * Checks the order in which panels announce opening and closing, for the plain panel and three
 * animated ones, and how clicks land on moving or covered controls. Make builds a hidden panel of
 * the wanted look and has its four signals write into heard, which the tests compare with the full
 * expected sequence. A missing, repeated or misplaced signal therefore fails the test.
 */
using Tumbleward.Content.Theme;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Panels;

namespace Tumbleward.Tests.Interface;

public sealed class PanelTests : GameTest
{
    private readonly List<string> heard = [];

    public static TheoryData<string> Looks => ["plain", "fade", "slide", "popup"];

    [Theory]
    [MemberData(nameof(Looks))]
    public void An_interrupted_transition_is_finished_before_the_next_begins_even_while_paused(string look)
    {
        // Game time stops before the panel is made, so a transition that depended on it would
        // never reach its last signal.
        Main.Instance.PauseTime();
        var panel = Make(look);

        // The panel starts hidden, so this call is silent. Show then opens, its repeat is ignored,
        // Hide completes the opening before it closes, its repeat is ignored, and the last Show
        // completes the closing first: six signals from six calls.
        panel.Hide();
        panel.Show();
        panel.Show();
        panel.Hide();
        panel.Hide();
        panel.Show();
        Game.Run(0.5f);

        Assert.Equal(["opening", "opened", "closing", "closed", "opening", "opened"], heard);
        Assert.True(panel.SceneObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_panel_that_a_listener_hides_while_it_opens_ends_closed(string look)
    {
        var panel = Make(look);
        // Hide is called from within Show here. The opening still has to announce its end before
        // the closing starts, so listeners get matched pairs.
        panel.Opening.Add(panel.Hide);

        panel.Show();
        Game.Run(0.5f);

        Assert.Equal(["opening", "opened", "closing", "closed"], heard);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_closing_panel_swallows_a_second_click()
    {
        int clicks = 0;
        // The area behind counts 10 and the button 1, so the total tells the cases apart: 2 would
        // mean the button took both clicks, 11 that the second fell through.
        UiManager.Instance.TapArea().Clicked.Add(() => clicks += 10);
        var panel = Make("fade");
        var pay = panel.Button(Palette.Go).Closes();
        pay.Clicked.Add(() => clicks++);
        panel.Show();

        Game.DoubleClick(pay);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_driver_scrolls_to_a_control_and_names_what_covers_one()
    {
        var list = UiManager.Instance.ScrollList();
        // ToList is needed because Select is lazy: it creates all forty buttons once, and the last
        // is then picked from them.
        var last = Enumerable.Range(0, 40).Select(_ => list.Content.Button(Palette.Go)).ToList()[^1];
        last.Clicked.Add(() => heard.Add("last"));
        Game.Click(last);
        Assert.Equal(["last"], heard);

        // The dimmer is added after the list and covers it, so the click must fail with the path
        // of the covering object at the end of its message.
        UiManager.Instance.Dimmer();
        var failure = Assert.Throws<InvalidOperationException>(() => Game.Click(last));
        Assert.EndsWith("Canvas/Dimmer.", failure.Message);
    }

    private PanelBase Make(string look)
    {
        // Starts hidden so that the first Show is a real transition.
        var root = UiManager.Instance.Group().Hidden().SceneObject;
        var (fade, box) = (root.FullScreen(), root.Group());
        var panel = root.Add(
            look switch
            {
                "fade" => new PanelWithFadeAnimation { Fade = fade },
                "slide" => new PanelWithFadeAndMoveAnimation
                {
                    Fade = fade,
                    Popup = box,
                    StartAnchorPos = new(0, -500),
                    EndAnchorPos = default,
                },
                "popup" => new PanelWithOpenCloseAnimation { Background = root.Dimmer(), Popup = box },
                _ => new PanelBase(),
            }
        );
        panel.Opening.Add(() => heard.Add("opening"));
        panel.Opened.Add(() => heard.Add("opened"));
        panel.Closing.Add(() => heard.Add("closing"));
        panel.Closed.Add(() => heard.Add("closed"));
        return panel;
    }
}
