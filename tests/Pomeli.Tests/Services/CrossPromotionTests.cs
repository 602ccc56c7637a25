/*
 * Runs the cross promotion screen against a loopback web server and checks its tiles, cache
 * folder, log and settings. A test publishes a list and pictures on the site, then calls Visit,
 * which opens the screen and runs frames until the refresh ends. The screen shows what was stored
 * before it opened, so a list is seen at the visit after the one that fetched it. The setting
 * CrossUpdated marks a cache that may be shown; without it the packaged list appears. xUnit builds
 * the class anew for each test, so tests share neither site nor game.
 */
using System.Text;
using Pomeli.Game.Menu;
using Pomeli.Game.Services;
using SkiaSharp;

namespace Pomeli.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    /// <summary>
    /// The size limit given to WebFetcher. One bad answer is padded to a single character more than
    /// this.
    /// </summary>
    const int LargestAnswer = 100_000;

    static readonly byte[] Png = File.ReadAllBytes(Content.PathOf("packaged/crosspromotion/iconsbanners/kites-icon.png"));

    readonly LoopbackSite site = new();
    readonly TestGame game;

    public CrossPromotionTests()
    {
        var config = new GameConfig { Publisher = Publisher.VaskelFree, Links = { UpdateUrl = site.Address, StoreSchemes = ["vaskel"] } };
        game = new TestGame(config, setUpHost: host => host.Web = new WebFetcher(TimeSpan.FromSeconds(20), LargestAnswer));
        game.StartIn(MainMenu.SceneName);
        site.Put("pic.png", Png);
    }

    /// <summary>
    /// Looked up at each use, because every visit opens the screen again. Single throws if the
    /// screen is not there or is there twice.
    /// </summary>
    crosspromotion_games List => game.Shown<crosspromotion_games>().Single();

    IEnumerable<string> Titles => List.Avatars.Select(tile => tile.LabelTitle.PlainText);

    string Cache => Path.Combine(game.DataFolder, "crosspromotion");

    public void Dispose()
    {
        game.Dispose();
        site.Dispose();
    }

    [Fact]
    public void The_first_visit_shows_the_packaged_list_and_the_second_the_refreshed_one()
    {
        // Two of the four must not become tiles: the game's own entry and the one that is only on
        // platform 2. Markup and placeholders in a name are shown as they are written, and the
        // entry marked New keeps its place in the list.
        Publish(Game("<b>Bold</b> {0}"), Game("Newer", more: "\"New\": true,"), Game("Pomeli Garden"), Game("Elsewhere", platform: 2));
        Visit();
        Assert.Equal(4, Titles.Count(title => title.StartsWith("Sample")));
        Assert.All(List.Avatars, tile => Assert.True(tile is { BannerSprite: not null, GameImage.Picture: not null }));
        Assert.Contains("CrossPromotion - Update Completed", game.Host.LogLines);

        Visit();
        Assert.Equal(["<b>Bold</b> {0}", "Newer"], Titles);
        // The games share one picture, which is asked for once. The second visit finds it in the
        // cache and asks for the list alone.
        Assert.Equal(["games.txt", "pic.png", "games.txt"], site.Asked);
    }

    /// <summary>
    /// The answer with status 500 and the overlong one both carry a well-formed list, as padding
    /// with spaces leaves JSON valid. So only the status and only the length can be the reason to
    /// refuse them.
    /// </summary>
    [Theory]
    [InlineData(500, """{"Games": []}""")]
    [InlineData(LoopbackSite.Silent, "")]
    [InlineData(200, "")]
    [InlineData(200, "<html>Please log in</html>")]
    [InlineData(200, """{"error": "busy"}""")]
    [InlineData(200, """{"Games": [null]}""")]
    [InlineData(200, """{"Games": [{"Name": "Cut""")]
    [InlineData(200, """{"Games": []}""", LargestAnswer + 1)]
    public void A_bad_answer_leaves_the_cache_as_it_was(int status, string text, int length = 0)
    {
        var good = Publish(Game("Good"));
        Visit();
        site.Put("games.txt", text.PadRight(length), status);
        // A page that never answers is given up only at the time-out, so the limit drops from 20
        // seconds to 100 milliseconds, and only after the first visit has fetched the good list.
        if (status == LoopbackSite.Silent)
        {
            game.Host.Web = new WebFetcher(TimeSpan.FromMilliseconds(100), LargestAnswer);
        }

        Visit();
        Assert.Contains("CrossPromotion - Update Failed", game.Host.LogLines);
        // The failed refresh must neither clear the mark nor touch the stored list, which still
        // equals the published text to the letter.
        Assert.Equal((1, good), (Settings.GetInt("CrossUpdated"), File.ReadAllText(Path.Combine(Cache, "games.txt"))));
    }

    [Fact]
    public void What_is_not_a_picture_is_not_stored_and_is_fetched_again()
    {
        Publish(Game("Good"));
        // The cut file comes with status 200, so only reading it as a picture can show that it is
        // bad.
        site.Put("pic.png", Png[..2000]);
        Visit();
        Assert.Empty(Directory.GetFiles(Path.Combine(Cache, "iconsbanners")));
        Assert.DoesNotContain("CrossPromotion - Update Completed", game.Host.LogLines);

        site.Put("pic.png", Png);
        Visit();
        // The visit before left no mark, so this one still shows the packaged list while its own
        // refresh succeeds. The good list appears at the visit after it.
        Assert.DoesNotContain("Good", Titles);
        Visit();
        Assert.Equal(["Good"], Titles);
    }

    [Theory]
    [InlineData("games.txt")]
    [InlineData("iconsbanners/pic.png")]
    public void A_list_or_picture_that_cannot_be_written_leaves_the_cache_unmarked(string blocked)
    {
        // A folder where the file should go makes its write fail.
        Directory.CreateDirectory(Path.Combine(Cache, blocked));
        Publish(Game("Good"));
        Visit();
        Assert.Contains(game.Host.LogLines, line => line.StartsWith("Error updating CrossPromotion - "));
        Assert.DoesNotContain("CrossPromotion - Update Completed", game.Host.LogLines);
        // Without the mark the next visit does not use a cache that may hold only part of what was
        // listed.
        Assert.Equal(0, Settings.GetInt("CrossUpdated"));
    }

    [Fact]
    public void A_picture_far_larger_than_its_tile_is_kept_at_the_size_of_the_tile_and_the_banner()
    {
        Publish(Game("Large"));
        site.Put("pic.png", HalvesPng(3000, 1000));
        Visit();
        Visit();
        var tile = Assert.Single(List.Avatars);
        // Both sizes keep the 3 to 1 shape: 116 wide gives 116 / 3, about 38.7 high, and 852 wide
        // gives 284.
        Assert.Equal((new Vector2(116, 116 / 3f), new Vector2(852, 284)), (tile.GameImage.Picture!.Size, tile.BannerSprite!.Size));

        // The pixels that are kept still show the picture: red on the left, blue on the right.
        using var icon = tile.GameImage.Picture.Rasterise(1);
        // Row 19 is about half way down. The colours meet near column 58, so columns 10 and 105
        // lie well clear of any blending that the scaling leaves at the seam.
        Assert.Equal((SKColors.Red, SKColors.Blue), (icon.GetPixel(10, 19), icon.GetPixel(105, 19)));
    }

    [Fact]
    public void A_picture_larger_than_any_texture_is_refused_as_one_that_failed()
    {
        // Address already ends in a slash, so this text has two in a row, and the logged address
        // must match it exactly.
        var address = $"{site.Address}/iconsbanners/pic.png";
        Publish(Game("Huge"));
        // The width is one pixel over the limit of 4096. The height is small to keep the picture
        // light.
        site.Put("pic.png", HalvesPng(4097, 8));
        Visit();
        Assert.Contains($"Error updating CrossPromotion - {address} gave no picture. It is 4097 x 8 pixels, more than 4096 on a side.", game.Host.LogLines);
        Assert.Equal((0, false), (Settings.GetInt("CrossUpdated"), File.Exists(Path.Combine(Cache, "iconsbanners", "pic.png"))));

        // One that reached the cache by another way shows no tile either.
        File.WriteAllBytes(Path.Combine(Cache, "iconsbanners", "pic.png"), HalvesPng(4097, 8));
        // The list was stored although its picture was refused, so setting the mark by hand is
        // enough to have the next visit show it. The empty answer then makes that visit's refresh
        // fail.
        Settings.Set("CrossUpdated", 1);
        site.Put("games.txt", "");
        Visit();
        Assert.True(Assert.Single(List.Avatars) is { BannerSprite: null, GameImage.Picture: null });
        Assert.Contains("CrossPromotion - The picture \"pic\" cannot be shown. It is 4097 x 8 pixels, more than 4096 on a side.", game.Host.LogLines);
    }

    [Fact]
    public void Once_a_list_is_stored_whole_the_cache_keeps_only_its_pictures()
    {
        site.Put("old.png", Png);
        site.Put("new.png", Png);
        Publish(Game("Old", "old"));
        Visit();
        // This file has the name of a listed picture but lies beside the cache folder, so the
        // clean-up must leave it alone.
        var outside = Path.Combine(game.DataFolder, "new.png");
        File.WriteAllBytes(outside, Png);

        Publish(Game("New", "new"), Game("Later", "later"));
        Visit();
        // The site has no later.png yet, so the second list is not whole. Its new picture is
        // stored, but the old one may not be removed until the visit that completes the list.
        Assert.Equal(["new.png", "old.png"], StoredPictures());

        site.Put("later.png", Png);
        Visit();
        Assert.Equal(["later.png", "new.png"], StoredPictures());
        Assert.True(File.Exists(Path.Combine(Cache, "games.txt")) && File.Exists(outside));
    }

    [Fact]
    public void The_log_shows_the_start_of_a_long_list_and_how_long_it_is()
    {
        // 150 entries of more than 100 characters each come to over 15,000, far beyond the roughly
        // 2,000 that the log line may have, yet below LargestAnswer.
        var list = Publish([.. Enumerable.Range(1, 150).Select(number => Game($"Game {number}"))]);
        Visit();
        var line = Assert.Single(game.Host.LogLines, line => line.StartsWith("Load Data from Games.txt -"));
        Assert.StartsWith("Load Data from Games.txt -" + list[..1000], line);
        Assert.EndsWith($"… ({Encoding.UTF8.GetByteCount(list)} bytes)", line);
        Assert.InRange(line.Length, 2000, 2100);
    }

    [Theory]
    [InlineData("../../pic")]
    [InlineData("x/../../../pic")]
    [InlineData(@"..\\..\\pic")]
    public void A_picture_name_cannot_lead_out_of_the_cache(string stem)
    {
        // Two steps up from crosspromotion/iconsbanners is the data folder, so this is the file
        // that each of the names would reach. The doubled backslashes of the third are read by
        // JSON as single ones.
        var outside = Path.Combine(game.DataFolder, "pic.png");
        Publish(Game("Sly", stem));
        Visit();
        // The name is refused before any request for the picture is made.
        Assert.Equal(["games.txt"], site.Asked);
        Assert.Equal(0, Settings.GetInt("CrossUpdated"));

        // Now a real picture waits at that place and the cache is marked, so empty sprites show
        // that the name is refused when reading too.
        File.WriteAllBytes(outside, Png);
        Settings.Set("CrossUpdated", 1);
        Visit();
        Assert.True(Assert.Single(List.Avatars) is { BannerSprite: null, GameImage.Picture: null });
    }

    /// <summary>
    /// The scheme vaskel is let through by StoreSchemes in the constructor's configuration. A
    /// refused link opens nothing at all.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/game", true)]
    [InlineData("vaskel://details/game", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_and_store_links_are_opened(string link, bool opens)
    {
        Publish(Game("Linked", link: link));
        Visit();
        Visit();
        game.Click("CrossPromotion/playfree");
        Assert.Equal(opens ? [link] : [], game.Host.Opened);
    }

    [Fact]
    public void The_arrows_go_round_a_long_strip_and_keep_the_chosen_tile_in_view()
    {
        Publish([.. Enumerable.Range(1, 7).Select(number => Game($"Game {number}"))]);
        Visit();
        Visit();
        game.Wait(3);
        // Select is lazy, so the clicks happen when ToList runs in the assertion below. Seven
        // tiles give seven clicks: the choice starts at the first tile, moves through the second
        // to the seventh, and comes round to the first.
        var chosen = List.GamesArea.Children.Select(_ =>
        {
            game.Click("right");
            Assert.True(game.CanClick(List.CurrentAvatar!));
            return List.CurrentAvatar!.Node;
        });
        Assert.Equal([.. List.GamesArea.Children.Skip(1), List.GamesArea.Children[0]], chosen.ToList());
    }

    [Fact]
    public void A_damaged_cache_gives_way_to_the_packaged_list_and_no_list_at_all_to_the_menu()
    {
        Publish(Game("Good"));
        Visit();
        // The refresh has to fail here, or it would replace the damaged list with a good one.
        site.Put("games.txt", "");
        File.WriteAllText(Path.Combine(Cache, "games.txt"), "{");
        Visit();
        Assert.Equal(4, List.Avatars.Count);

        game.Host.PackagedFolder = Path.Combine(game.DataFolder, "nowhere");
        // Visit is not used, because with no list to show the screen leaves for the menu by
        // itself.
        game.Open(crosspromotion.SceneName);
        game.WaitForScene(MainMenu.SceneName);
    }

    [Fact]
    public void The_store_edition_has_no_update_address_so_it_fetches_nothing_and_its_buttons_open_the_makers_pages()
    {
        using var plain = TestGame.In(crosspromotion.SceneName, config: GameConfig.Load("store"));
        Array.ForEach(["mail", "store", "close"], (string name) => plain.Click(name));
        plain.WaitForScene(MainMenu.SceneName);
        Assert.Empty(plain.Host.Requests);
        Assert.Equal(["mailto:hello@example.com?subject=Pomeli%20Garden&body=", plain.Config.Links.VaskelLink], plain.Host.Opened);
        Assert.Contains("MoreGames\tGame=store", File.ReadAllText(Path.Combine(plain.DataFolder, Analytics.FileName)));
    }

    /// <summary>
    /// Writes one entry of the list as JSON. The values are pasted in unescaped, so they must
    /// already be valid inside JSON, and text passed as more must end in a comma. The stem names
    /// both the icon and the banner, and platform 13 is one that the tested edition shows.
    /// </summary>
    static string Game(string name, string stem = "pic", string link = "", int platform = 13, string more = "") => $$"""
        { "Name": "{{name}}", "AvatarImageName": "{{stem}}", "BannerImageName": "{{stem}}", {{more}}
          "Platforms": [{ "GamePlatform": {{platform}}, "Link": "{{link}}" }] }
        """;

    /// <summary>A PNG file whose left half is red and right half blue.</summary>
    static byte[] HalvesPng(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Blue);
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, width / 2f, height, red);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Sorted because GetFiles promises no order. It throws if the folder does not exist, so a
    /// visit must have created it.
    /// </summary>
    string[] StoredPictures() => [.. Directory.GetFiles(Path.Combine(Cache, "iconsbanners")).Select(Path.GetFileName).Order()!];

    /// <summary>
    /// Replaces the list on the site and returns its exact text, to compare with the cache or the
    /// log. Pictures are put separately; only pic.png is there from the start.
    /// </summary>
    string Publish(params string[] games)
    {
        var list = $$"""{ "Games": [{{string.Join(',', games)}}] }""";
        site.Put("games.txt", list);
        return list;
    }

    /// <summary>Opens the screen and lets its refresh end. The web takes real time, so frames are run at a walk.</summary>
    void Visit()
    {
        game.Open(crosspromotion.SceneName);
        game.Wait(1);
        // The loop has no limit of its own: when the site stays silent, the time-out of the
        // fetcher ends the refresh and with it the loop.
        while (crosspromotion.IsRefreshing)
        {
            Thread.Sleep(1);
            game.Step();
        }
    }
}
