/*
 * Checks how QuickRasters shares out its work: Make finishes the letters before it returns, while
 * the other pictures may come later from helpers. Results and failures are both handed over by
 * Collect, one at a time. A null from Collect means only that nothing is ready now, so a test that
 * needs everything goes on until IsIdle.
 */
using System.Diagnostics;
using Tumbleward.Desktop.Graphics;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Tests;

public sealed class QuickRastersTests
{
    private const int LetterLevel = 0;
    private const int PictureLevel = 4;

    [Fact]
    public void Letters_are_all_made_at_once_and_other_pictures_follow_as_they_would_be_made_alone()
    {
        // Drawing text is how the test gets letter sprites, one from each shape. Distinct leaves
        // one order per sprite, which the lookup with Single further down depends on.
        var list = new DrawList();
        list.DrawText("Tumbleward", Vector2.Zero, 40, Color.White);
        QuickRasters.Wanted[] letters =
        [
            .. list
                .Shapes.ToArray()
                .Select(shape => shape.Sprite!)
                .Distinct()
                .Select(letter => new QuickRasters.Wanted(letter, LetterLevel)),
        ];
        QuickRasters.Wanted[] pictures =
        [
            .. ((string[])["app/icon", "cards/back", "currencies/coin"]).Select(id => new QuickRasters.Wanted(
                Sprite.Named(id),
                PictureLevel
            )),
        ];
        var quick = new QuickRasters();

        // With no waiting allowed, letters found by the first round of collecting must have been
        // finished by Make itself.
        quick.Make(letters, pictures, waitingAtMost: TimeSpan.Zero);
        List<Raster> made = [];
        while (quick.Collect() is { } raster)
            made.Add(raster);
        // A superset rather than an equal set, because a helper may already have finished a
        // picture by now.
        Assert.Superset(letters.Select(it => it.Sprite).ToHashSet(), made.Select(it => it.Sprite).ToHashSet());

        var spinner = new SpinWait();
        // While work is left, null means "not yet". The loop relies on IsIdle staying false until
        // the last raster is collected; otherwise the count below would fall short.
        while (!quick.IsIdle)
        {
            if (quick.Collect() is { } raster)
                made.Add(raster);
            else
                spinner.SpinOnce();
        }
        Assert.All(pictures, wanted => Assert.False(quick.IsMaking(wanted.Sprite)));
        Assert.Equal(letters.Length + pictures.Length, made.Count);
        foreach (var (sprite, level) in letters.Concat(pictures))
        {
            // Compared pixel for pixel with a raster made alone. Single also fails if a sprite was
            // made twice.
            using var alone = Raster.Of(sprite, level);
            Assert.Equal(alone.Pixels.ToArray(), made.Single(it => it.Sprite == sprite).Pixels.ToArray());
        }
        made.ForEach(raster => raster.Dispose());
    }

    [Fact]
    public void The_frames_own_work_is_done_while_the_helpers_make_the_pictures()
    {
        var list = new DrawList();
        list.DrawText("Tumbleward", Vector2.Zero, 40, Color.White);
        QuickRasters.Wanted[] letters =
        [
            .. list.Shapes.ToArray().Select(shape => new QuickRasters.Wanted(shape.Sprite!, LetterLevel)).Distinct(),
        ];
        var quick = new QuickRasters();
        List<Raster> made = [];
        int madeMeanwhile = 0;
        var waiting = Stopwatch.StartNew();

        // Were the helpers to begin only after it, this would wait for nothing until it gave up.
        quick.Make(
            letters,
            [],
            waitingAtMost: TimeSpan.Zero,
            meanwhile: () =>
            {
                while (made.Count == 0 && waiting.Elapsed < TimeSpan.FromSeconds(30))
                {
                    if (quick.Collect() is { } raster)
                        made.Add(raster);
                }
                // Counted inside the callback, because the collecting after Make adds to the same
                // list and would hide that nothing came meanwhile.
                madeMeanwhile = made.Count;
            }
        );
        while (quick.Collect() is { } raster)
            made.Add(raster);

        Assert.NotEqual(0, madeMeanwhile);
        Assert.Equal(letters.Length, made.Count);
        Assert.True(quick.IsIdle);
    }

    [Fact]
    public void A_picture_that_cannot_be_read_fails_where_it_is_collected_and_the_letters_come_all_the_same()
    {
        // The text ends inside the rect tag, so it is not well-formed XML.
        var broken = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" """
        );
        var letter = new DrawList();
        letter.DrawText("W", Vector2.Zero, 40, Color.White);
        var wanted = new QuickRasters.Wanted(letter.Shapes[0].Sprite!, LetterLevel);
        var quick = new QuickRasters();

        // The long wait lets the broken picture be tried before Make returns, so that the
        // collecting below meets its failure rather than an early null.
        quick.Make([wanted], [new QuickRasters.Wanted(broken, 0)], waitingAtMost: TimeSpan.FromSeconds(30));
        List<Raster> made = [];
        var failure = Record.Exception(() =>
        {
            while (quick.Collect() is { } raster)
                made.Add(raster);
        });
        // The recorded round stops at the exception. This second one fetches whatever was queued
        // behind it, so the order of letter and failure does not matter.
        while (quick.Collect() is { } raster)
            made.Add(raster);

        Assert.IsType<System.Xml.XmlException>(failure);
        Assert.Equal(wanted.Sprite, Assert.Single(made).Sprite);
        Assert.True(quick.IsIdle);
    }
}
