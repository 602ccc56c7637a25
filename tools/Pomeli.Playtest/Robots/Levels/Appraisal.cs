using Pomeli.Game.Match3;

namespace Pomeli.Playtest;

/// <summary>What a player sees in a board: how much it would help the objectives to clear, or to hit, each cell.</summary>
sealed class Appraisal
{
    /// <summary>The worth of one item of an objective. A plain piece that nobody asked for is worth a twentieth of it.</summary>
    public const float Goal = 10;

    const float Hindrance = 4;
    const float Key = 13;
    const float DeadEnd = 40;
    const int LongestGap = 4;

    readonly Board board;
    readonly List<BoardTab> targets;

    public Appraisal(Board board)
    {
        this.board = board;
        targets = board.Tabs.Cast<BoardTab>().Where(cell => Gold(cell) > 0 || SideHit(cell) >= Goal || IsCargo(cell.Token)).ToList();
    }

    BoardObjectives Goals => board.Objectives;

    /// <summary>The worth of a match or a blast on the cell itself.</summary>
    public float Clearing(BoardTab cell) => cell.Token switch
    {
        null => 0,
        { PresoPattern: Preso.None, PresoPatternTop: PresoTop.None, Info.TipoToken: TipoToken.Token } piece =>
            (Goal / 20) + Gold(cell) + (piece.InCurrentObjectivesAndNotCompleted() ? Goal / 3 : 0) + UnderCargo(cell) + Stirring(cell),
        { PresoPattern: Preso.Chain1 or Preso.Chain2 } => Hindrance + 2 + (Gold(cell) / 2) + UnderCargo(cell),
        _ => SideHit(cell),
    };

    /// <summary>The worth of a match next to the cell.</summary>
    public float SideHit(BoardTab cell)
    {
        var worth = cell.Token switch
        {
            null or { Blocked: true } => 0,
            { PresoPatternTop: not PresoTop.None } or { PresoPattern: Preso.Weed } => Hindrance + 1,
            { PresoPattern: Preso.Box } => Wanted(Goals.Box),
            { Info.TipoToken: TipoToken.Earth } => Wanted(Goals.Earth),
            { Info.TipoToken: TipoToken.EarthGem } => Wanted(Goals.Gem) + 3,
            { Info.TipoToken: TipoToken.Rock or TipoToken.Crystal } => Hindrance,
            { Info.TipoToken: TipoToken.HammerTrigger or TipoToken.GrowingVine or TipoToken.Jewel or TipoToken.Seed } => Key,
            _ => 0,
        };
        return worth == 0 ? 0 : worth + (Gold(cell) / 2) + UnderCargo(cell);
    }

    /// <summary>The worth of a piece going from one cell to another, apart from any match.</summary>
    public float Carrying(Token? piece, BoardTab from, BoardTab to)
    {
        if (IsCargo(piece))
        {
            return Goal / 2 * (WayDown(from) - WayDown(to));
        }

        var halves = piece?.IsPowerUpThatCreatesDragon() == true
            ? board.TokenList.Where(other => other != piece && other.Anexasdoem is not null && other.IsPowerUpThatCreatesDragon())
            : [];
        return halves.Select(other => Hindrance * (Steps(from, other.Anexasdoem!) - Steps(to, other.Anexasdoem!))).DefaultIfEmpty().Max();
    }

    static int Steps(BoardTab a, BoardTab b) => Math.Abs(a.Coluna - b.Coluna) + Math.Abs(a.Linha - b.Linha);

    static float Wanted(BoardObjective objective) => objective.ExistsAndNotCompleted ? Goal : Hindrance;

    /// <summary>How much lies between a cell and the bottom of its column.</summary>
    static float WayDown(BoardTab start)
    {
        var (way, gap) = (0f, 0);
        for (var cell = start.Down; cell is not null; cell = cell.Down)
        {
            way += !cell.Visible ? 0
                : gap > LongestGap || cell.Token?.Info.TipoToken is TipoToken.SeedEarth or TipoToken.SeedEarth2 ? DeadEnd
                : cell.Token is null || BoardInspector.IsLoose(cell.Token) ? 1 : 2;
            gap = cell.Visible ? 0 : gap + 1;
        }

        return way;
    }

    float Gold(BoardTab cell) => cell.TokenSpecial > 0 && Goals.SpecialToken1.ExistsAndNotCompleted ? Goal : 0;

    /// <summary>The piece has to be brought to the bottom.</summary>
    bool IsCargo(Token? piece) => piece?.Info.TipoToken switch
    {
        TipoToken.Pomeli3D => Goals.Pomeli3D.ExistsAndNotCompleted,
        TipoToken.RollingRock => Goals.RollingRock.ExistsAndNotCompleted,
        _ => false,
    };

    float UnderCargo(BoardTab cell)
    {
        var cargo = 0;
        for (var above = cell.Top; above is not null; above = above.Top)
        {
            cargo += IsCargo(above.Token) ? 1 : 0;
        }

        return cargo * Goal * 0.8f;
    }

    /// <summary>With nothing better to do, a player matches close to a target, and best below it, to bring it new neighbours.</summary>
    float Stirring(BoardTab cell) => targets
        .Select(target => (Math.Abs(target.Coluna - cell.Coluna) <= 1 && cell.Linha >= target.Linha ? 3f : 2f) / (1 + Steps(cell, target)))
        .DefaultIfEmpty()
        .Max();
}
