/*
 * Works in place on the record that StoredJson has just deserialised, and returns the same object.
 * The profile list is cleaned first, then each remaining profile is mended, and through it its
 * statistics, minigames and gardens. Numbers are mostly clamped to the nearest bound, unknown
 * enumeration values fall back to a default, and null list entries are removed or replaced.
 */
namespace Pomeli.Game.Shell;

/// <summary>Brings a well-formed save whose values make no sense back within range, keeping all that can be kept.</summary>
static class SaveRepair
{
    /// <summary>Far more than a game pays, and far enough below the limit of an int that rewards cannot overflow it.</summary>
    const int MostOfAnything = 1_000_000_000;

    const float FarthestPlace = 100_000;

    /// <param name="editor">The editor edition, whose levels go on past the campaign's last, so that a level beyond it is kept.</param>
    public static SaveData Mend(SaveData save, bool editor)
    {
        // Must be read before the list is filtered, since the stored index counts the old entries.
        // With [null, A, B] and index 2 the active profile is B, whose index becomes 1. A profile
        // cut off by the limit is no longer found, which gives -1.
        var active = save.ActivePlayer;
        save.playerList = [.. save.playerList.OfType<Player>().Take(BaseSaveData.MaxPlayers)];
        save.ActivePlayerIndex = active is null ? -1 : save.playerList.IndexOf(active);
        save.MusicVolume = Math.Clamp(save.MusicVolume, 0, 1);
        save.SfxVolume = Math.Clamp(save.SfxVolume, 0, 1);
        save.playerList.ForEach(player => Mend(player, editor));
        return save;
    }

    static void Mend(Player player, bool editor)
    {
        var fresh = new Player();
        // Comes before MendNumbers, so that any counter it raises is still brought into range.
        player.ReceiveAward(player.CoinsInFlight, player.GemsInFlight);
        MendNumbers(player, editor ? int.MaxValue : Player.LevelCount);
        player.GameMode = Known(player.GameMode, fresh.GameMode);
        player.ShowTutorials = Known(player.ShowTutorials, fresh.ShowTutorials);
        player.GardenMusic = Known(player.GardenMusic, fresh.GardenMusic);
        // A position too far out is replaced whole, not clamped. An infinite length fails the
        // comparison and gets the default too.
        player.CameraPosition = player.CameraPosition.Length() < FarthestPlace ? player.CameraPosition : fresh.CameraPosition;
        player.CameraZoom = player.CameraZoom is > 0 and < FarthestPlace ? player.CameraZoom : fresh.CameraZoom;
        player.Tutorials.RemoveAll(tag => tag is null);
        player.Messages.Dialogs.RemoveAll(key => key is null);
        // A null entry is replaced, not removed, so that the entries after it keep their index.
        player.LevelStatistics = player.LevelStatistics.ConvertAll(level => Mend(level ?? new LevelStatistic()));
        // The fresh profile decides which minigames exist and in what order. Saved entries it does
        // not know are dropped, and of duplicates the first one counts.
        player.Minigames = fresh.Minigames.ConvertAll(scheduled =>
            Mend(player.Minigames.Find(saved => saved?.Minigame == scheduled.Minigame), scheduled));
        for (var index = 1; index <= Player.GardenCount; index++)
        {
            Mend(player.GardenAt(index)!);
        }
    }

    static void MendNumbers(Player player, int lastLevel)
    {
        (player.Coin, player.Gem) = (Count(player.Coin), Count(player.Gem));
        (player.XP, player.XPToReceive) = (Count(player.XP), Count(player.XPToReceive));
        (player.Score, player.GameTime) = (Amount(player.Score), Amount(player.GameTime));
        (player.PlantsPosY, player.ManMadePosY) = (Place(player.PlantsPosY), Place(player.ManMadePosY));
        player.ShuffleTickCount = Amount(player.ShuffleTickCount);
        player.XPLevel = Math.Clamp(player.XPLevel, 1, Main.MaxXPLevel);
        // Unlike XPLevel above, a level out of range goes back to 1 and not to the nearest bound.
        player.Level = player.Level >= 1 && player.Level <= lastLevel ? player.Level : 1;
        player.ActiveGardenIndex = player.ActiveGarden() is null ? 1 : player.ActiveGardenIndex;
    }

    static LevelStatistic Mend(LevelStatistic level)
    {
        (level.Played, level.Time, level.Movements) = (Count(level.Played), Count(level.Time), Count(level.Movements));
        level.GameMode = Known(level.GameMode, GameMode.gmPieceOfCake);
        return level;
    }

    static MinigameControl Mend(MinigameControl? saved, MinigameControl scheduled)
    {
        // Level and scene are taken from the schedule even when a saved entry exists; its time is
        // kept, within range.
        saved ??= scheduled;
        (saved.Level, saved.Scene, saved.Time) = (scheduled.Level, scheduled.Scene, Amount(saved.Time));
        return saved;
    }

    static void Mend(SaveLoadGarden garden)
    {
        // StoredJson drops null properties but leaves null array entries, so they must go before
        // the loops below use the rows.
        garden.ListBoughtItems.RemoveAll(row => row is null);
        garden.ListCTileGrid.RemoveAll(row => row is null);
        garden.ListScenarioItem.RemoveAll(row => row is null);
        garden.CompletedPercentage = Math.Clamp(garden.CompletedPercentage, 0, 10);
        garden.ListCTileGrid.ForEach(row => row.Status = Known(row.Status, TileStatus.Free));
        foreach (var state in garden.ListBoughtItems.Select(row => row._baseData))
        {
            state.Flipped = Known(state.Flipped, FlippedStatus.Sprite1Normal);
            state._status = Known(state._status, SpriteStatus.Placed);
        }
    }

    static int Count(int value) => Math.Clamp(value, 0, MostOfAnything);

    static float Amount(float value) => Math.Clamp(value, 0, MostOfAnything);

    static float Place(float value) => Math.Clamp(value, -FarthestPlace, FarthestPlace);

    /// <summary>
    /// Enumerations are stored as numbers, and any number can be read into one. A TileStatus of 1,
    /// for instance, is not defined and becomes Free.
    /// </summary>
    static T Known<T>(T value, T otherwise) where T : struct, Enum => Enum.IsDefined(value) ? value : otherwise;
}
