/*
 * Builds the cross-promotion screen from two components that share one canvas: the frame, which
 * fades, scrolls and closes, and the list, which fills the strip and the banner. They are tied
 * together here, as the list reaches the scroll view through its Frame and the view scrolls the
 * list's GamesArea. Neither creates its own controls, so the fields assigned while the tree is
 * built must be set before the components start to use them.
 */
namespace Pomeli.Game.Services;

/// <summary>Lays out the cross-promotion screen and its tiles.</summary>
static class CrossPromotionLayout
{
    const float StripHeight = 204;

    public static IHasNode Build()
    {
        var frame = new crosspromotion();
        var list = new crosspromotion_games { Frame = frame, CurrentGameName = GameConfig.ProductName };
        // Starts as wide as the view. The list later widens it to 180 for each tile if that is
        // more: five tiles need 900 and still fit in 946, six need 1080 and can scroll.
        list.GamesArea = new Node("GamesArea").Sized(crosspromotion_games.LeastWidth, StripHeight);
        frame.Content = new ScrollView(Axis.Horizontal, list.GamesArea).Sized(crosspromotion_games.LeastWidth, StripHeight);
        // The frame fades this group as a whole. The handlers given to its mail, people, chat and
        // close buttons play their own click.
        frame.CrossGroup = new CanvasGroup().Stretched().Holding(
            Banner(list).At(0, 96),
            Kit.Title("CrossPromotion/title").At(0, 296),
            Kit.Plate(980, StripHeight + 24).At(0, -264).Holding(
                frame.Content,
                frame.btLeft = Kit.RoundButton("left", frame.Left, Tone.Wood, 48).Named("strip-left").Anchored(Edge.Left, 6),
                frame.btRight = Kit.RoundButton("right", frame.Right, Tone.Wood, 48).Named("strip-right").Anchored(Edge.Right, -6)),
            Kit.Row(
                6,
                Kit.RoundButton("mail", frame.SendEmail, Tone.Wood, 56).Silent(),
                Kit.RoundButton("people", frame.Facebook, Tone.Wood, 56).Silent(),
                Kit.RoundButton("chat", frame.Twitter, Tone.Wood, 56).Silent(),
                StoreButton()).Pivoted(Edge.Left).Anchored(Edge.TopLeft, 14, -38),
            Kit.RoundButton("close", frame.Close, Tone.Red, 64).Silent().Anchored(Edge.TopRight, -46, -42));
        // The sky, landscape and backdrop stay outside the group, so they remain visible while it
        // fades. Escape takes the same way out as the close button.
        return new Canvas(0).With(frame, list, new ReturnEscapeEvent { EscapeEvent = frame.Close }).Holding(
            new Sprite("menu/sky"), new Sprite("menu/landscape"), Kit.Backdrop(0.45f), frame.CrossGroup);
    }

    public static IHasNode BuildTile()
    {
        var tile = new crosspromotion_avatar();
        var badge = Styles.On(Tone.Red) with { Size = 17 };
        // The discount label must stay a direct child of the badge icon, because Configure hides
        // the badge through the label's parent when there is no discount. The size of GameImage is
        // also the size at which the icon is decoded.
        return Kit.Pressable(new Node("tile").Sized(172, 194), tile.OpenGameLink).With(tile).Holding(
            new Sprite("ui/card").Stretched(),
            tile.chosenMark = new Sprite("ui/card-selected").Stretched(-2, -2).Hidden().Node,
            tile.GameImage = new Sprite().Sized(116, 116).At(0, 26),
            tile.LabelTitle = Kit.Label(150, 50, Styles.Small).At(0, -58),
            tile.NewGame = new Sprite("ui/button-green").Sized(76, 34).At(-46, 76).Rotated(10)
                .Holding(Kit.Text("CrossPromotion/new", 64, 26, Styles.On(Tone.Green) with { Size = 17 }).At(0, 2)).Node,
            Kit.Icon("ui/badge", 68).At(54, 66).Holding(tile.OffPorcentage = Kit.Label(52, 26, badge).At(0, 2)));
    }

    /// <summary>
    /// The three offers share one place and one action and start hidden; ShowAvatarsBanner then
    /// shows exactly one, by whether the chosen game is this one and whether it is free. The
    /// banner's size is also its decoding size.
    /// </summary>
    static Node Banner(crosspromotion_games list)
    {
        static Button Offer(string term, Action action) =>
            Kit.Button($"CrossPromotion/{term}", action, 340, Tone.Green, 76).Anchored(Edge.Bottom, 0, 8).Hidden();

        // The tiles stand in the opposite order to the list, so each arrow steps the list the other way.
        return Kit.Board("panel", 900, 412).Node.Holding(
            list.Banner = new Sprite().Sized(852, 360).At(0, 3),
            Kit.RoundButton("left", list.Right).Anchored(Edge.Left, -8),
            Kit.RoundButton("right", list.Left).Anchored(Edge.Right, 8),
            list.btPlayFree = Offer("playfree", list.PlayItFree),
            list.btMoreInfo = Offer("moreinfo", list.PlayItFree),
            list.btPlayNow = Offer("playnow", list.PlayItFree));
    }

    static Button StoreButton()
    {
        var link = new MoreGames();
        var button = Kit.RoundButton("store", link.Click, Tone.Wood, 56).With(link);
        // Decided once, while the screen is built: without a link the button stays inactive.
        button.SetActive(MoreGames.Link is not null);
        return button;
    }
}
