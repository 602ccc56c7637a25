namespace Pomeli.Game.Match3;

// What each power-up does when it fires.
public sealed partial class Token
{
    const float BlastDelay = 0.2f, BlastSeconds = 0.5f;
    const float FireSeconds = 0.5f;

    /// <summary>How far each dragon half moves aside for their cracks to fit.</summary>
    const float HalfOffset = 14;

    /// <summary>The stripes or the super bomb have gone off, which they do once.</summary>
    bool hasFired;

    /// <summary>A rock, earth or crystal: it is worn down by hits on its cell and never killed outright.</summary>
    public bool IsObstacle => Kind is TipoToken.Rock or TipoToken.Earth or TipoToken.EarthGem or TipoToken.Crystal;

    /// <summary>Any piece that is free to fall and can die, or none.</summary>
    public static Token? RandomToken() =>
        Board.board.TokenList.FindAll(piece => piece.PodeCair && piece.Info.PodeMorrer) is { Count: > 0 } pieces ? Rng.Pick(pieces) : null;

    public bool CanBeKilledByPowerUp() => Info.PodeMorrer && Kind != TipoToken.Dragon;

    public bool isBomb() => Kind is TipoToken.Bomb or TipoToken.SuperBomb || PoweredToken != TipoPoweredToken.None;

    public bool IsPowerUpThatCreatesDragon() => Kind is TipoToken.DragonLeft or TipoToken.DragonRight;

    /// <summary>Fires a striped piece, or blasts the nine cells round a bomb or a mask.</summary>
    public void ExplodeBombAndPoweredSprite()
    {
        if (Kind is TipoToken.Bomb or TipoToken.Mask)
        {
            Blast(LastAnexadoEm);
        }
        else
        {
            FireStripes();
            Mata();
        }
    }

    /// <summary>The end of a blast on this piece: it dies, unless its cell or a cover takes the hit.</summary>
    public void FinishBombExplosion()
    {
        if (Anexasdoem is not { } cell)
        {
            return;
        }

        Blocked = false;
        if (!cell.QuebraSeTiverAlgo() && !IsObstacle && Anexasdoem is not null)
        {
            Pop();
        }
    }

    /// <summary>Sets fire to the piece's whole row and column.</summary>
    public void ExplodeSuperBomb()
    {
        if (Fading || hasFired)
        {
            return;
        }

        hasFired = true;
        var centre = LastAnexadoEm;
        foreach (var cell in Board.Cells.Where(cell => cell.Visible && (cell.Linha == centre.Linha || cell.Coluna == centre.Coluna)))
        {
            Board.Effect("prefab_dragonfire", this).Require<Power_Dragon>().SetToken(cell.Node.WorldPosition, cell, FireSeconds);
        }

        Board.Effect("bombexplode", this);
        Board.Effect("bombsmoke", this);
        Boom();
        MataEvent();
    }

    /// <summary>Spends this hornet piece on every piece of another's colour.</summary>
    public void KillWithHornet(Token tokenToKill)
    {
        Sound.Play("sfx_hornet_powerup");
        foreach (var cell in Board.Cells)
        {
            if (cell.Token is { dying: false } piece && piece != tokenToKill && piece.CombinaCom(tokenToKill))
            {
                Hornet.Spawn(piece, null);
            }
        }

        if (tokenToKill.isBomb())
        {
            tokenToKill.ExplodeBombAndPoweredSprite();
        }
        else
        {
            Hornet.Spawn(tokenToKill, this);
        }

        Sound.Play("sfx_bird", 0.3f);
        Board.Effect("particle_generate", this);
        QuebraLateriaisEmBaixoEObjetivos(effect: true);
        Despawn();
    }

    /// <summary>Fires a power-up that the player has tapped again or swapped, and answers whether it is one that fires so.</summary>
    internal bool FireByHand()
    {
        switch (Kind)
        {
            case TipoToken.Bomb:
                ExplodeBombAndPoweredSprite();
                return true;
            case TipoToken.SuperBomb:
                ExplodeSuperBomb();
                return true;
            case TipoToken.Dragon:
                Dragon.Play();
                Board.Effect("dragon_call", this);
                Mata();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Two dragon halves meet in the middle of the screen, and their fire turns some piece into a dragon.</summary>
    internal void JoinHalf(Token other)
    {
        // Two of one side join as well, so the picture of each is chosen here.
        var (left, right) = Kind == TipoToken.DragonLeft ? (this, other) : (other, this);
        foreach (var (half, sprite, side) in new[] { (left, "token_dragon_half0", -1), (right, "token_dragon_half1", 1) })
        {
            half.Desanexa();
            half.TrocaTipo(sprite);
            half.Glow();
            half.tokenSprite.MoveXTo(side * HalfOffset, 1);
            half.Node.Order = BoardOrder.Flying;
            half.ScaleTo(1.3f, 1).Ease(Ease.OutBack);
            half.MoveToWorld(Vector3.Zero, 1).Ease(Ease.InOutSine);
        }

        Sound.Play("sfx-generate-superbomb");
        this.After(1, () =>
        {
            Board.Effect("token_explode", this);
            Board.Effect("dragon_call", this);
            if (RandomToken() is { } chosen)
            {
                Fireball.At(this.ScreenPosition()).GenerateDragonToken(chosen);
            }

            other.Despawn();
            Despawn();
        });
    }

    static void Boom()
    {
        Sound.Play("sfx-bomb-explode");
        BoardCamera.instance.Shake();
    }

    void FireStripes()
    {
        if (PoweredToken == TipoPoweredToken.None || hasFired || Anexasdoem is not { } cell)
        {
            return;
        }

        hasFired = true;
        var horizontal = PoweredToken == TipoPoweredToken.Horizontal;
        power_arrow.SpawnArrow(horizontal ? Direction.Left : Direction.Up, cell.Node.WorldPosition, cell);
        power_arrow.SpawnArrow(horizontal ? Direction.Right : Direction.Down, cell.Node.WorldPosition, cell);
        Sound.Play("Power-Up");
    }

    void Blast(BoardTab centre)
    {
        centre.FallBlockedTickCount = 1;
        foreach (var columns in (ReadOnlySpan<int>)[-1, 0, 1])
        {
            foreach (var rows in (ReadOnlySpan<int>)[0, -1, 1])
            {
                if (centre.Neighbour(columns, rows) is { Visible: true } cell)
                {
                    cell.Run(cell.ExplodeWithBomb(BlastDelay, BlastSeconds));
                }
            }
        }

        Board.Effect("bomb_explode", this);
        if (Kind == TipoToken.Bomb)
        {
            // As a plain piece the spent bomb dies in its own blast, half a second later, without going off again.
            (Info.TipoToken, NeedCheckQuebraLaterais) = (TipoToken.Token, false);
            this.Run(centre.ExplodeWithBomb(0, BlastSeconds));
        }

        Boom();
    }
}
