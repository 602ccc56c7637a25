/*
 * Checks that a saved game survives rewriting, damage and a disk that refuses writes. A few tests
 * work on text alone; the others start a game over a data folder, spoil a file or block a path
 * there, and look at what comes back. Restart matters in these: closing saves and starting reads
 * again, so one call covers both directions. Two obstacles recur: a directory at the save's .tmp
 * path makes the write fail, and a file in the data folder's place puts the whole folder out of
 * reach.
 */
using System.Text.Json.Nodes;

namespace Pomeli.Tests;

public class SaveTests
{
    [Fact]
    public void The_file_is_compact_json_with_its_keys_in_order()
    {
        var player = new Player("Rosa");
        player.Garden.ListBoughtItems.Add(new BoughtItem { GridPosition = new(3, 4.5f), prefab_name = "tulips" });
        var json = StoredJson.Write(new SaveData { playerList = [player] });

        Assert.StartsWith(
            """{"CustomCursor":true,"FullScreen":true,"MusicVolume":0.7,"SfxVolume":0.7,"ActivePlayerIndex":-1,"playerList":[""", json);
        Assert.EndsWith("""],"GameLanguage":"","_Language":""}""", json);
        Assert.Contains(
            """{"GridPosition":{"x":3,"y":4.5},"_baseData":{"BuldingCompleted":false,"Flipped":1,"_status":0},"prefab_name":"tulips"}""",
            json);
        Assert.Equal(
            "Name Score Gem Coin XP XPLevel Level XPToReceive Messages Tutorials Minigames LevelStatistics GameMode ActiveGardenIndex "
            + "ShowTutorials GardenMusic ShowHints MouseWhell GameTime ShuffleTickCount Garden Garden2 Garden3 Garden4 Garden5 Garden6 "
            + "PlantsPosY ManMadePosY LevelsPosY CameraZoom OnlyUnlockedItems CameraPosition CoinsAnimating GemsAnimating",
            string.Join(' ', JsonNode.Parse(json)!["playerList"]![0]!.AsObject().Select(entry => entry.Key)));
        // Reading the text back and writing it again must give the same string, so a key that is
        // written but not read, or read into another place, shows up here.
        Assert.Equal(json, StoredJson.Write(StoredJson.ReadSave(json, new SaveData())));
    }

    [Fact]
    public void Nothing_is_written_before_there_is_a_profile_and_then_closing_or_losing_the_focus_saves()
    {
        using var game = new TestGame();
        game.Start();
        // The restart closes a game whose playerList is still empty, so closing must leave no file
        // either.
        game.Restart();
        Assert.False(File.Exists(game.SavePath));
        Assert.Contains("No Previous Game Found...", game.Host.LogLines);

        Main.main.SaveData.playerList.Add(new Player("Rosa"));
        game.App.LoseFocus();
        Assert.Equal("Rosa", game.Saved.playerList[0].Name);
        // No save is asked for after this change; the 5 coins reach the next start only because
        // closing writes them.
        Main.main.SaveData.playerList[0].Coin = 5;
        game.Restart();
        Assert.Equal(5, Main.main.SaveData.playerList[0].Coin);
    }

    /// <summary>
    /// The volume of 0.1 stands before the damage in the first two cases, so a reader that filled
    /// the save as it went would leave 0.1 instead of the default 0.7. A repeated key and a bare
    /// null count as damage too.
    /// </summary>
    [Theory]
    [InlineData("""{"MusicVolume":0.1,"playerList":[{"Name":"Ro""")]
    [InlineData("""{"MusicVolume":0.1,"playerList":7}""")]
    [InlineData("""{"MusicVolume":0.1,"MusicVolume":0.2}""")]
    [InlineData("null")]
    public void A_damaged_save_gives_no_half_read_values_and_is_kept_beside_the_new_one(string damaged)
    {
        using var game = new TestGame();
        // With this name already taken, the newly damaged file has to go to .damaged2, and the
        // earlier copy must stay untouched.
        File.WriteAllText(game.SavePath + ".damaged", "an earlier one");
        File.WriteAllText(game.SavePath, damaged);
        game.Start();
        Assert.Equal(0.7f, Main.main.SaveData.MusicVolume);
        Assert.Contains("Corrupted Save File : Size 0 kb", game.Host.LogLines);

        Main.main.SaveData.playerList.Add(new Player("Rosa"));
        Main.main.Save();
        Assert.Equal(
            ("an earlier one", damaged),
            (File.ReadAllText(game.SavePath + ".damaged"), File.ReadAllText(game.SavePath + ".damaged2")));
        Assert.Single(game.Saved.playerList);
    }

    [Fact]
    public void After_a_failed_write_the_fallback_wins_until_the_next_good_one()
    {
        using var game = new TestGame();
        game.WriteProfile(player => player.Coin = 1);
        game.Start();
        // A directory at the path of the temporary file makes the write fail. The main save
        // therefore keeps 1 coin while the restart finds 2 in the fallback.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".tmp");
        game.Player.Coin = 2;
        game.Restart();
        Assert.Equal((2, 1), (game.Player.Coin, game.Saved.playerList[0].Coin));

        obstacle.Delete();
        game.Player.Coin = 3;
        game.Restart();
        // The fallback from the failed write held 2 coins, so reading 3 shows that it no longer
        // wins after a good write.
        Assert.Equal(3, game.Player.Coin);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_and_nothing_is_lost_once_it_can_be_again()
    {
        using var game = new TestGame();
        game.WriteProfile();
        game.Start();
        // Swapping the folder for a plain file makes both the save and the settings impossible to
        // write, whatever rights the test runs with.
        Directory.Delete(game.DataFolder, recursive: true);
        File.WriteAllText(game.DataFolder, "a file in the folder's place");
        game.Player.Coin = 7;
        Settings.Set("Key", 4);
        LoadingScreen.LoadLevel("credits");
        // Losing the focus triggers the failing save while the scene change is still under way,
        // which is the moment when a notice opened at once would be lost.
        game.App.LoseFocus();
        game.WaitForScene("credits");
        game.Wait(1);
        Assert.Contains(game.Host.LogLines, line => line.StartsWith("The game is not saved."));
        Assert.InRange(game.Host.LogLines.Count(line => line.StartsWith("The settings could not")), 1, 2);

        // Told once, and only after the change of scene, which would have hidden it.
        Assert.Single(Dialogs.Modals).Node.Require<CannotSaveNotice>().Close();
        game.Wait(1);
        // This save fails again, and the notice closed above must not come back.
        Main.main.Save();
        game.Wait(1);
        Assert.Empty(Dialogs.Modals);

        // Nothing stands at the folder's path now, neither file nor folder. The 7 coins and the
        // key date from the blocked time and the 2 gems from after it, and all three must outlive
        // the restart.
        File.Delete(game.DataFolder);
        game.Player.Gem = 2;
        game.Restart();
        Assert.Equal((7, 2, 4), (game.Player.Coin, game.Player.Gem, Settings.GetInt("Key")));
    }

    [Fact]
    public void A_save_that_was_out_of_reach_at_the_start_is_not_overwritten_when_it_comes_back()
    {
        using var game = new TestGame();
        Directory.Delete(game.DataFolder);
        File.WriteAllText(game.DataFolder, "a file in the folder's place");
        game.Start();
        Assert.Contains(game.Host.LogLines, line => line.StartsWith("The save folder cannot be created"));
        Main.main.SaveData.playerList.Add(new Player("Rosa"));

        File.Delete(game.DataFolder);
        Directory.CreateDirectory(game.DataFolder);
        // This puts a sound save, with a player named Robin, where the running game has never read
        // one. Saving Rosa must first move it to .damaged, although nothing in it is broken.
        game.WriteProfile();
        Main.main.Save();
        Assert.Equal("Rosa", game.Saved.playerList[0].Name);
        Assert.Contains("Robin", File.ReadAllText(game.SavePath + ".damaged"));
    }

    [Fact]
    public void A_damaged_save_is_kept_even_when_the_fallback_is_the_one_that_is_read()
    {
        using var game = new TestGame();
        game.WriteProfile();
        game.Start();
        // The blocked .tmp path makes the save on closing fail, so the broken text stays in the
        // main file and Robin is read from the fallback. Only the later save, with the obstacle
        // gone, can replace the main file, and it has to set the broken text aside first.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".tmp");
        File.WriteAllText(game.SavePath, "{broken");
        game.Restart();
        obstacle.Delete();
        Main.main.Save();

        Assert.Equal(("Robin", "{broken"), (game.Saved.playerList[0].Name, File.ReadAllText(game.SavePath + ".damaged")));
    }

    [Fact]
    public void The_address_of_a_save_folder_keeps_every_odd_character_of_its_name()
    {
        var folder = Path.Combine(Path.GetTempPath(), "Zoë's 100%41 #1? 花 & co");
        var address = Files.AddressOf(folder);

        Assert.StartsWith("file:///", address);
        // The percent sign itself becomes %25, so "100%41" turns into "100%2541"; left as it was,
        // it would be decoded as "100A". Letters outside ASCII are escaped byte by byte in UTF-8,
        // as ë to %C3%AB.
        Assert.EndsWith("/Zo%C3%AB%27s%20100%2541%20%231%3F%20%E8%8A%B1%20%26%20co", address);
    }

    [Fact]
    public void Nulls_and_numbers_out_of_range_are_mended_and_the_rest_is_kept()
    {
        var save = StoredJson.ReadSave(
            """
            {"MusicVolume":9,"SfxVolume":null,"ActivePlayerIndex":1,"Unknown":1,"playerList":[null,
              {"Name":null,"Coin":40,"Level":-3,"XPLevel":99,"ActiveGardenIndex":7,"GameMode":9,"Garden":null,"Score":1e39,
               "Garden2":{"ListBoughtItems":[null,{"_baseData":{"Flipped":0}}]},
               "Minigames":[null,{"Minigame":"weed_7","Scene":"nowhere","Completed":true}]},{},{},{},{},{}]}
            """,
            new SaveData { FullScreen = false });
        // Seven entries come in and five are kept, and the active index must still lead to the
        // player with 40 coins, who stood behind a null entry.
        var player = save.playerList[save.ActivePlayerIndex];

        // A volume of 9 is cut to 1, a null one takes the default 0.7, and the absent FullScreen
        // keeps the false of the SaveData passed in.
        Assert.Equal((1, 0.7f, false, 5), (save.MusicVolume, save.SfxVolume, save.FullScreen, save.playerList.Count));
        Assert.Equal(
            ("", 40, 1, 32, 1, GameMode.gmTimed),
            (player.Name, player.Coin, player.Level, player.XPLevel, player.ActiveGardenIndex, player.GameMode));
        Assert.Equal(FlippedStatus.Sprite1Normal, Assert.Single(player.Garden2.ListBoughtItems)._baseData.Flipped);
        Assert.Equal(
            (26, "weed", true),
            (player.Minigames.Count, player.getMinigameControl(7)!.Scene, player.getMinigameControl(7)!.Completed));
        // The score of 1e39 is beyond the range of a float, and JSON has no notation for infinity,
        // so the mended save must also prove writable.
        Assert.NotEmpty(StoredJson.Write(save));
    }

    [Theory]
    [InlineData("editor", 121)]
    [InlineData("default", 1)]
    public void A_level_past_the_last_is_kept_only_by_the_editor_whose_levels_go_on_beyond_it(string edition, int level)
    {
        using var game = new TestGame(GameConfig.Load(edition));
        game.WriteProfile(player => player.Level = 121);
        game.Start();

        // The default edition sends a level of 121 back to 1, not to its last level.
        Assert.Equal(level, Main.main.player!.Level);
    }

    [Fact]
    public void Damaged_settings_are_set_aside_and_the_game_starts()
    {
        using var game = new TestGame();
        var path = Path.Combine(game.DataFolder, "settings.json");
        File.WriteAllText(path, "{broken");
        game.Start();
        Settings.Set("Key", 4);
        game.Restart();

        // The new value must be readable after a restart, while the broken text is still found
        // beside it.
        Assert.Equal((4, "{broken"), (Settings.GetInt("Key"), File.ReadAllText(path + ".damaged")));
    }
}
