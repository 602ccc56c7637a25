namespace Pomeli.Game.Match3;

// From a kill to the pool, and what a piece leaves behind.
public sealed partial class Token
{
    /// <summary>What <see cref="SpawnAoMorrer"/> may name, beside a colour for a striped piece.</summary>
    public const string LeavesDragon = "Dragon", LeavesBomb = "bomb", LeavesHornet = "hornet", LeavesDaisy = "daisy",
        LeavesSuperBomb = "superbomb";

    const float FadeSeconds = 0.3f;

    bool dying;

    /// <summary>"Spawn on dying": what the piece leaves in its cell, or "" for nothing.</summary>
    public string SpawnAoMorrer
    {
        get;
        set
        {
            field = value;
            if (value != "" && Anexasdoem is { } cell)
            {
                Blocked = true;
                cell.FallBlockedTickCount = 1;
            }
        }
    } = "";

    /// <summary>The piece hits its neighbours ("breaks the sides") when it dies.</summary>
    public bool NeedCheckQuebraLaterais { get; private set; } = true;

    /// <summary>"Kill": fades the piece away, unless a cover takes the blow or the piece is moving.</summary>
    /// <param name="MataMesmoEmMovimento">"Kill even in motion".</param>
    public void Mata(bool MataMesmoEmMovimento = false)
    {
        if (CheckPreso())
        {
            return;
        }

        Board.CheckNoMoreMoves = 0;
        if (Fading || dying || (EmMovimento > 0 && !MataMesmoEmMovimento))
        {
            return;
        }

        dying = true;
        if (Kind == TipoToken.Bomb)
        {
            ExplodeBombAndPoweredSprite();
        }
        else if (Kind == TipoToken.SuperBomb)
        {
            ExplodeSuperBomb();
        }

        FadeOutKillEffect(hitNeighbours: true);
        TweenTickCount = 0.4f;
    }

    /// <summary>Kills the piece as one that has stopped.</summary>
    public void MataEvent()
    {
        EmMovimento = 0;
        Mata();
    }

    public void FadeOutKillEffect(bool hitNeighbours)
    {
        dying = true;
        Blocked = true;
        FallBlocked = true;
        Fading = true;
        tokenSprite.ScaleTo(0.3f, FadeSeconds).Ease(Ease.InBack);
        Body.FadeTo(0, FadeSeconds).Ease(Ease.InQuad).Then(() =>
        {
            BeforeDespawn(hitNeighbours);
            Despawn();
        });
    }

    /// <summary>What the piece's going does to the board: gold, objectives, neighbours and its stripes.</summary>
    public void BeforeDespawn(bool hitNeighbours, bool breakUnderneath = true, bool countObjectives = true)
    {
        Blocked = true;
        Board.HintTickCount = 0;
        Board.CheckNoMoreMoves = 0;
        if (!breakUnderneath || Kind != TipoToken.Token || Anexasdoem is not { } cell)
        {
            return;
        }

        cell.KillOverlaysIfExistsAny();
        if (countObjectives)
        {
            CheckTokensObjectives(effect: true);
        }

        if (hitNeighbours)
        {
            QuebraAnexadoLaterais();
        }

        FireStripes();
    }

    /// <summary>Takes the piece off the board at once. A blossom is collected by that.</summary>
    public void Despawn()
    {
        if (Board.Items.IsSpawned(this) && Kind == TipoToken.Pomeli3D && !Board.EditorMode)
        {
            Pomeli3DFound.Spawn(LastAnexadoEm, Board.Objectives.Pomeli3D.LevelObjective);
        }

        Board.Items.Despawn(this);
    }

    /// <summary>"Break the sides, underneath and objectives": what a piece that goes without a fade still does.</summary>
    public void QuebraLateriaisEmBaixoEObjetivos(bool effect)
    {
        if (Anexasdoem is { } cell)
        {
            CheckTokensObjectives(effect);
            QuebraAnexadoLaterais();
            cell.KillOverlaysIfExistsAny();
        }
    }

    /// <summary>Hits the four neighbours of the piece's cell.</summary>
    public void QuebraAnexadoLaterais()
    {
        if (NeedCheckQuebraLaterais)
        {
            Anexasdoem?.QuebraLateriaisSeTiverAlgo();
        }
    }

    /// <summary>Counts the piece for the objectives of its colour: at once, or when its effect has flown to the counter.</summary>
    public void CheckTokensObjectives(bool effect)
    {
        foreach (var objective in ObjectivesThatNeedIt())
        {
            if (effect)
            {
                TokenObjective_Effect.Spawn(LastAnexadoEm.PositionCameraInterface(), objective.LevelObjective!, Info.TokenSprite);
            }
            else
            {
                objective.QtdeCompleted++;
            }
        }
    }

    public bool InCurrentObjectivesAndNotCompleted() => ObjectivesThatNeedIt().Any();

    /// <summary>Kills the piece, moving or not, with a splash of its colour.</summary>
    internal void Pop()
    {
        if (TokenID > 0 && !Fading && !IsCovered)
        {
            TokenMatchScript.Burst(this);
        }

        Mata(MataMesmoEmMovimento: true);
    }

    /// <summary>Takes the piece off the board without any consequence.</summary>
    internal void Discard()
    {
        SpawnAoMorrer = "";
        Board.Items.Despawn(this);
    }

    IEnumerable<BoardObjective> ObjectivesThatNeedIt() => Enumerable.Range(0, BoardObjectives.Colours)
        .Select(Board.Objectives.Colour)
        .Where(objective => objective.ExistsAndNotCompleted && objective.spriteID == Info.TokenSprite);

    void LeaveBehind()
    {
        var (legacy, cell, statistics) = (SpawnAoMorrer, LastAnexadoEm, Board.Statistics);
        SpawnAoMorrer = "";
        switch (legacy)
        {
            case "":
                break;
            case LeavesDragon:
                cell.SpawnToken(fadeIn: true, TipoToken.Dragon).SwellFromNothing();
                Board.Effect("particle_generate", cell);
                break;
            case LeavesBomb:
                PowerUpShowEffect.Spawn(cell.SpawnToken(fadeIn: true, TipoToken.Bomb));
                statistics.GerouBomb = true;
                break;
            case LeavesHornet:
                PowerUpShowEffect.Spawn(cell.SpawnToken(fadeIn: true, TipoToken.Hornet));
                statistics.GerouHornet = true;
                break;
            case LeavesDaisy:
                PowerUpShowEffect.Spawn(cell.SpawnToken(fadeIn: true, TipoToken.Daisy));
                break;
            case LeavesSuperBomb:
                cell.SpawnToken(fadeIn: true, TipoToken.SuperBomb);
                Board.Effect("particle_sparkle", cell);
                break;
            default:
                var striped = cell.SpawnToken(fadeIn: true, TipoToken.Token);
                striped.TrocaTipo(legacy);
                striped.SetStripes(UltimoMovimentoFoiVertical ? TipoPoweredToken.Vertical : TipoPoweredToken.Horizontal);
                statistics.GerouPoweredVerical |= UltimoMovimentoFoiVertical;
                statistics.GerouPoweredHorizontal |= !UltimoMovimentoFoiVertical;
                PowerUpShowEffect.Spawn(striped);
                break;
        }
    }

    void SwellFromNothing()
    {
        Blocked = true;
        this.Scaled(0).ScaleTo(1, 1).Ease(Ease.OutBack).Then(() => Blocked = false);
    }
}
