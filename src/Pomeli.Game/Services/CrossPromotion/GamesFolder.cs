using System.Text.RegularExpressions;

namespace Pomeli.Game.Services;

/// <summary>A folder, on the disk or behind an address, that holds a games list and its pictures.</summary>
public sealed partial record GamesFolder(string Root)
{
    public const string ListName = "games.txt";
    public const string PicturesName = "iconsbanners";

    /// <summary>The setting that is 1 while the cache holds a list with all its pictures.</summary>
    public const string UpdatedKey = "CrossUpdated";

    public static GamesFolder Cache => In(App.Current.Host.DataFolder);

    public static GamesFolder Packaged => In(App.Current.Host.PackagedFolder);

    public bool IsAddress => Root.Contains("://") || Root.Contains("jar:");

    public string List => $"{Root}/{ListName}";

    public string Pictures => $"{Root}/{PicturesName}";

    /// <summary>The path of a picture, or none for a stem that is not a plain file name and so could lead out of the folder.</summary>
    public string? PictureOf(string stem) => PlainName().IsMatch(stem) ? $"{Pictures}/{stem}.png" : null;

    /// <summary>The stems of a list's icons and banners, in its order.</summary>
    public static IEnumerable<string> PicturesOf(cross_games list) =>
        list.Games.SelectMany(game => (string[])[game.AvatarImageName, game.BannerImageName]);

    /// <summary>
    /// Deletes the pictures that a list does not name, which earlier lists left behind. Only the files right in the folder of
    /// pictures are touched, and nothing when that folder or this one leads elsewhere.
    /// </summary>
    public void KeepOnlyPicturesOf(cross_games list)
    {
        var named = PicturesOf(list).Select(PictureOf).OfType<string>().Select(Path.GetFileName).ToHashSet(StringComparer.OrdinalIgnoreCase);
        try
        {
            if (new DirectoryInfo(Root).LinkTarget is not null || new DirectoryInfo(Pictures).LinkTarget is not null)
            {
                Log.Warning($"CrossPromotion - {Pictures} leads elsewhere, so nothing in it is deleted");
                return;
            }

            var unnamed = Directory.GetFiles(Pictures).Where(file => !named.Contains(Path.GetFileName(file))).ToList();
            unnamed.ForEach(File.Delete);
            if (unnamed.Count > 0)
            {
                Log.Info($"CrossPromotion - Deleted {unnamed.Count} files that the list no longer names");
            }
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error("CrossPromotion - The pictures of earlier lists could not be deleted: " + exception.Message);
        }
    }

    /// <summary>Reads one of the folder's files. A file on the disk is there at once.</summary>
    public Task<WebResult> Read(string? path)
    {
        try
        {
            return path is null ? Task.FromResult(new WebResult(null, "That is not a file name."))
                : IsAddress ? App.Current.Host.Web.Fetch(path)
                : Task.FromResult(new WebResult(File.ReadAllBytes(path)));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return Task.FromResult(new WebResult(null, exception.Message));
        }
    }

    static GamesFolder In(string folder) => new($"{folder}/crosspromotion");

    [GeneratedRegex(@"\A\w[\w .+()-]{0,99}\z")]
    private static partial Regex PlainName();
}
