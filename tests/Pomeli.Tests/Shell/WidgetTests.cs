/*
 * Checks widgets that change a label or a block over time. Each test attaches the widget under
 * test to its visual inside TestGame.Showing, then advances the game's clock and reads the text,
 * alpha or visibility at a point during the change and again after its end.
 */
namespace Pomeli.Tests;

public class WidgetTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the tests never share this
    /// label.
    /// </summary>
    readonly Label label = Kit.Label(600);

    [Fact]
    public void A_coin_label_starts_at_the_wallet_and_rolls_to_a_change_in_a_second()
    {
        using var game = TestGame.Showing(() => label.With(new AnimatedValue(label, AnimatedValueEnum.Coins)), player => player.Coin = 100);
        Assert.Equal("100", label.Text);
        game.Player.Coin = 50;
        game.Wait(0.5f);
        Assert.InRange(int.Parse(label.Text), 51, 99);
        game.Wait(0.6f);
        Assert.Equal("50", label.Text);
    }

    [Fact]
    public void A_counter_shows_its_first_value_at_once_rounded_up_and_rolls_to_the_next()
    {
        var counter = new labelCounter(label);
        using var game = TestGame.Showing(() => label.With(counter));
        counter.Value = 2.1f;
        counter.Value = 10;
        // Both values are set before any frame passes: 2.1 shows at once as 3, and 10 does not
        // jump in but has to roll.
        Assert.Equal("3", label.Text);
        game.Wait(1);
        Assert.Equal("10", label.Text);
    }

    [Fact]
    public void A_speech_waits_for_its_delay_and_is_whole_a_second_later()
    {
        var speech = new SpeakDialog(label, label);
        using var game = TestGame.Showing(() => label.With(speech));
        speech.text = new string('a', 40);
        game.Wait(0.5f);
        Assert.Equal(0, label.VisibleCharacters);
        // The checks fall at 0.5 and 1.65 seconds, so the delay may not end before the first, and
        // all 40 letters must be out by the second.
        game.Wait(1.15f);
        Assert.Equal(40, label.VisibleCharacters);
    }

    [Fact]
    public void A_fade_out_starts_from_the_built_alpha_blocks_input_and_ends_hidden()
    {
        var (block, fader, ends) = (new ColorBlock(Color.Black.WithAlpha(0.5f)), new SpriteFadeInOut(), 0);
        using var game = TestGame.Showing(() => block.With(fader));
        fader.FadeOut(() => ends++);
        game.Wait(0.5f);
        // Halfway, the alpha is 0.25, half of the built 0.5; a fade that started from 1 would show
        // 0.5 here.
        Assert.Equal(0.25f, block.Alpha, 0.01f);
        Assert.True(Main.main.IsUiBlocked);
        game.Wait(0.6f);
        Assert.Equal((1, false, false), (ends, block.Node.Active, Main.main.IsUiBlocked));
    }

    [Fact]
    public void A_glow_that_runs_out_switches_its_visual_off_for_good()
    {
        var glow = new Glow { Duration = 1 };
        using var game = TestGame.Showing(() => label.With(glow));
        game.Wait(0.48f);
        Assert.InRange(label.Alpha, 0.9f, 1);
        game.Wait(1);
        // By now 1.48 seconds have passed and the glow of 1 second is over, so playing it again
        // must not bring the label back.
        glow.Play(2);
        game.Step();
        Assert.False(label.Enabled);
    }
}
