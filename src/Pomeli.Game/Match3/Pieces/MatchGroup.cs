/*
 * Collects the pieces of a match and settles what becomes of them. The constructor gathers the
 * first piece, its partners and their partners, so CombinandoCom of the first must be filled
 * beforehand. Resolve then clears the runs, merges a large enough group into one power-up through
 * MergeInto, and kills whatever is left with KillMatch.
 */
namespace Pomeli.Game.Match3;

/// <summary>Touching runs of one colour, which are removed together or merge into a power-up.</summary>
sealed class MatchGroup
{
    const int PiecesForPowerUp = 4;

    readonly Token first;
    readonly List<Token> pieces;

    public MatchGroup(Token first)
    {
        this.first = first;
        pieces = [first];
        foreach (var partner in first.CombinandoCom)
        {
            partner.CheckCombinandoCom();
            pieces.AddRange([.. partner.CombinandoCom.Prepend(partner).Except(pieces)]);
        }
    }

    public void Resolve()
    {
        var board = first.Board;
        board.Statistics.Matchs++;
        foreach (var piece in pieces)
        {
            piece.Combinando = true;
            piece.ForgetRuns();
        }

        // The uncovered piece with the shortest standing time, or null when all are covered, which
        // rules out a merge below.
        var movedLast = pieces.Where(piece => !piece.IsCovered).MinBy(piece => piece.TempoParado);
        // Taken before the merge, so that pieces despawned by it drop out of the KillMatch pass,
        // while covered and striped ones stay in it.
        var leftOver = pieces.ConvertAll(piece => new TokenRef(piece));
        if (pieces.Count >= PiecesForPowerUp && movedLast?.isBomb() == false && board.Status == BoardStatus.bsPlaying)
        {
            MergeInto(movedLast);
            board.Statistics.Bomb++;
        }

        leftOver.ForEach(piece => piece.OrNone?.KillMatch());
        Sound.Play("sfx-match-token1");
    }

    /// <summary>Covered and striped pieces take no part in the merge, and are left for an ordinary removal.</summary>
    void MergeInto(Token keeper)
    {
        var target = keeper.LastAnexadoEm;
        var merging = pieces.FindAll(piece => !piece.IsCovered && !piece.isBomb());
        // A second piece on another Linha means an upright run, which LeaveBehind turns into
        // vertical stripes.
        keeper.UltimoMovimentoFoiVertical = first.LastAnexadoEm.Linha != pieces[1].LastAnexadoEm.Linha;
        (keeper.SpawnAoMorrer, var sounds) = merging switch
        {
            _ when Token.EstaoEmL(merging) => (Token.LeavesHornet, new[] { "sfx_generate_hornet", "sfx_generate_powerup" }),
            { Count: > PiecesForPowerUp } => (Token.LeavesBomb, ["sfx_generate_bomb2"]),
            _ => (first.Info.TokenSprite, ["sfx_generate_powerup"]),
        };
        Array.ForEach(sounds, Sound.Play);

        foreach (var piece in merging.Where(piece => piece != keeper).Reverse().Append(keeper))
        {
            // Farther pieces start sooner: a distance of 1 waits 0.2 and a distance of 2 waits
            // 0.1.
            var delay = piece == keeper ? 0 : 0.3f - (piece.LastAnexadoEm.DistanceTo(target.Coluna, target.Linha) / 10);
            TokenToPowerUp.Spawn(piece.Node.WorldPosition, piece, target, delay);
            piece.Despawn();
        }
    }
}
