namespace Pomeli.Game.Garden;

/// <summary>The garden's statistics, and the number of visitors that its paths earn it.</summary>
public sealed class GardenRuntime
{
    /// <summary>"Percentage of visitors": how many come for each paving.</summary>
    public const float PorcentagemVisitantes = 0.15f;

    /// <summary>Every garden has these by its gate, and they bring nobody.</summary>
    const int StartingPavings = 4;

    public bool FirstSpawnVisitors { get; private set; } = true;

    public int FreeSpace { get; private set; }

    public int UnlockedSpace { get; private set; }

    public int FreeSpacePathway => UnlockedSpace / 2;

    public int FreeSpacePond => UnlockedSpace / 4;

    public int Plants { get; private set; }

    /// <summary>"Percentage with plants", measured against the free cells.</summary>
    public float PorcentagemComPlantas => FreeSpace > 0 ? Plants * 100f / FreeSpace : 0;

    public GardenVisitors Visitors { get; } = new();

    /// <summary>The visitors that have come since the garden opened.</summary>
    public int TotalWalker { get; set; }

    /// <summary>There is something to see, and nobody has come yet.</summary>
    public bool AwaitsVisitors => Plants > 0 && TotalWalker <= 0;

    /// <summary>The finished items other than paths.</summary>
    public int TotalItemsPlaced()
    {
        var count = 0;
        foreach (var item in Garden.garden.CSprites)
        {
            count += item is { Status: SpriteStatus.Placed, SaveData.ProgressBuilt: >= 1 } ? 1 : 0;
        }

        return count;
    }

    public void ControlGardenSpawn()
    {
        var cells = IsoManager.instance.Cells;
        FreeSpace = UnlockedSpace = 0;
        for (var i = 0; i < cells.Count; i++)
        {
            UnlockedSpace += cells[i].Locked ? 0 : 1;
            FreeSpace += cells[i].isEmpty() ? 1 : 0;
        }

        Plants = TotalItemsPlaced();
        var pavings = Garden.garden.WalkableCSprites.Count - StartingPavings;
        Visitors.People = Visitors.TotalVisitors = (int)MathF.Ceiling(PorcentagemVisitantes * pavings);
        Visitors.CheckSpawnVisitors();
        FirstSpawnVisitors = false;
    }
}

/// <summary>The visitors who are walking in the garden, and how many may come.</summary>
public sealed class GardenVisitors
{
    readonly List<Walker> PeopleList = [];

    public int People { get; set; }

    public int TotalVisitors { get; set; }

    public void Add(Walker walker)
    {
        if (walker.Config.VisitorType == VisitorType.People && !PeopleList.Contains(walker))
        {
            PeopleList.Add(walker);
        }
    }

    public void Remove(Walker walker) => PeopleList.Remove(walker);

    public List<Walker> VisitorsList() => [.. PeopleList];

    public int Count() => PeopleList.Count;

    /// <summary>Lets the visitors in, which happens once each time the garden opens.</summary>
    public void CheckSpawnVisitors()
    {
        var coming = Garden.garden.GardenRuntime.AwaitsVisitors ? People : 0;
        for (var i = 0; i < coming; i++)
        {
            Walker.InstantiateWalker(VisitorType.People);
        }
    }
}
