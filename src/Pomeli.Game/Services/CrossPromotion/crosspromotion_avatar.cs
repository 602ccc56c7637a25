namespace Pomeli.Game.Services;

/// <summary>The tile of one promoted game.</summary>
public sealed class crosspromotion_avatar : Component
{
    public const string Template = "Avatar";

    const int LongestTitle = 32;

    public cross_game Game = null!;
    public Sprite GameImage = null!;
    public Label LabelTitle = null!;
    public Node NewGame = null!;

    /// <summary>The percentage off, inside the discount badge.</summary>
    public Label OffPorcentage = null!;
    public Node chosenMark = null!;

    public Picture? BannerSprite { get; private set; }

    static crosspromotion_games List => crosspromotion_games.instance;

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

    static Picture? Decode(string stem, WebResult file) => file.Bytes is { } bytes ? Picture.Decode(stem, bytes) : null;

    /// <summary>A picture is shown once its texture is made, so that the page does not stall on its first drawing.</summary>
    static Func<bool> Prepared(Picture? picture) => picture is null ? static () => true : Stage.Prepare(picture);

    IEnumerable<Wait> LoadSprite()
    {
        var path = List.Folder.PictureOf(Game.AvatarImageName);
        Log.Info("Loading Icon from - " + (List.Folder.IsAddress ? path : "file://" + path));
        var file = List.Folder.Read(path);
        yield return Wait.Until(() => file.IsCompleted);
        var picture = Decode(Game.AvatarImageName, file.Result);
        yield return Wait.Until(Prepared(picture));
        GameImage.Picture = picture;
    }

    IEnumerable<Wait> LoadBanner()
    {
        Log.Info($"LoadBanner - {Game.Name} OnMobile = {List.Folder.IsAddress}");
        this.Scaled(0);
        var file = List.Folder.Read(List.Folder.PictureOf(Game.BannerImageName));
        yield return Wait.Until(() => file.IsCompleted);
        var banner = Decode(Game.BannerImageName, file.Result);
        if (banner is null)
        {
            yield break;
        }

        yield return Wait.Until(Prepared(banner));
        BannerSprite = banner;
        yield return Wait.FixedStep;
        this.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Delay(List.NextPopDelay());
        if (List.CurrentAvatar is null)
        {
            Log.Info("Fade In Banner - " + Game.Name);
            OpenGameLink();
            List.FadeInBanner();
        }
    }
}
