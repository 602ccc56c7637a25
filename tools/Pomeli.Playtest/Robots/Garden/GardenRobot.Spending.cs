using Pomeli.Game.Garden;

namespace Pomeli.Playtest;

/// <summary>Something that the robot paid for, with what left its wallet.</summary>
public sealed record Purchase(string Item, int Coins, int Gems, int Garden);

// Spending: paths, things from the store, and the next garden when one is full.
public sealed partial class GardenRobot
{
    const int RoadRow = 12, LastColumn = 22, LastRow = 23;

    /// <summary>The cells kept for paths, each beside an earlier one: on from the entrance, then two walks across.</summary>
    static readonly Vector2[] PathPlan =
    [
        .. Enumerable.Range(1, LastColumn).Reverse().Select(column => new Vector2(column, RoadRow)),
        .. from column in new[] { 15, 7 }
           from row in Enumerable.Range(1, LastRow).OrderBy(row => Math.Abs(row - RoadRow))
           select new Vector2(column, row),
    ];

    static readonly Vector2 Entrance = new(LastColumn, RoadRow);

    readonly HashSet<int> fullGardens = [];

    /// <summary>Everything bought so far, in order.</summary>
    public List<Purchase> Purchases { get; } = [];

    /// <summary>Nothing more fits beside the paths.</summary>
    public bool IsFull => !Grid.Cells.Any(IsForBuilding);

    /// <summary>One whole visit: lays a few pavings, spends all it can, waits for the work, and gives what it bought.</summary>
    public List<Purchase> Tend(int pavings = 2, int mostItems = int.MaxValue)
    {
        var before = Purchases.Count;
        DismissDialogs();
        Pave(pavings);
        for (var bought = 0; bought < mostItems;)
        {
            if (BuyBest())
            {
                bought++;
            }
            else if (!IsFull || !ChangeGarden())
            {
                break;
            }
        }

        WaitForGardeners();
        DismissDialogs();
        return Purchases[before..];
    }

    /// <summary>Lengthens the path from the entrance by some cells, as far as the coins go.</summary>
    public void Pave(int cells)
    {
        var paving = interfacePathWay.instance.DarkStone.Card;
        var unpaved = PathPlan.Distinct().Select(Grid.GetCTile).OfType<CTile>().Where(cell => cell.isEmpty())
            .Take(Math.Min(cells, game.Player.Coin / paving.PriceCoin)).ToList();
        foreach (var cell in unpaved)
        {
            Pay(paving, cell.isWalkable, () =>
            {
                if (Grid.PathWaySendoConstruida is null || !Grid.IsPaving)
                {
                    TryClick("garden_paths");
                }
                else if (BringIntoView(cell))
                {
                    game.ClickAt(PlaceOf(cell));
                }
            });
        }

        Pursue("the paving tool to close", () => !Grid.IsPaving, () => TryClick(Hud.interfacePathway.Node.Find("done")!));
    }

    /// <summary>Buys and places the finest thing that it can pay for and has room for, unless there is none. It likes variety.</summary>
    public bool BuyBest()
    {
        var (card, spot) = formStore.instance.PlantCards
            .Where(card => card.isUnlocked() && card.PriceCoin <= game.Player.Coin && card.PriceGem <= game.Player.Gem)
            .OrderByDescending(card => card.XPOnBuy / MathF.Sqrt(1 + card.QtdeInCurrentGarden()))
            .Select(card => (card, Spot: SpotFor(card)))
            .FirstOrDefault(choice => choice.Spot is not null);
        if (spot is null)
        {
            return false;
        }

        Pursue("a free gardener", () => Garden.garden.GardenersAvailableCount() > 0, () => { });
        Pursue("a view of the plot", () => IsInView(spot), () => BringIntoView(spot));
        Pursue($"the store to sell {card.ItemName}", () => Grid.MouseHoverFollowing is not null, () => Choose(card), Hud.formStore);
        var item = Grid.MouseHoverFollowing!;
        Pay(card, () => item.placed, () => Position(item, spot));
        return true;
    }

    /// <summary>Goes to the first open garden that it has not filled, unless there is none.</summary>
    public bool ChangeGarden()
    {
        fullGardens.Add(game.Player.ActiveGardenIndex);
        var next = Hud.dialogGardens.Node.GetBelow<GardensButton>()
            .FirstOrDefault(garden => garden.XPNeeded <= game.Player.XPLevel && !fullGardens.Contains(garden.Garden));
        if (next is null)
        {
            return false;
        }

        WaitForGardeners();
        Pursue(
            $"garden {next.Garden} to open",
            () => LoadingScreen.IsChanging,
            () => TryClick(TopDialog is null ? Hud.Node.Find("garden_gardens")! : next.Button),
            Hud.dialogGardens);
        WaitForNextScene();
        DismissDialogs();
        return true;
    }

    static bool IsForBuilding(CTile? cell) => cell is { OnlyPathway: false } && cell.isEmpty() && !PathPlan.Contains(cell.GridPosition);

    static Vector2 PlaceOf(CTile cell) => GameDriver.PlaceOfCell(cell.GridPosition.X, cell.GridPosition.Y);

    static bool IsInView(CTile cell) => Screen.Rect.Grow(-Screen.Height / 4).Contains(PlaceOf(cell)) && Collider.At(PlaceOf(cell)) is null;

    /// <summary>The pivot cell nearest to the entrance on which the item's whole footprint is free.</summary>
    static CTile? SpotFor(PlantCard card)
    {
        var marks = CatalogueEntry.Find(card.Template)!.Footprint
            .SelectMany((line, row) => line.Select((mark, column) => (Mark: mark, Place: new Vector2(column, row)))).ToList();
        var pivot = marks.Last(cell => cell.Mark == '2').Place;
        return Grid.Cells.Where(IsForBuilding)
            .OrderBy(cell => Vector2.DistanceSquared(cell.GridPosition, Entrance))
            .FirstOrDefault(cell => marks.TrueForAll(own =>
                own.Mark == '0' || IsForBuilding(Grid.GetCTile(cell.GridPosition + own.Place - pivot))));
    }

    void WaitForGardeners() =>
        Pursue("the gardeners to finish", () => Garden.garden.GardenersAvailableCount() == Garden.garden.GardenerList.Count, () => { });

    /// <summary>Answers whether the cell was in view already.</summary>
    bool BringIntoView(CTile cell)
    {
        var inView = IsInView(cell);
        if (!inView)
        {
            game.LookAt(cell.GridPosition.X, cell.GridPosition.Y);
        }

        return inView;
    }

    void Choose(PlantCard card)
    {
        var store = formStore.instance;
        if (TopDialog is null)
        {
            TryClick("garden_store");
        }
        else if (store.SelectedCard.IsRunning)
        {
            TryClick(store.PlantCardSelected == card ? "store_buy" : "closeinfo");
        }
        else if (store.ActiveGroup == 1 != (card.Category == CatalogueEntry.Plant))
        {
            TryClick(card.Category == CatalogueEntry.Plant ? store.PlantsGroup : store.ManMadeGroup);
        }
        else
        {
            ScrollToAndClick(card.Button);
        }
    }

    /// <summary>Drags the item towards its plot, some cells at a time, and confirms it there.</summary>
    void Position(CSprite item, CTile spot)
    {
        const float LongestDrag = 170;
        if (item.PivotCell == spot)
        {
            TryClick("garden_place");
        }
        else if (BringIntoView(item.PivotCell!))
        {
            var (from, way) = (PlaceOf(item.PivotCell!), PlaceOf(spot) - PlaceOf(item.PivotCell!));
            game.Drag(from, from + (way.Direction * Math.Min(way.Length(), LongestDrag)), restFrames: 2);
        }
    }

    /// <summary>Pursues a purchase and notes it, failing if the wallet does not lose just the price.</summary>
    void Pay(PlantCard card, Func<bool> done, Action move)
    {
        var (coins, gems) = (game.Player.Coin, game.Player.Gem);
        Pursue($"{card.ItemName} to be placed", done, move);
        var paid = new Purchase(card.ItemName, coins - game.Player.Coin, gems - game.Player.Gem, game.Player.ActiveGardenIndex);
        Purchases.Add(paid.Coins == card.PriceCoin && paid.Gems == card.PriceGem
            ? paid
            : throw new PlaytestException($"Wrong price: {paid}."));
    }
}
