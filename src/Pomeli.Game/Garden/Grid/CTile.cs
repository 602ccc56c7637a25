namespace Pomeli.Game.Garden;

/// <summary>One cell of the garden's ground: what stands on it and what may.</summary>
public sealed partial class CTile : Component
{
    /// <summary>From this column on, visitors may walk the ground outside the wall, which leads in from the gate.</summary>
    const int FirstOpenColumn = 23;

    /// <summary>The stretch of the entrance road that can always be walked.</summary>
    const int RoadRow = 12, FirstRoadColumn = 24, LastRoadColumn = 29;

    const byte Wall = 0, Open = 1, Crowded = 5, Obstacle = 50;

    /// <summary>The column and the row, counted from 1.</summary>
    public Vector2 GridPosition;

    public TileStatus status;

    /// <summary>False on the pivot cell of a placed item.</summary>
    public bool Empty = true;

    public bool Locked;

    public bool OnlyPathway;

    /// <summary>"Path-finding weight": what it cost to enter the cell when that was last worked out; 0 is a wall.</summary>
    public byte PesoPathFinding;

    /// <summary>The lawn's own flowers and stones, which make way for an item.</summary>
    public Node? Lawn;

    public bool isEmpty() => !Locked && Empty && Occupant is null;

    /// <summary>An item other than <paramref name="origem"/> ("origin") stands here.</summary>
    public bool HaveSomething(CSprite? origem) => Occupant is { } occupant && occupant != origem;

    public bool isWalkable() => Occupant?.isWalkable() == true;

    /// <summary>"Has a road" that visitors may use.</summary>
    public bool TemRoad() => isWalkable() && !Locked;

    public bool isStoneOrGrass() => Occupant?.isStoneOrGrass() == true;

    public bool isOnTheBridge() => Occupant is { IsBridge: true, IsFlipped: false };

    public bool isOnTheFlippedBridge() => Occupant is { IsBridge: true, IsFlipped: true };

    /// <summary>"Is in front": the other cell is this one or one of its eight neighbours.</summary>
    public bool EstaNaFrente(CTile? objetoConstruindo) =>
        objetoConstruindo is not null && Vector2.Distance(GridPosition, objetoConstruindo.GridPosition) <= 1.5f;

    /// <summary>
    /// Works out <see cref="PesoPathFinding"/> for a visitor (<paramref name="OnlyRoad"/>) or a gardener. A gardener crosses
    /// anything, an item at a cost. A visitor keeps to pavings and bridges, because one who steps on the lawn fades away; only
    /// outside the wall, where cells are locked, and from the gate's column on may he cross bare ground. Both may take the
    /// entrance road, whatever stands on it.
    /// </summary>
    public void CalculatePesoPathFinding(bool OnlyRoad) => PesoPathFinding =
        OnlyRoad && !TemRoad() && (!Locked || GridPosition.X < FirstOpenColumn) ? Wall
        : IsEntranceRoad ? Open
        : Occupant is not null && !isWalkable() ? Obstacle
        : OnlyRoad && SomeoneStoodHere() ? Crowded
        : Open;

    public void actionHover() => IsoManager.instance.tileHoverObject = this;

    public void Reset() => (Empty, status) = (true, TileStatus.Free);

    bool IsEntranceRoad => (int)GridPosition.Y == RoadRow && (int)GridPosition.X is >= FirstRoadColumn and <= LastRoadColumn;

    bool SomeoneStoodHere()
    {
        foreach (var walker in MovePathGrid.CoisasAndando)
        {
            if (walker.LastValidGridTile == GridPosition)
            {
                return true;
            }
        }

        return false;
    }
}
