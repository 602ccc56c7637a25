/*
 * Names the publishers and languages an edition can be set to, with 0 standing when it sets none,
 * and keeps two hand-written lists that a new enum member does not join by itself.
 */
namespace Pomeli.Game.Shell;

/// <summary>Who sells an edition. Games lists name these by number.</summary>
public enum Publisher
{
    /// <summary>
    /// Values follow position from 0, so inserting or moving a member would change what the numbers
    /// in games lists mean.
    /// </summary>
    Default,
    Tannoray,
    Orrin,
    Velmorin,
    Zuto,
    Brendik,
    Corvanel,
    Palvane,
    QuillmarshGames,
    Yabo,
    Hestrova,
    Dulcamet,
    Fennaport,
    VaskelFree,
    VaskelFull,
    QuorvinFree,
    QuorvinFull,
    TolbrennFree,
    TolbrennFull,
    Sennic,
    OrrinFull,
    /// <summary>
    /// Differs from Hestrova only in case, yet is a separate value: 21 against 10.
    /// </summary>
    HestroVa,
    PalvaneFull,
}

public enum GameLanguage
{
    AutoDetect,
    English,
    French,
    German,
    Portuguese,
    Spanish,
    Italian,
    Dutch,
    Polish,
    Czech,
    Russian,
    Japanese,
}

/// <summary>Reference lists for whoever prepares editions for the publishers' portals.</summary>
public static class PublisherAndLanguageExternsions
{
    /// <summary>
    /// An index here is not the enum's value: Spanish stands at 4 but is 5.
    /// </summary>
    public static IReadOnlyList<GameLanguage> ListLanguages { get; } =
    [
        GameLanguage.AutoDetect, GameLanguage.English, GameLanguage.French, GameLanguage.German,
        GameLanguage.Spanish, GameLanguage.Dutch, GameLanguage.Italian, GameLanguage.Portuguese,
    ];

    public static IReadOnlyList<Publisher> SitePublishers { get; } =
    [
        Publisher.QuillmarshGames, Publisher.Tannoray, Publisher.Velmorin, Publisher.Yabo, Publisher.Zuto,
        Publisher.Brendik, Publisher.Corvanel, Publisher.Hestrova, Publisher.Dulcamet,
    ];
}
