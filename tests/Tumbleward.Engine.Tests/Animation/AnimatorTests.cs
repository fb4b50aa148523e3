/*
 * Checks how an Animator moves through its clips, triggers, bools, layers and events, and how a
 * ClipPlayer plays a single clip. The tests share a small scene, a root that carries the player
 * and a child sprite that the clips move, and time advances only when a test calls Update, Step or
 * Run. Results are read from the sprite's transform and active flag, from the player's state, and
 * from the list of event names that Note fills.
 */
using Tumbleward.Engine.Animation;

namespace Tumbleward.Engine.Tests.Animation;

public sealed class AnimatorTests : RuntimeTest
{
    private readonly SceneObject root;
    private readonly SceneObject sprite;
    /// <summary>
    /// Names in the order their events were raised. xUnit makes a new instance for each test, so
    /// the list starts empty.
    /// </summary>
    private readonly List<string> events = [];

    /// <summary>
    /// The sprite rests at height 1, not 0, so that a clip that adds to the resting place can be
    /// told from one that replaces it: an offset of 2 ends at 3, a position of 5 at 5.
    /// </summary>
    public AnimatorTests()
    {
        root = Scenes.TopLevel.AddChild("monster");
        sprite = root.AddChild("sprite", new Vector3(0, 1, 0));
    }

    [Fact]
    public void A_trigger_plays_its_clip_which_holds_its_end_and_leaves_the_rest_alone()
    {
        var grow = new Clip("grow", 1)
            .Scale(sprite, (0, 1), (1, 3, Ease.Linear))
            .Offset(sprite, Axis.Y, (0, 0), (1, 2));
        var animator = root.Add(new Animator().On("Grow", grow));
        animator.SetTrigger("Grow");
        // A quarter of the way from 1 to 3 is 1.5.
        animator.Update(0.25f);
        Assert.Equal(new Vector3(1.5f), sprite.LocalScale);

        // The clip drives only Y, so this step to the right must survive it: X stays 1 while Y
        // ends at 1 + 2 = 3.
        sprite.LocalPosition += Vectors.Right;
        Run(2);
        Assert.Equal((new Vector3(3), new Vector3(1, 3, 0)), (sprite.LocalScale, sprite.LocalPosition));
        Assert.Equal(
            (true, false, 1f),
            (animator.HasParameter("Grow"), animator.HasParameter("Hit"), animator.ClipLength("grow"))
        );
    }

    [Fact]
    public void A_loop_raises_every_event_once_a_round_however_long_the_frame()
    {
        var attack = new Clip("attack", 1) { Loops = true, SpeedParameter = "Speed" }
            .OnEnd(Note("end"))
            .Event(0.5f, Note("hit"))
            .Event(0, Note("start"));
        var animator = root.Add(new Animator(attack));
        animator.Play("attack", 0.25f);
        animator.SetFloat("Speed", 2);
        // At speed 2 this one update covers two rounds, from 0.25 to 2.25. It passes hit at 0.5
        // and 1.5, and end then start at 1 and 2. The start at 0 is not raised for the first
        // round, which began after it.
        animator.Update(1);
        animator.Update();

        Assert.Equal(["hit", "end", "start", "hit", "end", "start"], events);
    }

    [Fact]
    public void A_flinch_does_not_interrupt_an_attack_and_nothing_interrupts_a_death()
    {
        var attack = new Clip("attack", 0.5f) { Loops = true }.Event(0.4f, Note("strike"));
        var flinch = new Clip("flinch", 0.2f).Squash(sprite, (0, 0.5f), (0.2f, 0.8f));
        var animator = root.Add(
            new Animator().On("Attack", attack).Finally("Die", new Clip("die", 1)).Layer().Once("Hit", flinch)
        );
        animator.SetTrigger("Attack");
        Run(0.2f);
        animator.SetTrigger("Hit");
        // The attack is now at 0.45 s, past its strike at 0.4, which would be missing had the
        // flinch stopped it at 0.2. The flinch, on its own layer, ended at 0.4, so the scale is
        // back at 1.
        Run(0.25f);
        Assert.Equal(["strike"], events);
        Assert.Equal(Vector3.One, sprite.LocalScale);

        // Both triggers are set with no frame between them, and the run outlasts the one second of
        // the death clip: neither the attack nor the clip's end may lead out of it.
        animator.SetTrigger("Die");
        animator.SetTrigger("Attack");
        Run(2);
        Assert.True(animator.IsInState("die"));
    }

    [Fact]
    public void A_layer_at_rest_plays_again_after_a_jump_or_a_rebind()
    {
        // Both keys are 2, so the sprite has that scale whenever the clip plays, and a scale of 1
        // shows that the layer has let go of it.
        var pop = new Clip("pop", 0.2f).Scale(sprite, (0, 2), (0.2f, 2));
        var animator = root.Add(new Animator(pop).After(pop, null));
        foreach (var wake in new Action[] { () => animator.Play("pop"), animator.Rebind })
        {
            Run(0.5f);
            Assert.Equal(Vector3.One, sprite.LocalScale);
            wake();
            Step(1);
            Assert.Equal(new Vector3(2), sprite.LocalScale);
        }
    }

    [Fact]
    public void A_bool_blends_into_its_state_and_back_to_rest_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var raised = new Clip("raised", 0).Position(sprite, (0, new Vector3(0, 5, 0)));
        var animator = root.Add(new Animator { Unscaled = true }.While("Selected", raised, blend: 0.2f));
        // The second round starts from the raised pose that the first one reached, so the order
        // matters. Both blends pass 3, the middle between the resting height 1 and the raised 5.
        foreach (var (selected, height) in new[] { (true, 5f), (false, 1f) })
        {
            animator.SetBool("Selected", selected);
            Step(6);
            Assert.True(animator.IsInTransition);
            Assert.Equal(3, sprite.LocalPosition.Y, 0.01f);
            Run(0.2f);
            Assert.False(animator.IsInTransition);
            Assert.Equal(height, sprite.LocalPosition.Y);
        }
    }

    [Fact]
    public void Disabling_holds_the_pose_and_deactivating_resets_everything()
    {
        var idle = new Clip("idle", 1);
        var hidden = new Clip("hidden", 1).Active(sprite, (0, true), (0.1f, false));
        var animator = root.Add(new Animator(idle).While("Hidden", hidden));
        animator.SetBool("Hidden", true);
        Run(0.2f);
        animator.Enabled = false;
        Assert.False(sprite.ActiveSelf);

        animator.Enabled = true;
        // ActiveSelf is the sprite's own flag, which switching its parent does not touch. It can
        // be true again only because the animator put it back.
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal((true, false, idle), (sprite.ActiveSelf, animator.GetBool("Hidden"), animator.State));
    }

    [Fact]
    public void An_event_that_releases_its_object_ends_the_clip_there()
    {
        var clip = new Clip("exit", 1)
            .Scale(sprite, (0, 2))
            .Event(0.1f, () => root.SetActive(false))
            .Event(0.2f, Note("late"));
        // One update spans both events, yet the first switches the object off, so the second must
        // not follow and the scale must return to 1.
        root.Add(new Animator(clip)).Update(1);

        Assert.Empty(events);
        Assert.Equal(Vector3.One, sprite.LocalScale);
    }

    [Fact]
    public void A_clip_player_ends_once_and_can_play_again()
    {
        var player = root.Add(new ClipPlayer(new Clip("pop", 0.1f).OnEnd(Note("end"))) { PlaysOnEnable = true });
        Run(0.5f);
        Assert.False(player.IsPlaying);
        player.Play();
        Run(0.5f);
        // Two ends for two plays: a clip that ended again during the idle part of a run would add
        // more.
        Assert.Equal(["end", "end"], events);
    }

    [Fact]
    public void Playing_and_changing_state_allocate_nothing()
    {
        var walk = new Clip("walk", 0.3f) { Loops = true, SpeedParameter = "Speed" }
            .Rotation(sprite, Axis.Z, (0, -5), (0.3f, 5))
            .Offset(sprite, Axis.Y, (0, 0), (0.3f, 1));
        var hit = new Clip("hit", 0.1f).Scale(sprite, (0, 2), (0.1f, 1)).Active(sprite, (0, true));
        var animator = root.Add(new Animator(walk).Once("Hit", hit, blend: 0.05f));
        // A first pass outside the measurement, so that what is allocated only once, at first use,
        // is not counted.
        Flinch();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Flinch();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Called directly and not turned into a delegate, so the captured animator costs no
        // allocation of its own.
        void Flinch()
        {
            animator.SetTrigger("Hit");
            for (int i = 0; i < 30; i++)
                animator.Update(FrameSeconds);
        }
    }

    private Action Note(string name) => () => events.Add(name);
}
