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
