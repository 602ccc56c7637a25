/*
 * Checks the way from launch to a usable scene: scene changes, the terms, publisher pictures,
 * language, editions, window and cheat keys. Each test builds a game with its own GameConfig or
 * host settings, and files or host values that the start reads must be in place before Start is
 * called. Progress is then followed by waiting for a scene or by watching a condition on each
 * poll, and the headless host records what the game logged, opened or showed.
 */
using SkiaSharp;

namespace Pomeli.Tests;

public class StartUpTests
{
    [Fact]
    public void A_scene_change_blocks_input_at_once_and_ignores_a_second_call()
    {
        var clicks = 0;
        using var game = TestGame.Showing(() => Kit.Button("ok", () => clicks++));
        LoadingScreen.LoadLevel("credits");
        // The click comes straight after the call, while the button of the old scene still exists;
        // the count of 0 shows that input is blocked from the call on.
        game.ClickAt(default);
        LoadingScreen.LoadLevel("mainmenu");
        game.WaitForScene("credits");

        Assert.Equal((0, "mainmenu"), (clicks, Loading.LasttLevelLoaded));
        // A single "Loading " line shows that the second call started no load of its own, and the
        // wait above has already seen the credits arrive.
        Assert.Single(game.Host.LogLines, line => line.StartsWith("Loading "));
    }

    [Fact]
    public void A_scene_change_covers_loads_and_reveals_in_turn_and_leaves_nothing_running_into_the_new_scene()
    {
        using var game = TestGame.Showing(() => new Node("empty"));
        var (phases, lateCalls) = (new List<SceneChangePhase>(), 0);
        // This call is still pending when the scene changes. The wait of 30 at the end is long
        // enough for it to fire, so a count of 0 means that the change dropped it.
        Main.main.After(30, () => lateCalls++);
        LoadingScreen.LoadLevel("credits");
        game.WaitUntil(
            () =>
            {
                // A phase is added only if the list is empty or its last entry differs, so a phase
                // that lasts many frames gives one entry and the list shows the order alone.
                if (phases is not [.., var last] || last != LoadingScreen.Phase)
                {
                    phases.Add(LoadingScreen.Phase);
                }

                return !LoadingScreen.IsChanging;
            },
            "the credits");

        Assert.Equal([SceneChangePhase.Covering, SceneChangePhase.Loading, SceneChangePhase.Revealing, SceneChangePhase.None], phases);
        Assert.Equal(("credits", false), (Stage.SceneName, LoadingScreen.LoadingNow));

        // The loading picture was hidden only once its blossoms had faded, and their falls stop with the change.
        var blossoms = Flowers.instance;
        Assert.True(blossoms.ParticleSystem.Alpha <= 0);
        Assert.DoesNotContain(blossoms.FlowersList.Append(blossoms.PomeliLeft), thing => thing.IsTweening());
        game.Wait(30);
        Assert.Equal(0, lateCalls);
    }

    [Fact]
    public void An_edition_with_a_shop_asks_for_the_terms_once()
    {
        using var game = new TestGame(new GameConfig { InAppStore = true, PublisherSplash = true });
        game.Start();
        game.WaitForScene(PreLoading.SceneName);
        game.Click("privacy");
        game.Click("accept");
        game.WaitForScene("mainmenu");
        Assert.EndsWith("/privacy/", Assert.Single(game.Host.Opened));

        game.Restart();
        // Nobody clicks this time, so the main menu can be reached only if the acceptance was
        // stored.
        game.WaitForScene("mainmenu");
    }

    [Fact]
    public void Each_publisher_picture_is_seen_as_long_as_the_first_since_the_fade_to_black_does_not_eat_into_its_time()
    {
        // Pointing the packaged folder at the data folder lets the game find the pictures that the
        // test writes below.
        using var game = new TestGame(new GameConfig { PublisherSplash = true }, setUpHost: host => host.PackagedFolder = host.DataFolder);
        foreach (var number in (int[])[2, 3])
        {
            File.WriteAllBytes(Path.Combine(game.DataFolder, $"splash{number}.jpg"), PictureFile());
        }

        game.Start();
        var splash = Stage.Root.GetBelow<PublisherSplash>().Single();
        var clearFrames = new Dictionary<Picture, int>();
        game.WaitUntil(
            () =>
            {
                // Only frames with the black cover fully clear are counted, separately for each
                // picture. Fading time that was taken out of a picture's share would thus give the
                // later ones smaller counts.
                if (splash.Black.IsClear && splash.SplashSprites.Picture is { } shown)
                {
                    clearFrames[shown] = clearFrames.GetValueOrDefault(shown) + 1;
                }

                return !splash.IsAlive;
            },
            "the logo splash");

        Assert.Equal(3, clearFrames.Count);
        // A difference of one frame is allowed, since a duration need not end exactly on a frame.
        Assert.InRange(clearFrames.Values.Max() - clearFrames.Values.Min(), 0, 1);
    }

    [Theory]
    [InlineData(Platform.Linux, true)]
    [InlineData(Platform.Windows, true)]
    [InlineData(Platform.Phone, false)]
    public void The_leaf_cursor_shows_on_every_desktop_Linux_too_as_the_window_draws_a_coloured_cursor_on_each(Platform platform, bool leaf)
    {
        using var game = new TestGame(setUpHost: host => host.Platform = platform);
        game.Start();
        Assert.Equal(leaf, game.Host.Cursor is not null);
    }

    /// <summary>
    /// A forced Japanese beats a saved Russian, and a saved English beats a German system.
    /// Additions in brackets are dropped, so "German (Austria)" gives German, and an unknown system
    /// language such as Klingon gives English.
    /// </summary>
    [Theory]
    [InlineData("", GameLanguage.AutoDetect, "Klingon", "English")]
    [InlineData("English (United States)", GameLanguage.AutoDetect, "German", "English")]
    [InlineData("", GameLanguage.AutoDetect, "German (Austria)", "German")]
    [InlineData("Russian", GameLanguage.Japanese, "German", "Japanese")]
    [InlineData("Portuguese [pt-BR]", GameLanguage.AutoDetect, "German", "Portuguese")]
    [InlineData("", GameLanguage.AutoDetect, "Portuguese (Portugal)", "Portuguese")]
    public void The_language_is_the_forced_one_else_the_saved_one_else_the_systems(
        string saved, GameLanguage forced, string system, string expected)
    {
        using var game = new TestGame(new GameConfig { GameLanguage = forced }, setUpHost: host => host.SystemLanguage = system);
        File.WriteAllText(game.SavePath, StoredJson.Write(new SaveData { GameLanguage = saved }));
        game.Start();

        // The plain name is also put into the save data, replacing a longer form such as
        // "Portuguese [pt-BR]".
        Assert.Equal((expected, expected), (Texts.CurrentLanguage, Main.main.SaveData.GameLanguage));
    }

    [Theory]
    [InlineData("Term\tEnglish\tFrench\nyes\tYes\tMais oui\n", "Mais oui")]
    [InlineData("no table at all", "Yes")]
    [InlineData(null, "Yes")]
    public void An_external_table_is_used_and_a_missing_or_broken_one_is_logged(string? table, string yes)
    {
        using var game = new TestGame(
            new GameConfig { ExternalTranslation = true },
            setUpHost: host => host.PackagedFolder = host.DataFolder);
        if (table is not null)
        {
            File.WriteAllText(Path.Combine(game.DataFolder, "lang.txt"), table);
        }

        game.Start();
        Assert.Equal((yes, true), (Texts.Get("yes"), Main.main.LoadingFinished));
        // The expected text doubles as the sign of failure: "Yes" is what the game says without a
        // usable table, and only then may the log complain.
        Assert.Equal(yes == "Yes", game.Host.LogLines.Any(line => line.Contains("cannot be used")));
    }

    /// <summary>
    /// Refused are cut-off JSON, a publisher that is an unknown name or the number 23, a null
    /// version, a misspelt key, and a save folder that climbs out through "..".
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"Publisher":"Nobody"}""")]
    [InlineData("""{"Publisher":23}""")]
    [InlineData("""{"GameVersion":null}""")]
    [InlineData("""{"CheetMode":true}""")]
    [InlineData("""{"SaveFolderName":"../elsewhere"}""")]
    public void A_bad_edition_file_is_refused_with_its_name(string json)
    {
        // This game is never started; it only lends its data folder for the edition file.
        using var game = new TestGame();
        var path = Path.Combine(game.DataFolder, "edition.json");
        File.WriteAllText(path, json);

        Assert.Contains(path, Assert.Throws<InvalidDataException>(() => GameConfig.Load(path)).Message);
    }

    [Fact]
    public void The_window_is_four_fifths_of_the_screen_and_the_time_keys_need_cheats()
    {
        using var game = TestGame.Showing(() => new Node("empty"));
        game.Press(Key.F5);
        // The size is four fifths of 1920 by 1080. The first F5 leaves the clock at 1 because
        // development mode is still off; the same key gives 5 once it is on, and F4 returns to 1.
        Assert.Equal((new Vector2(1536, 864), false, 1), (game.Host.ModeSize, game.Host.IsFullScreen, Clock.Scale));

        game.Host.IsDevelopment = true;
        game.Press(Key.F5);
        Assert.Equal(5, Clock.Scale);
        game.Press(Key.F4);
        game.Press(Key.LeftControl, Key.LeftAlt, Key.V);
        Assert.Equal((1, true), (Clock.Scale, game.Sees("Build 1.0 Dec-26-2026 - Publisher: Default")));
        Assert.Equal(Main.main.BuildVersion.ScreenRect().Min.X, Main.main.BuildFPS.ScreenRect().Min.X, 0.1f);
    }

    /// <summary>
    /// Gives the bytes of a small PNG. The splash test stores them under .jpg names, so the loader
    /// has to go by the content and not the extension.
    /// </summary>
    static byte[] PictureFile()
    {
        using var bitmap = new SKBitmap(16, 9);
        bitmap.Erase(SKColors.Orange);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
