namespace Pomeli.Game.Services;

/// <summary>The tile of one promoted game.</summary>
public sealed class crosspromotion_avatar : Component
{
    public const string Template = "Avatar";

    const int LongestTitle = 32;

    public cross_game Game = null!;

    /// <summary>The list that made the tile, which holds the chosen game, the folder and the banner.</summary>
    public crosspromotion_games List = null!;
    public Sprite GameImage = null!;
    public Label LabelTitle = null!;
    public Node NewGame = null!;

    /// <summary>The percentage off, inside the discount badge.</summary>
    public Label OffPorcentage = null!;
    public Node chosenMark = null!;

    public Picture? BannerSprite { get; private set; }

    public void Configure()
    {
        LabelTitle.Text = Markup.Literal(Game.Name, LongestTitle);
        OffPorcentage.SetTerm("CrossPromotion/discountporcentage", Game.DiscountPorcentage);
        OffPorcentage.Node.Parent!.Active = Game.DiscountPorcentage > 0;
        NewGame.Active = Game.New;
        this.Run(LoadSprite());
        this.Run(LoadBanner());
    }

    public void OpenGameLink()
    {
        List.CurrentAvatarPos = List.Avatars.IndexOf(this);
        List.ShowAvatarsBanner();
    }

    IEnumerable<Wait> LoadSprite()
    {
        var path = List.Folder.PictureOf(Game.AvatarImageName);
        Log.Info("Loading Icon from - " + (List.Folder.IsAddress ? path : "file://" + path));
        Picture? icon = null;
        foreach (var wait in Read(Game.AvatarImageName, GameImage.Node.Size, picture => icon = picture))
        {
            yield return wait;
        }

        if (icon is null)
        {
            yield break;
        }

        // Shown once its texture is made, so that the page does not stall on its first drawing.
        yield return Wait.Until(Stage.Prepare(icon));
        GameImage.Picture = icon;
    }

    IEnumerable<Wait> LoadBanner()
    {
        Log.Info($"LoadBanner - {Game.Name} OnMobile = {List.Folder.IsAddress}");
        this.Scaled(0);
        foreach (var wait in Read(Game.BannerImageName, List.Banner.Node.Size, picture => BannerSprite = picture))
        {
            yield return wait;
        }

        if (BannerSprite is null)
        {
            yield break;
        }

        yield return Wait.FixedStep;
        this.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Delay(List.NextPopDelay());
        if (List.CurrentAvatar is null)
        {
            Log.Info("Fade In Banner - " + Game.Name);
            OpenGameLink();
            List.FadeInBanner();
        }
    }

    /// <summary>
    /// Reads one of the list's pictures off the game's thread, with only the pixels that it shows at a size: a file may be far
    /// larger than its tile. One that cannot be shown is logged and left out.
    /// </summary>
    IEnumerable<Wait> Read(string stem, Vector2 size, Action<Picture> use)
    {
        var path = List.Folder.PictureOf(stem);
        var file = List.Folder.Read(path);
        yield return Wait.Until(() => file.IsCompleted);
        var decoding = file.Result.Bytes is { } bytes
            ? App.Current.Host.Renderer.Decode(stem, bytes, size, List.Leaving)
            : Task.FromResult(new DecodedPicture(null, file.Result.Error));
        yield return Wait.Until(() => decoding.IsCompleted);
        if (decoding.Result.Picture is { } picture)
        {
            use(picture);
        }
        else
        {
            Log.Warning($"CrossPromotion - The picture \"{stem}\" cannot be shown. {decoding.Result.Error}");
        }
    }
}
