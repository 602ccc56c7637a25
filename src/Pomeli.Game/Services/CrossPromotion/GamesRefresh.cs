using System.Text;

namespace Pomeli.Game.Services;

/// <summary>One download of the games list and of the pictures that the cache still lacks.</summary>
sealed class GamesRefresh(string updateUrl)
{
    /// <summary>The log shows this much of a list, which may be as long as the largest answer that the web gives.</summary>
    const int LoggedLength = 2000;

    readonly GamesFolder cache = GamesFolder.Cache;

    static IWeb Web => App.Current.Host.Web;

    public IEnumerable<Wait> Steps()
    {
        yield return Wait.Seconds(1);
        var folderMade = Attempt(() => Directory.CreateDirectory(cache.Pictures));
        var download = Web.Fetch(updateUrl + GamesFolder.ListName);
        yield return Wait.Until(() => download.IsCompleted);

        var bytes = download.Result.Bytes ?? [];
        var text = Encoding.UTF8.GetString(bytes);
        if (text.Contains("404 Not Found") || cross_games.Parse(text) is not { } list)
        {
            Log.Warning("CrossPromotion - Update Failed");
            yield break;
        }

        // On the disk before the list is, so that a kill cannot leave a list without pictures marked as complete.
        Settings.Set(GamesFolder.UpdatedKey, 0);
        Settings.Flush();
        Log.Info($"Load Data from Games.txt -{Excerpt(text)} ({bytes.Length} bytes)");
        var listStored = Attempt(() => Files.Replace(cache.List, bytes));
        var missing = 0;
        foreach (var stem in GamesFolder.PicturesOf(list))
        {
            foreach (var wait in Download(stem, failed: () => missing++))
            {
                yield return wait;
            }
        }

        if (folderMade && listStored && missing == 0)
        {
            Settings.Set(GamesFolder.UpdatedKey, 1);
            Log.Info("CrossPromotion - Update Completed");
            cache.KeepOnlyPicturesOf(list);
        }
    }

    static string Excerpt(string text) =>
        text.Length <= LoggedLength ? text : text[..(char.IsHighSurrogate(text[LoggedLength - 1]) ? LoggedLength - 1 : LoggedLength)] + "…";

    /// <summary>Fetches one picture that the cache lacks and stores it; calls <paramref name="failed"/> when it cannot.</summary>
    IEnumerable<Wait> Download(string stem, Action failed)
    {
        if (cache.PictureOf(stem) is not { } path)
        {
            LogFailure($"\"{stem}\" is not the name of a picture.");
            failed();
            yield break;
        }

        if (File.Exists(path))
        {
            yield break;
        }

        var address = $"{updateUrl}/{GamesFolder.PicturesName}/{Uri.EscapeDataString(stem)}.png";
        Log.Info("Downloading - " + address);
        var download = Web.Fetch(address);
        yield return Wait.Until(() => download.IsCompleted);

        if (download.Result.Bytes is not { } bytes)
        {
            LogFailure($"{address} gave no picture. {download.Result.Error}");
            failed();
            yield break;
        }

        // Only whether the bytes make a picture matters here, so it is read at the least size.
        var check = App.Current.Host.Renderer.Decode(stem, bytes, Vector2.One);
        yield return Wait.Until(() => check.IsCompleted);
        if (check.Result.Picture is null)
        {
            LogFailure($"{address} gave no picture. {check.Result.Error}");
            failed();
        }
        else if (!Attempt(() => Files.Replace(path, bytes)))
        {
            failed();
        }
    }

    /// <summary>Whether the write succeeded; one that fails is logged.</summary>
    static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            LogFailure(exception.Message);
            return false;
        }
    }

    static void LogFailure(string message) => Log.Error("Error updating CrossPromotion - " + message);
}
