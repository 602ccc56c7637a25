namespace Pomeli.Game.Services;

/// <summary>A button that leads to the games of the edition's portal or store.</summary>
public sealed class MoreGames : Component
{
    /// <summary>The running edition's link, or none for an edition that has no such page.</summary>
    public static string? Link => (Main.main.Config.Publisher, Main.main.Config.Links) switch
    {
        (Publisher.Default or Publisher.Tannoray, var links) => links.TannorayLink,
        (Publisher.Orrin, var links) => links.OrrinLink,
        (Publisher.Velmorin, var links) => links.VelmorinLink,
        (Publisher.Zuto, var links) => links.ZutoLink,
        (Publisher.Fennaport, var links) => links.FennaportLink,
        (Publisher.VaskelFree or Publisher.VaskelFull, var links) => links.VaskelLink,
        (Publisher.QuorvinFree or Publisher.QuorvinFull, var links) => links.QuorvinLink,
        (Publisher.TolbrennFree or Publisher.TolbrennFull, var links) => links.TolbrennLink,
        _ => null,
    };

    public void Click()
    {
        if (Link is not { } link)
        {
            Log.Warning($"MoreGames - The {Main.main.Config.Publisher} edition has no page of games, so nothing is opened");
            return;
        }

        App.Current.Host.Open(link);
        Analytics.Send("MoreGames", ("Game", Node.Name));
    }
}
