/*
 * Checks how stacked dialogs share keys, clicks, focus and their animations. Start shows a screen
 * that holds two dialogs, and the list of events records what reaches the screen and when the
 * first dialog comes back on top. Both dialogs come from Plain, each with a text field to focus
 * and a button that Escape presses. The waits are chosen to fall inside or after an animation.
 */
namespace Pomeli.Tests;

public class DialogTests
{
    readonly List<string> events = [];
    Dialog first = null!;
    Dialog second = null!;

    [Fact]
    public void Keys_go_to_the_top_dialog_and_reach_the_screen_only_when_it_is_free()
    {
        using var game = Start();
        Dialogs.ShowDialog(first);
        Dialogs.ShowDialog(second);
        game.Press(Key.Return);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal([first], Dialogs.Modals);

        // The first press closes the last dialog and the second comes while it is still closing.
        // Neither may reach the screen, so "screen" is recorded once, for the press after the
        // wait.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Wait(1);
        game.Press(Key.Escape);
        Assert.Equal(["first is on top again", "screen"], events);
    }

    [Fact]
    public void A_delayed_dialog_takes_no_click_until_it_has_arrived()
    {
        using var game = Start();
        Dialogs.ShowDialog(first, 2);
        // The delay is 2 seconds and the arrival takes between 0.6 and 0.75 more, so these two
        // waits fall on either side of its end.
        game.Wait(2.6f);
        Assert.False(game.CanClick(first.EscapeButton!));
        game.Wait(0.15f);
        Assert.True(game.CanClick(first.EscapeButton!));
        Assert.Equal(0.7f, first.Black!.Alpha);
    }

    [Theory]
    [InlineData(ShowDialogEffect.Fade)]
    [InlineData(ShowDialogEffect.Move)]
    [InlineData(ShowDialogEffect.CanvasGroup)]
    public void A_dialog_shown_again_while_it_closes_ends_up_whole_and_in_place(ShowDialogEffect effect)
    {
        using var game = Start();
        Dialogs.ShowDialog(first, 0, effect);
        // The opening is cut short after 0.2 seconds and the closing after 0.4, so the last
        // showing starts from a half-changed state. Scale, opacity and position are all checked,
        // whichever of them the effect moves.
        game.Wait(0.2f);
        first.CloseDialog();
        game.Wait(0.4f);
        Dialogs.ShowDialog(first, 0, effect);
        game.Wait(2);

        Assert.Equal((true, 1, 1), (first.Node.IsShown, first.Node.Scale.X, first.Node.Require<CanvasGroup>().Alpha));
        Assert.Equal(0, first.Node.Y, 0.01f);
    }

    [Fact]
    public void A_dialog_shown_again_while_it_closes_stays_on_top_with_the_keyboard_and_hands_nothing_beneath()
    {
        using var game = Start();
        Dialogs.ShowDialog(first);
        game.Wait(1);
        Dialogs.ShowDialog(second);
        game.Wait(1);
        second.CloseDialog();
        game.Wait(0.4f);
        Dialogs.ShowDialog(second);
        game.Wait(1);
        game.Type("b");

        Assert.Equal([first, second], Dialogs.Modals);
        // The second dialog came back before it had closed, so the first was never on top and must
        // not be told that it was.
        Assert.Empty(events);
        Assert.Equal(("", "b"), (Field(first).Text, Field(second).Text));

        second.CloseDialog();
        game.Wait(1);
        game.Type("a");
        Assert.Equal(["first is on top again"], events);
        Assert.Equal("a", Field(first).Text);
    }

    /// <summary>
    /// The cast holds because Plain gives each dialog a text field to focus.
    /// </summary>
    static TextField Field(Dialog dialog) => (TextField)dialog.FocusOnShow!;

    static Dialog Plain(string name)
    {
        var dialog = new Dialog();
        var close = Kit.Button("close", dialog.CloseDialog);
        dialog.FocusOnShow = Kit.Field("name", 300);
        return Kit.Dialog(dialog, name, Kit.Panel(name, 400, dialog.FocusOnShow, close), escape: close);
    }

    TestGame Start() => TestGame.Showing(() =>
    {
        (first, second) = (Plain("first"), Plain("second"));
        // This runs when the dialog above has closed, not when the first dialog is itself shown.
        first.OnShow = () => events.Add("first is on top again");
        return new ReturnEscapeEvent { EscapeEvent = () => events.Add("screen"), ReturnEvent = () => events.Add("return") }
            .Holding(first, second);
    });
}
