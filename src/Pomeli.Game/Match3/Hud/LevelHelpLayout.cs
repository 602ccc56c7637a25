/*
 * Builds the help pager from a table of pages, each with a title and three lessons. Lesson sets a
 * text beside a picture, and the picture is written as a small notation: Scrap splits it into
 * tiles at the spaces, Tile splits a tile into layers at "+", and Layer finds the image for each
 * name.
 */
namespace Pomeli.Game.Match3;

/// <summary>Lays out the level's help: pages of three lessons, each beside a scrap of board that shows it.</summary>
static class LevelHelpLayout
{
    const float Cell = 84;
    const float PictureWidth = 380;

    /// <summary>In a picture, this stands for an arrow between cause and effect, and "+" stacks pictures in one cell.</summary>
    const string Becomes = ">";

    /// <summary>
    /// Titles and terms get the prefix levelhelp_ to form text keys. Put exactly one space between
    /// tiles: Split keeps empty entries, so a double space would add a cell with the nameless
    /// picture "board/".
    /// </summary>
    static readonly (string Title, (string Term, string Picture)[] Lessons)[] Pages =
    [
        ("basics", [
            ("match", "token1 token1 token2+focus token1+focus"),
            ("gold", "token_special_1+token3 token_special_2+token3 token_special_1+token3 > goal_gold"),
            ("shuffle", "token4 token5 token2 > ui/round-green+icons/shuffle")]),
        ("powerups", [
            ("striped", "token2 token2 token2 token2 > stripe_glow+token2_striped_h"),
            ("bomb", "token4 token4 token4 token4 token4 > bomb_glow+special_bomb"),
            ("hornet", "bomb_glow+hornet token5 > token5+focus token1 token5+focus")]),
        ("treasures", [
            ("cargo", "pomeli3D rolling_rock > ui/arrow"),
            ("gem", "earth1 earth2 earth_gem1a > gem"),
            ("seed", "daisy_seed daisy_earth > daisy_earth+daisy")]),
        ("obstacles", [
            ("chain", "token1+chain_2 > token1+chain_1 > token1"),
            ("rock", "box1 rock1 rock3a crystal1 crystal3"),
            ("weed", "token4+vines_top token4+vines token2+weed06")]),
        ("blasts", [
            ("hammer", "hammer_trigger_3 > hammer_icon > hammer_wall_ignite dinamite"),
            ("jewel", "token_jewel > gembomb_3 dinamite dinamite"),
            ("mask", "mask_unburst > effects/blast")]),
        ("friends", [
            ("halves", "token_dragon_half0 token_dragon_half1 > bomb_glow+token_dragon"),
            ("dragon", "token_dragon > effects/fireball token3+effects/flame"),
            ("sprout", "vine_root > vine_icon vine_end")]),
    ];

    public static Dialog Build() =>
        Kit.HelpPager("formGameHelp", [.. Pages.Select(page => Kit.HelpPage($"levelhelp_{page.Title}", [.. page.Lessons.Select(Lesson)]))]);

    static Sprite Lesson((string Term, string Picture) lesson) => Kit.Board("inset", Kit.HelpRoom.X, 130).Holding(
        Scrap(lesson.Picture).At(-212, 2),
        Kit.Text($"levelhelp_{lesson.Term}", 400, 112, Styles.Body with { Size = 22 }, Edge.Left).At(202, 2));

    /// <summary>
    /// Long pictures need the shrinking. The bomb lesson has six cells and an arrow, 6 * 84 + 54 =
    /// 558 wide, against the 380 allowed.
    /// </summary>
    static Node Scrap(string picture) => Kit.Row(0, [.. picture.Split(' ').Select(Tile)]).With(new ShrinkToWidth(PictureWidth));

    /// <summary>
    /// The arrow has no cell behind it but still uses up an index. In "token4 token5 token2 &gt;
    /// ..." the cells before it are tab, tab_alt, tab, and the one after it, at index 4, is tab
    /// again.
    /// </summary>
    static Sprite Tile(string stack, int index) => stack == Becomes
        ? new Sprite().Sized(54, Cell).Holding(Kit.Icon("board/hint_arrow", 44))
        : Kit.Icon(index % 2 == 0 ? "board/tab" : "board/tab_alt", Cell).Holding([.. stack.Split('+').Select(Layer)]);

    /// <summary>
    /// A name with a slash is a full path, any other lies under board/. Images from icons/ are
    /// drawn at 0.6 of a cell, about 50, so that the button beneath them shows round the edge.
    /// </summary>
    static Sprite Layer(string name) =>
        Kit.Icon(name.Contains('/') ? name : $"board/{name}", name.StartsWith("icons/") ? Cell * 0.6f : Cell - 2);
}
