namespace Pomeli.Game.Shell;

// The how-to-play dialogs of the menu, the garden and the levels.
public static partial class Kit
{
    /// <summary>The room that a help page has under its heading.</summary>
    public static readonly Vector2 HelpRoom = new(840, 408);

    const float HelpHeadingHeight = 44, HelpGap = 8;

    /// <summary>A dialog of help pages, with buttons to turn them and to close it.</summary>
    public static Dialog HelpPager(string name, params Node[] pages)
    {
        var (dialog, pager) = (new Dialog(), new formHowToPlay());
        pager.HelpList.AddRange(pages);
        var panel = Panel("help", HelpRoom.X + (2 * PanelPadding.X),
            Title("howtoplay"),
            Space(HelpRoom.X, HelpHeadingHeight + HelpGap + HelpRoom.Y, pages),
            Row(
                pager.btPrior = RoundButton("left", pager.PriorPage, size: 64),
                pager.labelPage = Label(120, 40, Styles.Heading),
                pager.btNext = RoundButton("right", pager.NextPage, size: 64)));
        return Dialog(dialog, name, panel, CloseButton(panel, dialog.CloseDialog), pager.btNext).With(pager);
    }

    /// <summary>A help page: a heading, and under it parts that share <see cref="HelpRoom"/>.</summary>
    public static Node HelpPage(string headingTerm, params ReadOnlySpan<IHasNode> parts) =>
        Column(HelpGap, [Text(headingTerm, HelpRoom.X, HelpHeadingHeight, Styles.Heading with { Size = 32 }), .. parts]);

    /// <summary>A help page with one picture, 300 high, and a few words under it.</summary>
    public static Node HelpPage(string headingTerm, string textTerm, params ReadOnlySpan<IHasNode> picture)
    {
        const float PictureHeight = 300;
        return HelpPage(
            headingTerm,
            Board("inset", HelpRoom.X, PictureHeight).Holding(picture),
            Text(textTerm, HelpRoom.X - 60, HelpRoom.Y - PictureHeight - HelpGap));
    }
}
