/*
 * Pins down small interface pieces and a timer through what a running game shows of them. Each
 * test opens a TestGame scene, keeps references to the objects it creates, then sends orders and
 * advances game time before it reads the state back. Fades and deadlines depend on that clock, so
 * an assertion holds for the moment reached by the calls before it. Looks gives the selector test
 * its view of the buttons.
 */
namespace Fogline.Tests;

public class UiSwitchTests
{
    [Fact]
    public void AHideSwitchesTheObjectOffAfterItsFadeUnlessAShowCameBetween()
    {
        using var game = new TestGame();
        nui_tween3_exchanger panel = null!;
        game.Open(() =>
        {
            panel = Ui.Canvas().Child("Panel").Pops(shown: true);
            panel.auto_obj_off_ex2 = true;
            // The hide time is read from the fade even when the preset does not drive the alpha.
            panel.change_alpha = false;
            // The hide ends between 0.7 and 0.8 seconds below, which fits 0.5 plus 0.25 from this
            // fade.
            panel.re_alpha[2] = new(1, 0, 0.5f, 0.25f);
        });

        panel.exchage_02();
        game.Seconds(0.5f);
        // The show comes at 0.5 s and the next check at 1 s, past the moment when the first hide
        // would have switched the object off.
        panel.exchage_01();
        game.Seconds(0.5f);
        Assert.True(panel.Object.Active);

        panel.exchage_02();
        game.Seconds(0.7f);
        Assert.True(panel.Object.Active);
        game.Seconds(0.1f);
        Assert.False(panel.Object.Active);
    }

    [Fact]
    public void AGroupHidesFirstAndIgnoresAnOrderItDoesNotKnow()
    {
        using var game = new TestGame();
        nui_tween3_exchanger[] pair = [];
        nui_tween3_cross group = null!;
        game.Open(() =>
        {
            SceneObject canvas = Ui.Canvas();
            pair = [canvas.Child("A").Fades(shown: true), canvas.Child("B").Fades(shown: true)];
            group = canvas.Add(new nui_tween3_cross { tween3 = pair });
        });

        group.cross();
        // The group toggles between 1 and 2, starting with the hide, 2; order 3 must leave both
        // the status and the members untouched.
        group.must_cross(3);
        Expect.Equal((2, 2, 2), (group.now_status, pair[0].last_play_ex, pair[1].last_play_ex));
        game.Seconds(0.5f);
        Assert.All(pair, exchanger => Assert.Equal(0, exchanger.Object.Alpha));
        group.cross();
        Expect.Equal((1, 1), (group.now_status, pair[1].last_play_ex));
    }

    [Fact]
    public void ADeafSelectorStillWearsItsChoice()
    {
        using var game = new TestGame();
        two_buttons_type1_con selector = null!;
        game.Open(() =>
        {
            SceneObject canvas = Ui.Canvas();
            selector = canvas.Add(new two_buttons_type1_con
            {
                button_button = [canvas.TextButton("Left", "L", -60, 0), canvas.TextButton("Right", "R", 60, 0)],
                use_change_img = true,
                use_change_on_img_data = ["button_green", "button_green"],
                use_change_off_img_data = ["button_red", "button_red"],
            });
        });

        selector.button_click_order(1);
        Assert.Equal([(true, "button_red"), (true, "button_green")], Looks(selector));
        // Switching the pair off changes Enabled alone; the pictures still tell that button 1 is
        // chosen.
        selector.button_onoff_order(false);
        Assert.Equal([(false, "button_red"), (false, "button_green")], Looks(selector));
        selector.button_onoff_order(true);
        selector.button_each_order(0, 0);
        Assert.Equal([(false, "button_red"), (true, "button_green")], Looks(selector));
    }

    [Fact]
    public void ADeadlinePassesOnlyAfterItsInstantAndAJitterNeverLeavesNoWait()
    {
        using var game = new TestGame();
        game.Open(() => { }).Seconds(1);
        var timer = new ZuTimeCheck();
        Assert.True(timer.TimeCheck());

        // A deadline equal to the present instant has not passed yet; the clock has to move one
        // step first.
        timer.Set_timeCheck(Clock.SinceSceneLoad);
        Assert.False(timer.TimeCheck());
        game.Step();
        Assert.True(timer.TimeCheck());

        timer.Set_timeCount(1);
        // The clock stands still in this loop, so each draw is measured from the same instant:
        // above 0, and at most the count 1 plus the jitter 3.
        for (int draw = 0; draw < 200; draw++)
        {
            timer.Update_TimeCheck(3);
            float wait = timer.timeCheck - Clock.SinceSceneLoad;
            Assert.True(wait is > 0 and <= 4, $"waits {wait}");
        }
    }

    [Fact]
    public void ASenderFindsTheScenesBoxAndTheLastMessageWins()
    {
        using var game = new TestGame();
        nui_data_bank box = null!, own = null!;
        nui_send_data pause = null!, quit = null!, mine = null!;
        game.Open(() =>
        {
            box = new SceneObject("nui_data_bank").Add(new nui_data_bank());
            // The second box bears another name, so a sender without its own data_bank shows by
            // its delivery which one it found.
            own = new SceneObject("nui_data_bank_char").Add(new nui_data_bank());
            var senders = new SceneObject("Senders");
            pause = senders.Add(new nui_send_data { data1 = "pause", data2 = "on" });
            quit = senders.Add(new nui_send_data { data1 = "quit", data2 = "on", data3 = "2" });
            mine = senders.Add(new nui_send_data { data_bank = own, data1 = "book" });
        });
        Expect.Equal(("none", "none", "none", false), (box.data1, box.data2, box.data3, box.work));

        pause.send_data();
        quit.send_data();
        mine.send_data();
        // What quit sends overwrites what pause left, while a field its sender never set, such as
        // data2 of mine, arrives as none.
        Expect.Equal(("quit", "on", "2", true), (box.data1, box.data2, box.data3, box.work));
        Expect.Equal(("book", "none", true), (own.data1, own.data2, own.work));
    }

    private static List<(bool Enabled, string Picture)> Looks(two_buttons_type1_con selector) =>
        [.. selector.button_button.Select(button => (button.Box.Enabled, button.Image!.SpriteName))];
}
