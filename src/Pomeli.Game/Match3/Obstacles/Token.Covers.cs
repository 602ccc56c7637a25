namespace Pomeli.Game.Match3;

// The covers over a piece: weed, chains and boxes, and vines over those.
public sealed partial class Token
{
    public Sprite PresoSprite = null!;
    public Sprite PresoSpriteTop = null!;

    /// <summary>The piece's cover. One that the game has no picture for leaves the piece free.</summary>
    public Preso PresoPattern
    {
        get;
        set
        {
            var sprite = value switch
            {
                Preso.Weed => "weed06",
                Preso.Chain1 => "chain_1",
                Preso.Chain2 => "chain_2",
                Preso.Box => "box1",
                _ => null,
            };
            field = sprite is null ? Preso.None : value;
            ShowCover(PresoSprite, sprite);
            Board.RegisterWeed(this);
        }
    }

    public PresoTop PresoPatternTop
    {
        get;
        set
        {
            ShowCover(PresoSpriteTop, value switch
            {
                PresoTop.None => null,
                PresoTop.Vines2 => "vines",
                PresoTop.Vines1 => "vines_top",
                _ => throw new ArgumentOutOfRangeException(nameof(value), value, "There is no such top cover."),
            });
            field = value;
        }
    }

    public bool IsCovered => PresoPattern != Preso.None || PresoPatternTop != PresoTop.None;

    /// <summary>Lets a cover take a kill in the piece's stead, and answers whether one did. A box takes it unharmed.</summary>
    public bool CheckPreso()
    {
        if (Anexasdoem is null || !IsCovered)
        {
            return false;
        }

        if (CheckPresoTop())
        {
            return true;
        }

        if (PresoPattern == Preso.Weed)
        {
            TearWeed();
        }
        else if (PresoPattern != Preso.Box)
        {
            Crack("prefab_chainbreak", "sfx_chain_break");
            PresoPattern = PresoPattern == Preso.Chain2 ? Preso.Chain1 : Preso.None;
            TremeChain();
        }

        return true;
    }

    /// <summary>Removes a layer of vines, and answers whether there was one.</summary>
    public bool CheckPresoTop()
    {
        if (PresoPatternTop == PresoTop.None)
        {
            return false;
        }

        Crack("prefab_vinebreak", "sfx-breaking-vine");
        PresoPatternTop = PresoPatternTop == PresoTop.Vines1 ? PresoTop.Vines2 : PresoTop.None;
        return true;
    }

    /// <summary>"Shake the chain", if the piece has one.</summary>
    public void TremeChain()
    {
        if (PresoPattern is Preso.Chain1 or Preso.Chain2)
        {
            Wobble(PresoSprite);
            Sound.Play("sfx_chain_move");
        }
    }

    /// <summary>Spreads this piece's weed to one neighbour, and answers whether any would take it.</summary>
    public bool GrowWeed()
    {
        Func<bool>[] tries = Rng.Int(0, 4) switch
        {
            0 => [CheckWeedLeft, CheckWeedRight, CheckWeedUp, CheckWeedDown],
            1 => [CheckWeedDown, CheckWeedUp, CheckWeedRight, CheckWeedLeft],
            2 => [CheckWeedUp, CheckWeedRight, CheckWeedLeft, CheckWeedDown],
            _ => [CheckWeedRight, CheckWeedUp, CheckWeedLeft, CheckWeedDown],
        };
        return tries.Any(spread => spread());
    }

    public bool CheckWeedLeft() => SpreadWeedTo(Anexasdoem?.Left);

    public bool CheckWeedRight() => SpreadWeedTo(Anexasdoem?.Right);

    public bool CheckWeedUp() => SpreadWeedTo(Anexasdoem?.Top);

    public bool CheckWeedDown() => SpreadWeedTo(Anexasdoem?.Down);

    static bool SpreadWeedTo(BoardTab? cell)
    {
        if (cell?.Token is not { Info.PodeMorrer: true } piece || !piece.PodeFocar(true))
        {
            return false;
        }

        WeedCreate.Spawn(piece);
        return true;
    }

    void TearWeed()
    {
        Crack("prefab_weed", "sfx_leaves_break");
        PresoPattern = Preso.None;
    }

    void ShowCover(Sprite cover, string? sprite)
    {
        cover.SetActive(sprite is not null);
        cover.Picture = sprite is null ? null : Board.getSprite(sprite);
        Board.NeedCheckCombinations = true;
    }
}
