using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>
/// A board drawn as text, a word to a cell: a colour's letter in either case, a kind's name, "." for a random piece, "_" for an
/// empty cell and "#" for none. Covers, stripes and gold follow after "+", as in "r+chain+gold".
/// </summary>
public static class BoardDrawing
{
    const string Colours = "rbgyp";

    static readonly Dictionary<string, TipoToken> Kinds = new()
    {
        ["."] = TipoToken.NoToken,
        ["_"] = TipoToken.NoToken,
        ["rock"] = TipoToken.Rock,
        ["bomb"] = TipoToken.Bomb,
        ["blossom"] = TipoToken.Pomeli3D,
        ["earth"] = TipoToken.Earth,
        ["gem"] = TipoToken.EarthGem,
        ["super"] = TipoToken.SuperBomb,
        ["boulder"] = TipoToken.RollingRock,
        ["hornet"] = TipoToken.Hornet,
        ["crystal"] = TipoToken.Crystal,
        ["dragon"] = TipoToken.Dragon,
        ["hammer"] = TipoToken.Hammer,
        ["trigger"] = TipoToken.HammerTrigger,
        ["gembomb"] = TipoToken.GemBomb,
        ["tnt"] = TipoToken.Dinamite,
        ["jewel"] = TipoToken.Jewel,
        ["mask"] = TipoToken.Mask,
        ["head"] = TipoToken.DragonLeft,
        ["tail"] = TipoToken.DragonRight,
        ["wall"] = TipoToken.HammerWallIgnite,
        ["vine"] = TipoToken.GrowingVine,
        ["seed"] = TipoToken.Seed,
        ["bed"] = TipoToken.SeedEarth,
    };

    static readonly Dictionary<string, Action<BoardTabSave>> Additions = new()
    {
        ["h"] = cell => cell.PoweredToken = TipoPoweredToken.Horizontal,
        ["v"] = cell => cell.PoweredToken = TipoPoweredToken.Vertical,
        ["weed"] = cell => cell.PresoPattern = Preso.Weed,
        ["chain"] = cell => cell.PresoPattern = cell.PresoPattern == Preso.Chain1 ? Preso.Chain2 : Preso.Chain1,
        ["box"] = cell => cell.PresoPattern = Preso.Box,
        ["vines"] = cell => cell.PresoPatternTop++,
        ["gold"] = cell => cell.TokenSpecial++,
        ["refill"] = cell => cell.NoSpawn = false,
    };

    /// <summary>The level of a drawing. Only cells marked "+refill" make new pieces, and it asks for more purple than there is.</summary>
    public static BoardSaveLoad ToLevel(string drawing)
    {
        var rows = Words(drawing);
        return new BoardSaveLoad
        {
            Info = new BoardInfo
            {
                AvailableTokens = [.. Colours.Select(ColourOf)],
                TotalColunas = rows[0].Length + 2,
                TotalLinhas = rows.Length + 2,
                TabWidth = 80,
                TabHeight = 80,
            },
            Configuration = { QuedaSpeed = 700 },
            Objetives = { Token5 = { Qtde = 999 } },
            BoardTabs =
            [
                .. from x in Enumerable.Range(0, rows[0].Length)
                   from y in Enumerable.Range(0, rows.Length)
                   where rows[y][x] != "#"
                   select ToRecord(rows[y][x], x + 1, y + 1),
            ],
        };
    }

    /// <summary>Starts a game in a level that is made up on the spot: untimed, without tutorials, at its start overlay.</summary>
    public static void StartOn(this GameDriver game, BoardSaveLoad level, Action<Player>? prepare = null)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, LevelFiles.NameOf(1)), level.ToJson());
        new LevelFile(1, game.DataFolder).Open(game, player =>
        {
            (player.GameMode, player.ShowTutorials) = (GameMode.gmUntimed, TipoTutorial.Disabled);
            prepare?.Invoke(player);
        });
    }

    public static string[][] Words(string drawing) =>
        [.. drawing.Split(['\n', '/']).Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>The word for what a cell holds now, without its gold.</summary>
    public static string WordFor(BoardTab cell) => cell.Token is not { } piece ? (cell.Visible ? "_" : "#") : string.Concat(
        piece.TokenID > 0 ? Colours[piece.TokenID - 1].ToString() : Kinds.FirstOrDefault(kind => kind.Value == piece.Kind).Key,
        piece.PoweredToken switch { TipoPoweredToken.Horizontal => "+h", TipoPoweredToken.Vertical => "+v", _ => "" },
        piece.PresoPattern switch
        {
            Preso.Weed => "+weed",
            Preso.Box => "+box",
            Preso.Chain1 => "+chain",
            Preso.Chain2 => "+chain+chain",
            _ => "",
        },
        string.Concat(Enumerable.Repeat("+vines", (int)piece.PresoPatternTop)));

    static string ColourOf(char letter) => $"token{Colours.IndexOf(char.ToLowerInvariant(letter)) + 1}";

    static BoardTabSave ToRecord(string word, int coluna, int linha)
    {
        var parts = word.Split('+');
        var cell = new BoardTabSave { Coluna = coluna, Linha = linha, NoSpawn = true, EmptyAtStart = parts[0] == "_" };
        (cell.TipoToken, cell.Token) = Kinds.TryGetValue(parts[0], out var kind)
            ? (kind, "")
            : (TipoToken.Token, ColourOf(parts[0].Single()));
        Array.ForEach(parts[1..], addition => Additions[addition](cell));
        return cell;
    }
}
