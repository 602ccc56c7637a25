using Pomeli.Game.Minigames;

namespace Pomeli.Playtest;

/// <summary>Wins minigames with the pointer alone. It looks at the game and never writes to it.</summary>
public sealed partial class MinigameRobot(GameDriver game)
{
    /// <summary>Plays the open minigame from its introduction until the completion text is up.</summary>
    public void Win()
    {
        var scene = MinigameScene.instance;
        if (scene.HODialog.IsOpen)
        {
            CloseNarrator();
        }

        switch (scene)
        {
            case HOScene picture: FindAll(picture); break;
            case LadyBugScene board: LayPath(board); game.Click(board.btReady); break;
            case RustScene bench: PairTools(bench); break;
            case WeedScene bed: PairWeeds(bed); break;
        }

        game.WaitUntil(() => scene.Completed, "the win", seconds: 90);
    }

    /// <summary>Reads the narrator's text to its end, and clicks it away.</summary>
    public void CloseNarrator()
    {
        var narrator = MinigameScene.instance.HODialog;
        game.WaitUntil(() => !narrator.Animating, "the narrator to finish");
        game.Click(narrator.btClose);
        game.WaitUntil(() => !narrator.Node.Active, "the narrator to leave");
    }

    /// <summary>Turns the tiles of the way home until they join up.</summary>
    public void LayPath(LadyBugScene board)
    {
        var way = WayHome(board, board.FirstPiece, Sides.Left, []) ?? throw new PlaytestException("The ladybug has no way home.");
        foreach (var (tile, open) in way)
        {
            Turn(tile, open);
        }
    }

    /// <summary>Clicks a tile until those sides are open.</summary>
    public void Turn(LadyBugPiece tile, Sides open)
    {
        for (var turns = 0; tile.Open != open; turns++)
        {
            Expect(turns < 3, $"The tile at {tile.Col}, {tile.Row} does not turn.");
            game.WaitUntil(() => !tile.Rotating && !MinigameScene.IsPaused, "the tile to rest");
            game.Click(tile);
        }
    }

    /// <summary>Drags the picture until an item is in the clear, and clicks it.</summary>
    public void Find(HOItem item)
    {
        for (var drags = 0; drags < 8 && !game.CanClick(item); drags++)
        {
            game.Drag(default, Vector2.Clamp(-GameDriver.MiddleOf(item), new Vector2(-250), new Vector2(250)));
        }

        game.Click(item);
        Expect(item.Found, $"{item.Node.Require<Sprite>().Picture} at {item.Node.Position} does not answer a click.");
    }

    /// <summary>A depth-first search; it gives each tile of the way with the sides that must be open, or none.</summary>
    static Dictionary<LadyBugPiece, Sides>? WayHome(LadyBugScene board, LadyBugPiece tile, Sides entry, Dictionary<LadyBugPiece, Sides> way)
    {
        foreach (var exit in Passages.AllSides.Where(side => side != entry && (side == entry.Opposite) == tile.Open.IsStraight))
        {
            way[tile] = entry | exit;
            var next = board.GetPiece(tile.Col + exit.Step.Col, tile.Row + exit.Step.Row);
            if (next is null ? tile == board.LastPiece : !way.ContainsKey(next) && WayHome(board, next, exit.Opposite, way) is not null)
            {
                return way;
            }
        }

        way.Remove(tile);
        return null;
    }

    void FindAll(HOScene picture)
    {
        foreach (var item in picture.itemsToFind.FindAll(item => !item.Found))
        {
            Find(item);
            game.Wait(0.5f);
        }
    }

    void PairTools(RustScene bench)
    {
        foreach (var piece in bench.RustPieces.OrderBy(piece => piece.Sprite.Picture!.Name).ToList())
        {
            game.Click(piece);
            game.Wait(0.4f);
        }
    }

    /// <summary>Plays fair: it knows only the pictures that it has uncovered.</summary>
    void PairWeeds(WeedScene bed)
    {
        var unseen = new Queue<WeedPiece>(bed.WeedPieces.OrderBy(piece => piece.Node.Y).ThenBy(piece => piece.Node.X));
        var seen = new Dictionary<Picture, WeedPiece>();
        while (unseen.TryDequeue(out var first))
        {
            var picture = Uncover(first);
            var second = seen.GetValueOrDefault(picture) ?? unseen.Dequeue();
            var other = Uncover(second);
            seen[picture] = first;
            if (other != picture && !seen.TryAdd(other, second))
            {
                Uncover(second);
                Uncover(seen[other]);
            }
        }
    }

    Picture Uncover(WeedPiece piece)
    {
        game.WaitUntil(() => !piece.Visible && !MinigameScene.IsPaused, "the weeds to close");
        game.Click(piece);
        Expect(piece.Visible, "A clump of weeds does not answer a click.");
        game.Wait(0.6f);
        return piece.Weed.Picture!;
    }
}
