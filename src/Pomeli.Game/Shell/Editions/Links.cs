namespace Pomeli.Game.Shell;

/// <summary>The addresses that an edition opens or fetches.</summary>
public sealed class Links
{
    public string Privacy { get; set; } = "https://example.com/privacy/";

    public string Terms { get; set; } = "https://example.com/terms/";

    public string Contact { get; set; } = "https://example.com/contact/";

    public string Email { get; set; } = "hello@example.com";

    public string Facebook { get; set; } = "https://community.example.com/quillmarsh";

    public string Twitter { get; set; } = "https://news.example.com/quillmarsh";

    /// <summary>The folder, ending in "/", from which the games list is refreshed. While it is empty nothing is fetched.</summary>
    public string UpdateUrl { get; set; } = "";

    /// <summary>The schemes besides http and https that a link of the games list may have.</summary>
    public string[] StoreSchemes { get; set; } = [];

    /// <summary>The site on which that store keeps the game's page.</summary>
    public string VaskelHost { get; set; } = "https://vaskel.example.com";

    /// <summary>The game's page in that store, once the application's identifier is added.</summary>
    public string TolbrennApp { get; set; } = "https://tolbrenn.example.com/apps?p=";

    // The maker's page in each store.
    public string OrrinMaker { get; set; } = "https://orrin.example.com/makers/quillmarsh";

    public string PalvaneMaker { get; set; } = "https://palvane.example.com/publisher/quillmarsh";

    public string VaskelMaker { get; set; } = "https://vaskel.example.com/search?publisher=quillmarsh";

    public string QuorvinMaker { get; set; } = "https://quorvin.example.com/developer/quillmarsh";

    // The page of games of each portal or store.
    public string TannorayLink { get; set; } = "https://tannoray.example.com/games/";

    public string OrrinLink { get; set; } = "https://orrin.example.com/games/";

    public string VelmorinLink { get; set; } = "https://velmorin.example.com/games/";

    public string ZutoLink { get; set; } = "https://zuto.example.com/games/";

    public string FennaportLink { get; set; } = "https://fennaport.example.com/games/";

    public string VaskelLink { get; set; } = "https://vaskel.example.com/games/";

    public string QuorvinLink { get; set; } = "https://quorvin.example.com/games/";

    public string TolbrennLink { get; set; } = "https://tolbrenn.example.com/games/";
}
