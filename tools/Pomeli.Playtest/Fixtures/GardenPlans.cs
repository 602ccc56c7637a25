/*
 * Builds garden saves by adding finished items to the starting garden from the game's content.
 * Late joins a character map of one-cell items with a list of larger things placed by their
 * pivots, while Showcase sets catalogue entries out in a grid; both pass their items to With. In
 * Showcase, with a spacing of 4 and 5 to a row, the entry at index 7 lands on column 3 + 2 * 4 =
 * 11 and row 4 + 1 * 4 = 8.
 */
using Pomeli.Game.Garden;

namespace Pomeli.Playtest;

/// <summary>Ready-made gardens for a profile to start with.</summary>
public static class GardenPlans
{
    /// <summary>
    /// Each entry is a map sign followed directly by the item's name. Signs are case-sensitive and
    /// must be unique, and the dot is taken for "nothing here". Entries are split at single spaces,
    /// so each joined line but the last has to end with one.
    /// </summary>
    const string Legend = "-darkstone =coloredstone #fence01 hhedge ddaisies ttulips fdaffodils ppoppies ssunflowers llavender bbluebells "
        + "ulupins iirises yhydrangea rroses xfoxgloves adahlias khollyhocks nlilies oorchids efern wraspberries Bboxwood Sspiral "
        + "Oorangetree Aappletree Ccypress Llemontree Ybamboo Mmaple Ppalm Gmagnolia Wwisteria Kpeacock 1lantern 2stonelantern "
        + "3birdbath 4gnome 5statue 6sundial 7beehive 8scarecrow 9well 0pandagrove Ddovecote Ttoadstool Qdeckchair";

    /// <summary>
    /// A sign's position is its cell, so one character too many shifts the rest of its row. The
    /// pivots of the larger items in Late lie on dots.
    /// </summary>
    const string LateSmallItems = """
        Y0Y0...MeC-C...kxk...A
        0Y2e...bey-y...sus...A
        0e.....b.r-r...lll...w
        M---------------------
        e-...ie-Gt-tL-#####-..
        b--..---.t-t.-#8sw#-..
        b-...in-.f-fO-#7ps#-ka
        b-...2e-3f-f.-##.##-..
        y-------B1-1B-------..
        yhhhhhhS=====Shhhhhh.O
        Crrppuu1=...=1aattddS1
        5========...=======
        Cllddbb1=...=1rrnnffS1
        ahhhhhhS=====Shhhhhh.B
        k-------B1-1B-------..
        x-...oP-.d-d.-...Qa-..
        x-...nT-.d-d.-....6-Da
        u-...i4-Kp-pK-....t-..
        u-Q..i.-.p-p.-9aatt-..
        L---------------------
        b..e..y..l-l..r..uu..G
        d..b..y..l-l..r..uu..y
        ddtttffppB-Bddiinnaabb
        """;

    /// <summary>A garden in which nearly every cell is built on.</summary>
    public static SaveLoadGarden Late() => With(
    [
        .. Parse(LateSmallItems),
        Item("treehouse", 7, 3), Item("flowercart", 4, 3, flipped: true), Item("greenhouse", 15, 3), Item("goldenpomeli", 21, 3),
        Item("koipool", 5, 7), Item("bridge", 5, 6), Item("bench", 9, 7), Item("windmill", 22, 6), Item("clocktower", 22, 9),
        Item("grandfountain", 12, 13), Item("royalpool", 5, 18), Item("logseat", 9, 17), Item("swingseat", 13, 17),
        Item("carousel", 17, 18), Item("gazebo", 22, 16), Item("willow", 22, 19), Item("teatable", 3, 22), Item("parterre", 6, 22),
        Item("fountain", 9, 22), Item("cascade", 14, 22), Item("picnic", 17, 22), Item("pomelitree", 21, 22),
    ]);

    /// <summary>The starting garden with further items.</summary>
    public static SaveLoadGarden With(params IEnumerable<BoughtItem> items)
    {
        var garden = StoredJson.ReadGarden(Content.ReadText("garden/BaseLevel/garden.sav"));
        // The starting garden's own items stay, and overlaps are not checked here.
        garden.ListBoughtItems.AddRange(items);
        return garden;
    }

    /// <summary>A finished item with its pivot on a cell.</summary>
    public static BoughtItem Item(string name, int column, int row, bool flipped = false) => new()
    {
        prefab_name = name,
        GridPosition = new Vector2(column, row),
        _baseData = new BaseSpriteSave
        {
            BuldingCompleted = true,
            Flipped = flipped ? FlippedStatus.Sprite1Flipped : FlippedStatus.Sprite1Normal,
            _status = SpriteStatus.Placed,
        },
    };

    /// <summary>Catalogue items in even rows across the garden, some cells apart.</summary>
    public static SaveLoadGarden Showcase(IEnumerable<CatalogueEntry> entries, int spacing, int perRow) =>
        With(entries.Select((entry, i) => Item(entry.Name, 3 + (i % perRow * spacing), 4 + (i / perRow * spacing))));

    /// <summary>Items of one cell from a map that starts at column 1 and row 1.</summary>
    static IEnumerable<BoughtItem> Parse(string map)
    {
        // "-darkstone" gives the sign '-' and the name "darkstone"; a repeated sign would throw
        // here.
        var names = Legend.Split(' ').ToDictionary(entry => entry[0], entry => entry[1..]);
        // Line endings are made uniform first, or a carriage return would be looked up as a sign
        // and fail. The M in the first row has index 7, so it becomes a maple at column 8, row 1.
        return map.ReplaceLineEndings("\n").Split('\n').SelectMany((line, row) =>
            line.Index().Where(sign => sign.Item != '.').Select(sign => Item(names[sign.Item], sign.Index + 1, row + 1)));
    }
}
