using System.Text;

namespace Pomeli.Game.Services;

/// <summary>The list on the cross-promotion screen: a tile for each game, and the banner and button of the chosen one.</summary>
public sealed class crosspromotion_games : Component
{
    public const float TileWidth = 180;
    public const float LeastWidth = 946;

    const float PopInterval = 0.3f;

    public readonly List<crosspromotion_avatar> Avatars = [];

    /// <summary>The frame around the list: it closes the screen and scrolls the strip of tiles.</summary>
    public crosspromotion Frame = null!;

    /// <summary>The title of this game, which gets no tile.</summary>
    public string CurrentGameName = "";
    public Node GamesArea = null!;
    public Sprite Banner = null!;
    public Button btPlayFree = null!;
    public Button btMoreInfo = null!;
    public Button btPlayNow = null!;

    /// <summary>Cancelled when the screen goes, so that the pictures that it has not read by then are not read for nothing.</summary>
    readonly CancellationTokenSource leaving = new();

    float popDelay;
    Routine? bannerShowing;

    public crosspromotion_avatar? CurrentAvatar { get; private set; }

    public int CurrentAvatarPos { get; set; } = -1;

    public GamesFolder Folder { get; private set; } = null!;

    public CancellationToken Leaving => leaving.Token;

    public void Left() => Step(CurrentAvatarPos <= 0 ? Avatars.Count - 1 : CurrentAvatarPos - 1);

    public void Right() => Step(CurrentAvatarPos + 1 >= Avatars.Count ? 0 : CurrentAvatarPos + 1);

    public void PlayItFree()
    {
        if (CurrentAvatar?.Game.GetLink() is not { } link)
        {
            Frame.Close();
        }
        else if (Uri.TryCreate(link, UriKind.Absolute, out var address) && MayOpen(address.Scheme))
        {
            App.Current.Host.Open(address.AbsoluteUri);
        }
        else
        {
            Log.Warning($"CrossPromotion - \"{link}\" is not a web or store link and was not opened");
        }
    }

    public void ShowAvatarsBanner()
    {
        if (Avatars.Count == 0)
        {
            return;
        }

        CurrentAvatar?.chosenMark.SetActive(false);
        CurrentAvatar = Avatars[CurrentAvatarPos];
        CurrentAvatar.chosenMark.SetActive(true);
        ShowBanner(CurrentAvatar.BannerSprite);
        btPlayNow.SetActive(SameName());
        btPlayFree.SetActive(!SameName() && CurrentAvatar.Game.IsFree());
        btMoreInfo.SetActive(!SameName() && !CurrentAvatar.Game.IsFree());
        ScrollTo(CurrentAvatar.Node);
    }

    /// <summary>The chosen game is this one, though a store may put a colon before its subtitle.</summary>
    public bool SameName() =>
        GameConfig.ProductName is var product && CurrentAvatar?.Game.Name is { } name
        && (name == product || name == product.Replace(" -", ":"));

    public void FadeInBanner()
    {
        Banner.Color = Color.White.WithAlpha(0);
        Banner.FadeTo(1, 1);
    }

    /// <summary>The delay after which the next tile pops in.</summary>
    public float NextPopDelay() => popDelay += PopInterval;

    protected override void WhenDestroyed() => leaving.Cancel();

    protected override void WhenStarted()
    {
        var cacheIsComplete = Settings.GetInt(GamesFolder.UpdatedKey) == 1;
        this.Run(LoadGames(cacheIsComplete ? [GamesFolder.Cache, GamesFolder.Packaged] : [GamesFolder.Packaged]));
    }

    static bool MayOpen(string scheme) =>
        scheme is "http" or "https" || Main.main.Config.Links.StoreSchemes.Contains(scheme, StringComparer.OrdinalIgnoreCase);

    /// <summary>Shows the first of the folders that holds a games list.</summary>
    IEnumerable<Wait> LoadGames(GamesFolder[] folders)
    {
        foreach (var folder in folders)
        {
            var file = folder.Read(folder.List);
            yield return Wait.Until(() => file.IsCompleted);
            if (cross_games.Parse(Encoding.UTF8.GetString(file.Result.Bytes ?? [])) is { } list)
            {
                Folder = folder;
                CreateGameListAvatars(list.Games);
                yield break;
            }

            Log.Warning($"CrossPromotion - {folder.List} holds no games list. {file.Result.Error}");
        }

        LoadingScreen.LoadLevel("mainmenu");
    }

    void CreateGameListAvatars(List<cross_game> games)
    {
        Rng.Seed(App.Current.Host.Now.Millisecond);
        games.Shuffle();
        games.Sort(game => game.New);
        foreach (var game in Enumerable.Reverse(games).Where(IsOnOffer))
        {
            var avatar = Templates.Create(crosspromotion_avatar.Template, GamesArea).Named(game.Name).Require<crosspromotion_avatar>();
            avatar.Game = game;
            avatar.List = this;
            avatar.Configure();
            Avatars.Insert(0, avatar);
        }

        GamesArea.Size = GamesArea.Size with { X = Math.Max(LeastWidth, TileWidth * Avatars.Count) };
        foreach (var (place, tile) in GamesArea.Children.Index())
        {
            tile.X = (place - ((Avatars.Count - 1) / 2f)) * TileWidth;
        }
    }

    bool IsOnOffer(cross_game game) => game.HavePlatform(Main.main.Config.Publisher) && game.Name != CurrentGameName;

    void Step(int position)
    {
        if (Avatars.Count > 0)
        {
            CurrentAvatarPos = position;
            ShowAvatarsBanner();
        }
    }

    /// <summary>
    /// Only the chosen game's banner has a texture, so that a long list holds no more than one. It is made before the banner
    /// shows, so that the page does not stall on its first drawing.
    /// </summary>
    void ShowBanner(Picture? banner)
    {
        bannerShowing?.Stop();
        bannerShowing = this.Run(ShowWhenMade(banner));
    }

    IEnumerable<Wait> ShowWhenMade(Picture? banner)
    {
        if (banner is not null)
        {
            yield return Wait.Until(Stage.Prepare(banner));
        }

        if (Banner.Picture is { } shown && shown != banner)
        {
            Stage.Forget(shown);
        }

        Banner.Picture = banner;
    }

    void ScrollTo(Node tile)
    {
        var strip = Frame.Content;
        var left = tile.X + ((GamesArea.Size.X - TileWidth) / 2);
        strip.Offset = Math.Clamp(strip.Offset, left + TileWidth - strip.Node.Size.X, left);
    }
}
