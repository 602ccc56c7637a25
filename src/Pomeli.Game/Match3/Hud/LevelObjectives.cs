namespace Pomeli.Game.Match3;

/// <summary>The HUD's objective bar: a counter for each thing that the level asks for.</summary>
public sealed class LevelObjectives : Component
{
    /// <summary>The counters are enlarged as far as the bar's height allows, and no further than its greatest width.</summary>
    const float MostEnlarged = 1.6f, MostWidth = 280;

    /// <summary>The plate's width less that of the counters.</summary>
    const float Rim = 30;

    public GridLayout Group = null!;

    public static LevelObjectives instance => Sole<LevelObjectives>.Value;

    public List<LevelObjective> Objectives { get; } = [];

    /// <summary>The number of objectives that have a counter.</summary>
    public int TotalObjetivos { get; private set; }

    public void UpdateObjectives()
    {
        var wanted = Counters(Board.board).Where(counter => counter.Objective.Qtde > 0).ToList();
        TotalObjetivos = wanted.Count;
        foreach (var (objective, spriteId) in wanted)
        {
            AddObjective(spriteId, objective);
        }
    }

    public void AddObjective(string spriteId, BoardObjective objective)
    {
        var counter = Templates.Create(LevelObjective.Template, Group).Require<LevelObjective>();
        counter.Set(spriteId, objective);
        HudLayout.Arrange(counter, crowded: TotalObjetivos > 3);
        Objectives.Add(counter);
        objective.spriteID = spriteId;
        LayOut();
    }

    /// <summary>The counter that a cell's last layer of gold flies to, or none.</summary>
    public LevelObjective? GetSpecialObjective(string name) =>
        name == "token_special_1" ? Board.board.Objectives.SpecialToken1.LevelObjective : null;

    protected override void WhenCreated() => Sole<LevelObjectives>.Set(this);

    static IEnumerable<(BoardObjective Objective, string SpriteId)> Counters(Board board)
    {
        var all = board.Objectives;
        BoardObjective[] colours = [all.Token1, all.Token2, all.Token3, all.Token4, all.Token5];
        return
        [
            (all.SpecialToken1, "goal_gold"),
            (all.Pomeli3D, "goal_pomeli3D"),
            (all.Gem, "goal_gem"),
            (all.Earth, "earth1"),
            (all.RollingRock, "rolling_rock"),
            (all.Box, "box1"),
            (all.Seed, "daisy"),
            .. colours.Zip(board.Info.AvailableTokens),
        ];
    }

    void LayOut()
    {
        var four = TotalObjetivos == 4;
        Group.Columns = Math.Max(TotalObjetivos, Objectives.Count);
        Group.CellSize = four ? new Vector2(54, 100) : new Vector2(72, 50);
        Group.Padding = new Vector2(0, four ? -10 : 16);
        Group.Spacing = new Vector2(TotalObjetivos == 2 ? 30 : 0, 0);
        Group.Arrange();
        var scale = Math.Min(MostEnlarged, MostWidth / Group.Node.Size.X);
        Group.Scaled(scale);
        Node.Size = Node.Size with { X = (Group.Node.Size.X * scale) + Rim };
    }
}
