/*
 * Opens small probe windows beside the real message box, toast and loading windows, and checks who
 * is active, who can be tapped and what closes when. Each probe registers a template with one
 * button and logs its activation changes to Calls, so a test can compare the whole order of
 * events. The constructor closes the windows of the home screen first, as they would otherwise
 * compete for the active role. Pop-ups take another path: they wait in a queue by priority until
 * Drain takes them out.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game.Tests;

public sealed class WindowTests : IDisposable
{
    const PopListType Queue = PopListType.settlementWnd;

    readonly TestGame game = TestGame.AtHome();

    public WindowTests() => WindowManager.CloseAll();

    /// <summary>
    /// Repeated reads must give the same list, and it must start empty for each game, because tests
    /// compare its whole content.
    /// </summary>
    static List<string> Calls => Application.Local<List<string>>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_active_role_goes_to_the_topmost_visible_window_that_may_have_it()
    {
        GlobalFunc.OpenWnd<PopUp>();
        GlobalFunc.OpenWnd<Lower>();
        MessageBoxWnd.Instance.Show("ok");
        // Lower opens beneath the popup layer and the message box takes no active role, so PopUp
        // keeps it throughout.
        Assert.Equal(["PopUp active"], Calls);

        PopUp.Instance.Hide();
        // Open on its own does not bring back a hidden window; OpenWnd below does. The role
        // therefore passes to Lower on Hide, back on OpenWnd, and to Lower again on Close.
        PopUp.Instance.Open();
        Assert.False(PopUp.Instance.Visible);

        GlobalFunc.OpenWnd<PopUp>();
        PopUp.Instance.Close();

        Assert.Equal(
            [
                "PopUp active", "PopUp inactive", "Lower active", "Lower inactive",
                "PopUp active", "PopUp inactive", "Lower active",
            ],
            Calls);
        Assert.Equal((0, false), (Lower.Instance.IsFirstShow, PopUp.Exist));
    }

    [Fact]
    public void A_window_can_refuse_to_close()
    {
        GlobalFunc.OpenWnd<Lower>();
        Lower.Instance.Refuses = true;

        Lower.Instance.Close();
        // The step gives a close that was wrongly accepted time to take the window away.
        game.Step();

        Assert.Same(Lower.Instance, WindowManager.ActiveWindow);
        Assert.True(game.CanTap("Lower/button"));
    }

    [Fact]
    public void The_backdrop_blocks_the_windows_behind_the_top_one_and_the_bar_follows_its_style()
    {
        var bar = UIRoot.Required.ResourceBar.SelfObject!;
        GlobalFunc.OpenWnd<Lower>();
        GlobalFunc.OpenWnd<Upper>();
        game.Step();
        // Upper lacks the ShowResources style, so the resource bar hides while it is on top and
        // returns with Lower.
        Assert.Equal((false, true, false), (game.CanTap("Lower/button"), game.CanTap("Upper/button"), bar.ActiveSelf));

        Upper.Instance.Close();
        game.Step();
        Assert.Equal((true, true), (game.CanTap("Lower/button"), bar.ActiveSelf));

        Lower.Instance.Close();
        // The windows share one backdrop, which goes when the last window that asks for it closes.
        Assert.False(BackgroundExtWnd.Visible);
    }

    [Fact]
    public void What_waits_for_a_fade_happens_even_if_the_window_closes_first()
    {
        game.Open<Lower>().FadeClose(needClose: true, () => Calls.Add("faded"));

        // Closes the window while its fade is still running. The callback must come all the same,
        // after the window has gone inactive.
        Lower.Instance.Close();
        game.Run(1.1);

        Assert.Equal(["Lower active", "Lower inactive", "faded"], Calls);
    }

    [Fact]
    public void A_window_with_the_culling_mask_is_all_that_is_left_until_it_closes()
    {
        game.Open<Lower>();
        game.Open<Alone>();
        Assert.Equal((false, true), (game.CanTap("Lower/button"), game.CanTap("Alone/button")));

        Alone.Instance.Close();
        game.Step();
        Assert.True(game.CanTap("Lower/button"));
    }

    [Fact]
    public void The_loading_window_stays_when_it_is_shown_during_its_fade()
    {
        GlobalFunc.ShowLoading(true);
        LoadingWnd.Instance.FadeHide();
        game.Run(0.5);

        GlobalFunc.ShowLoading(true);
        // A second is longer than what was left of the fade, so a fade that had not been cancelled
        // would have hidden the window by now.
        game.Run(1);

        Assert.Equal((true, 1), (LoadingWnd.Instance.Visible, LoadingWnd.Instance.CanvasGroup.Alpha));
    }

    [Fact]
    public void Pop_ups_open_one_at_a_time_by_priority_and_the_third_is_held_back()
    {
        WindowManager.AddPopWnd(new Lower { Priority = 3 }, Queue);
        WindowManager.AddPopWnd(new Upper { Priority = 1 }, Queue, () => Calls.Add("first callback"));
        WindowManager.AddPopWnd(new Upper { Priority = 1 }, Queue, () => Calls.Add("second callback"));
        WindowManager.AddPopWnd(new PopUp { Priority = 2 }, Queue);

        // Added with priorities 3, 1, 1 and 2, the windows come out lowest number first. The
        // second Upper is dropped together with its callback, and Lower waits until the queue is
        // readied again.
        Assert.Equal(["Upper", "PopUp"], Drain());
        WindowManager.ReadyPopWndToNormal(Queue);
        Assert.Equal(["Lower"], Drain());
        Assert.Equal(["first callback"], Calls.Where(call => call.EndsWith("callback")));
    }

    [Fact]
    public void A_cut_off_pop_up_holds_back_all_behind_it()
    {
        WindowManager.AddPopWnd(new Lower { Priority = 2 }, Queue);
        WindowManager.AddPopWnd(new Upper { Priority = 1, CutsOff = true }, Queue);

        // Upper comes out itself, but Lower behind it stays in the queue.
        Assert.Equal(["Upper"], Drain());
    }

    [Fact]
    public void A_message_box_answers_once_and_forgets_its_style()
    {
        MessageBoxWnd.Instance.Show(
            "Title", "ok", MessageBoxWnd.Style.OK, "Yes", "No", _ => Calls.Add("yes"), _ => Calls.Add("no"));
        game.Run(0.5);
        Assert.False(game.CanTap("MessageBoxWnd/BtnAdCancel"));
        game.Tap("MessageBoxWnd/BtnAdOk");

        // This call names neither style nor handlers. The cancel button must be back, and tapping
        // it must not reach the earlier "no" handler.
        MessageBoxWnd.Instance.Show("ok");
        game.Run(0.5);
        game.Tap("MessageBoxWnd/BtnAdCancel");

        Assert.Equal(["yes"], Calls);
        Assert.False(MessageBoxWnd.Exist);
    }

    [Fact]
    public void A_message_box_shown_again_while_open_takes_the_new_buttons()
    {
        MessageBoxWnd.Instance.Show("Title", "ok", MessageBoxWnd.Style.OK_CANCLE, "Yes", "No", null, _ => Calls.Add("no"));
        game.Run(0.5);
        Assert.True(game.CanTap("MessageBoxWnd/BtnAdCancel"));

        // Replaces style and handlers in the open box: the cancel button goes, and the confirm
        // button, which had no handler before, now answers.
        MessageBoxWnd.Instance.Show("Title", "ok", MessageBoxWnd.Style.OK, "Yes", "", _ => Calls.Add("yes"), null);
        game.Run(0.5);

        Assert.False(game.CanTap("MessageBoxWnd/BtnAdCancel"));
        game.Tap("MessageBoxWnd/BtnAdOk");
        Assert.Equal(["yes"], Calls);
    }

    [Fact]
    public void Of_a_burst_of_toasts_the_second_and_third_show_one_after_the_other_and_none_twice()
    {
        foreach (var text in new[] { "a", "b", "c", "d" })
            HintBoxWnd.Show(text);

        game.Run(0.2);
        Assert.Equal(["b"], Toasts());
        // "b" is on screen and "c" is still waiting, so both repeats must be ignored. The later
        // readings, at 0.5, 1.1 and 2.3 seconds in all, would otherwise show a text twice or a
        // toast left over.
        HintBoxWnd.Show("b");
        HintBoxWnd.Show("c");
        game.Run(0.3);
        Assert.Equal(["b", "c"], Toasts());
        game.Run(0.6);
        Assert.Equal(["b", "c"], Toasts());
        game.Run(1.2);
        Assert.Empty(Toasts());

        static IEnumerable<string> Toasts() =>
            HintBoxWnd.Instance.WndObject!.GetAllInTree<Label>(false).Select(label => label.Text);
    }

    [Fact]
    public void A_long_toast_wraps_in_a_taller_pill_and_stays_long_enough_to_be_read_and_a_short_one_no_longer_than_before()
    {
        var sentence = UILocalization.Name("disk_read_only");
        HintBoxWnd.Show(sentence);
        HintBoxWnd.Show("short");

        game.Run(1);
        Assert.Equal([sentence, "short"], game.Toasts);
        // The sentence wraps at its full size, and its pill has grown and risen clear of the line below it.
        var labels = HintBoxWnd.Instance.WndObject!.GetAllInTree<Label>(false).ToDictionary(label => label.Text);
        Assert.Equal((34, true), (labels[sentence].Layout.FontSize, labels[sentence].Layout.LineCount > 1));
        Assert.True(labels[sentence].CanvasRect.WorldArea.Intersect(labels["short"].CanvasRect.WorldArea).IsEmpty);
        // Three seconds in all have passed, and the short line is gone while the sentence stays.
        // By 6.5 seconds the sentence must be gone too.
        game.Run(2);
        Assert.Equal([sentence], game.Toasts);
        game.Run(3.5);
        Assert.Empty(game.Toasts);
    }

    [Fact]
    public void A_toast_told_as_a_scene_loads_is_still_read_in_the_scene_that_follows()
    {
        HintBoxWnd.Show("a");
        GlobalFunc.LoadScene(SceneNames.Home);
        game.Step();
        game.RunUntilHome();

        // The toast was shown before the load, so it has to outlive the scene it was told in.
        Assert.Equal(["a"], game.Toasts);
    }

    [Fact]
    public void A_toast_that_is_closed_before_its_line_shows_is_dropped()
    {
        HintBoxWnd.Show("a");
        WindowManager.CloseAll();

        // Show puts its line up later, not at once. Two frames give a pending line the chance to
        // appear, which would bring the window back.
        game.RunFrames(2);

        Assert.False(HintBoxWnd.Exist);
    }

    /// <summary>
    /// Takes windows from the queue until GetPopWnd returns null. That also happens while entries
    /// are held back, so a short result does not mean that the queue is empty.
    /// </summary>
    static List<string> Drain()
    {
        List<string> opened = [];
        while (WindowManager.GetPopWnd(Queue) is { } window)
            opened.Add(window.TemplateName);

        return opened;
    }

    /// <summary>
    /// Base of the test windows. Each subclass passes itself as T, which gives it an Instance of
    /// its own, and sets its style and button position through the constructor.
    /// </summary>
    abstract class Probe<T> : Window<T> where T : Probe<T>, new()
    {
        /// <summary>
        /// The template is registered under the window's name before the window can open. The
        /// buttons sit at different x positions, so one that cannot be tapped is blocked by a
        /// backdrop or mask and not covered by another button.
        /// </summary>
        protected Probe(int style, float buttonX)
        {
            WinStyle += style;
            Resources.Register(
                TemplateName, () => Box(TemplateName, PillButton("button", "ok", Palette.Yellow, width: 300).At(buttonX, 0)));
        }

        public int Priority { get; init; }
        public bool CutsOff { get; init; }
        public bool Refuses { get; set; }

        public override int PopWndPriority => Priority;
        public override bool IsCutOff => CutsOff;

        protected override bool OnOpen() => OnClick("button", () => { }).IsAlive;

        /// <summary>
        /// The refusal lies in CancelClose, not in the return value, which is true either way.
        /// </summary>
        protected override bool OnClose()
        {
            if (Refuses)
                CancelClose();

            return true;
        }

        protected override void OnActive()
        {
            base.OnActive();
            Calls.Add(TemplateName + " active");
        }

        protected override void OnDeactive() => Calls.Add(TemplateName + " inactive");
    }

    [WindowTemplate(nameof(Lower))]
    sealed class Lower() : Probe<Lower>(WindowStyle.Background | WindowStyle.ShowResources, buttonX: -350);

    [WindowTemplate(nameof(Upper))]
    sealed class Upper() : Probe<Upper>(WindowStyle.Background, buttonX: 0);

    [WindowTemplate(nameof(Alone))]
    sealed class Alone() : Probe<Alone>(WindowStyle.CullingMask, buttonX: 0);

    [WindowTemplate(nameof(PopUp))]
    sealed class PopUp() : Probe<PopUp>(WindowStyle.KeepOriginal, buttonX: 350)
    {
        /// <summary>
        /// This layer lies above that of the other probes, so PopUp stays topmost even when Lower
        /// opens after it.
        /// </summary>
        public override ECanvasLayer CanvasLayer => ECanvasLayer.Popup;
    }
}
