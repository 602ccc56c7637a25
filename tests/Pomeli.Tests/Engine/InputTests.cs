/*
 * Feeds mouse, touch, wheel, keys and text into the bare engine and checks which control reacts.
 * Queued input takes effect at the next step, which Click, Stroke and Press take themselves and
 * direct calls to InputQueue do not. Places are in canvas units with (0, 0) in the middle, so a
 * control 200 wide reaches from -100 to 100.
 */
namespace Pomeli.Tests;

public class InputTests
{
    [Fact]
    public void Only_the_topmost_button_that_may_be_used_takes_a_click()
    {
        using var run = new EngineRun();
        List<string> clicks = [];
        var group = new CanvasGroup();
        run.Canvas.Holding(
            new Button(() => clicks.Add("under")).Sized(100, 100),
            group.Holding(new Button(() => clicks.Add("over")).Sized(100, 100)));

        // Four clicks leave two entries. The first reaches the upper button; the second is
        // swallowed, since the group still blocks the pointer; the third falls through to the
        // lower button; the fourth finds the interface switched off.
        run.Click(0, 0);
        group.Interactable = false;
        run.Click(0, 0);
        group.BlocksPointer = false;
        run.Click(0, 0);
        Pointer.InterfaceEnabled = false;
        run.Click(0, 0);

        Assert.Equal(["over", "under"], clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_what_is_scrolled_out_takes_no_click()
    {
        using var run = new EngineRun();
        var clicks = 0;
        var content = new Button(() => clicks++).Sized(200, 1000);
        var view = run.Canvas.Add(new ScrollView(Axis.Vertical, content).Sized(200, 200));

        run.Stroke(MouseButton.Main, new(0, -60), new(0, 0), new(0, 60));
        var letGo = view.Offset;
        run.Step(200);
        // The content is 1000 high, but the view ends at 100, so this click lands on the part that
        // is cut off.
        run.Click(0, 150);
        // The pointer travelled 120 units, and the offset goes on growing after it lets go.
        Assert.True(letGo >= 120 && view.Offset > letGo);
        Assert.Equal(0, clicks);

        run.Click(0, 0);
        InputQueue.Wheel(-50);
        run.Step(60);
        // 800 is the furthest offset, 1000 of content less 200 of view, however far the wheel
        // turns.
        Assert.Equal((1, 800), (clicks, view.Offset));
    }

    [Fact]
    public void A_mouse_and_two_fingers_make_the_same_gestures()
    {
        using var run = new EngineRun();
        List<GestureKind> heard = [];
        var listener = run.Canvas.Add(new CanvasGroup());
        foreach (var kind in new[] { GestureKind.DoubleTap, GestureKind.TwoFingerSwipe, GestureKind.PinchOut, GestureKind.PinchEnd })
        {
            listener.Listen(kind, gesture => heard.Add(gesture.Kind));
        }

        run.Click(0, 0);
        run.Click(0, 0);
        run.Stroke(MouseButton.Secondary, new(0, 0), new(40, 0));
        InputQueue.Wheel(1);
        run.Step();
        var byMouse = heard.ToList();

        heard.Clear();
        (long Finger, Vector2? Place)[][] frames =
        [
            [(1, new(9, 9)), (1, null), (1, new(9, 9)), (1, null), (1, new(9, 9)), (2, new(90, 9))],
            [(1, new(49, 9)), (2, new(130, 9))],
            [(2, new(190, 9))],
            [(2, null), (1, null)],
        ];
        // Each row is one frame, and a null place lifts the finger. Finger 1 taps twice and lands
        // again with finger 2; both move right by about 40, a swipe; finger 2 goes on alone,
        // widening the gap from 81 to 141, a pinch; then both lift, which ends it.
        foreach (var touches in frames)
        {
            Array.ForEach(touches, touch => InputQueue.Touch(touch.Finger, touch.Place));
            run.Step();
        }

        Assert.Equal([GestureKind.DoubleTap, GestureKind.TwoFingerSwipe, GestureKind.PinchOut, GestureKind.PinchEnd], byMouse);
        Assert.Equal(byMouse, heard);
    }

    [Fact]
    public void A_text_field_edits_by_whole_characters_pastes_one_line_and_keeps_the_keys_to_itself()
    {
        using var run = new EngineRun();
        var field = run.Canvas.Add(new TextField(new TextStyle(24, Color.Black), new Node("back")).Sized(300, 60));
        run.Click(0, 0);
        InputQueue.Text("Rosa🌷");
        // The tulip is two chars in a .NET string, and one Backspace has to take both.
        run.Press(Key.Backspace);
        run.Press(Key.LeftShift, Key.Left);
        run.Host.Clipboard = "e\nmary";
        // The selected "a" is replaced and the line break dropped: "Ros" and "emary" make
        // "Rosemary". The V must not show in Keys, since the field used it.
        run.Press(Key.LeftControl, Key.V);
        Assert.Equal(("Rosemary", false), (field.Text, Keys.Pressed(Key.V)));

        InputQueue.Composition("はな");
        // While a composition is open, Return belongs to it: the text stays as it was and the game
        // does not see the key. After the final text arrives, Return gets through.
        run.Press(Key.Return);
        Assert.Equal(("Rosemary", false), (field.Text, Keys.Pressed(Key.Return)));
        InputQueue.Text("花");
        run.Press(Key.Return);
        Assert.Equal(("Rosemary花", true), (field.Text, Keys.Pressed(Key.Return)));
    }

    [Fact]
    public void A_field_that_was_hidden_in_the_middle_of_composing_takes_clicks_and_Return_again()
    {
        using var run = new EngineRun();
        var field = run.Canvas.Add(new TextField(new TextStyle(24, Color.Black), new Node("back")) { Text = "osa" }.Sized(300, 60));
        // The field reaches from -150 to 150, so this click puts the caret before "osa".
        run.Click(-140, 0);
        InputQueue.Text("R");
        InputQueue.Composition("は");
        run.Step();
        // Hiding has to drop the open composition; if it lingered, Return would be withheld as in
        // the test above.
        field.SetActive(false);
        field.SetActive(true);
        field.Focus();
        run.Press(Key.Return);

        Assert.Equal(("Rosa", true), (field.Text, Keys.Pressed(Key.Return)));
    }

    [Fact]
    public void A_slider_that_is_hidden_while_it_is_held_stops_following_the_pointer()
    {
        using var run = new EngineRun();
        var slider = run.Canvas.Add(new Slider(new Sprite(), new Node("knob")).Sized(200, 40));
        InputQueue.MoveMouse(EngineRun.Pixel(new(-50, 0)));
        InputQueue.Mouse(MouseButton.Main, down: true);
        InputQueue.MoveMouse(EngineRun.Pixel(default));
        run.Step();
        slider.SetActive(false);
        // If the slider still followed, 90 would move it to about 0.95. It must keep 0.5, the
        // value at the middle.
        run.Stroke(MouseButton.Main, new Vector2(90, 0));

        Assert.Equal(0.5f, slider.Value);
    }

    [Fact]
    public void A_tilted_camera_shows_a_ground_cell_as_a_two_to_one_diamond_and_picks_it_back()
    {
        using var run = new EngineRun();
        var camera = Stage.Scene.Add(new Camera().Tilted(45, 30).At(500, 300, -200));
        var cell = new Vector3(256, 0, -384);
        var step = camera.ToScreen(cell + new Vector3(128, 0, 0)) - camera.ToScreen(cell);

        // A step of 128 along x, turned by 45 degrees, is 128 * 0.7071 = 90.5 across. The tilt of
        // 30 degrees halves the other part to 45.3, hence two to one.
        Assert.Equal((90.5, 45.3), (Math.Round(step.X, 1), Math.Round(step.Y, 1)));
        Assert.InRange(Vector3.Distance(cell, camera.ToWorld(camera.ToScreen(cell))), 0, 0.01f);
    }
}
