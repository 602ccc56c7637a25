/*
 * Checks that a sound is a fault only once a scene has named its sound files and left that one's
 * file out.
 */
namespace Pomeli.Tests;

public class HeadlessHostTests
{
    [Fact]
    public void An_effect_from_a_sound_file_that_the_scene_does_not_name_is_a_fault()
    {
        using var run = new EngineRun();
        Sound.Play("sfx-token-click");
        run.Host.Expect("interface", "board");
        Sound.Play("sfx-token-click");
        Assert.Empty(run.Host.Faults);

        run.Host.Expect("interface", "garden");
        Sound.Play("sfx-token-click");
        Assert.Contains("\"board\"", Assert.Single(run.Host.Faults));
        // Otherwise the expected fault would fail the disposal of run.
        run.Host.Faults.Clear();
    }
}
