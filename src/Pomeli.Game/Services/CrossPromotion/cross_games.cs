using System.Text.Json;

namespace Pomeli.Game.Services;

/// <summary>The maker's list of games, as it is packaged or downloaded. Nothing in it is trusted.</summary>
public sealed class cross_games
{
    /// <summary>A longer list would hold up the screen while its tiles are made.</summary>
    const int MostGames = 200;

    public List<cross_game> Games = null!;

    /// <summary>The list that a text holds, or none when it is not a games list.</summary>
    public static cross_games? Parse(string text)
    {
        try
        {
            var list = JsonSerializer.Deserialize(text.TrimStart('\uFEFF'), ServicesJson.Default.cross_games);
            return list is { Games.Count: <= MostGames } && list.Games.TrueForAll(game => game is { IsWhole: true }) ? list : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>One promoted game.</summary>
public sealed class cross_game
{
    public string AvatarImageName = "";
    public string BannerImageName = "";
    public string DefaultLink = "";

    /// <summary>The discount in percent.</summary>
    public int DiscountPorcentage;
    public string Name = "";
    public bool New;
    public List<cross_game_platform> Platforms = [];

    /// <summary>The text had no null in place of one of this game's values.</summary>
    internal bool IsWhole =>
        this is { AvatarImageName: not null, BannerImageName: not null, DefaultLink: not null, Name: not null, Platforms: not null }
        && Platforms.TrueForAll(platform => platform is { Link: not null });

    cross_game_platform? RunningPlatform => Platforms.Find(entry => entry.GamePlatform == Main.main.Config.Publisher);

    public bool HavePlatform(Publisher platform) => Platforms.Exists(entry => entry.GamePlatform == platform);

    public string GetLink() => RunningPlatform?.Link ?? DefaultLink;

    public bool IsFree() => RunningPlatform?.Free ?? true;
}

/// <summary>Where a promoted game is found in one edition's store.</summary>
public sealed class cross_game_platform
{
    public Publisher GamePlatform = Publisher.VaskelFree;
    public string Link = "";
    public bool Free = true;
}
