/*
 * Extends BoardTab with the edits that tools share: opening and cutting out a cell, setting its
 * gold and changing its piece.
 */
using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>The steps that the tools are made of.</summary>
static class CellEdits
{
    extension(BoardTab cell)
    {
        public void Open(bool clearGold)
        {
            // Kept gold is written back unchanged, which still runs Configure.
            cell.SetGold(clearGold ? 0 : cell.TokenSpecial);
            // Borders are rebuilt only when the cell's visibility really changes.
            if (!cell.Visible)
            {
                cell.Visible = true;
                cell.Board.CreateBorders();
            }
        }

        public void CutOut()
        {
            if (cell.Visible)
            {
                (cell.Visible, cell.NoSpawn) = (false, false);
                cell.RemovePiece();
                cell.SetGold(0);
                cell.Board.CreateBorders();
            }
        }

        public void SetGold(int layers)
        {
            cell.TokenSpecial = layers;
            cell.Configure();
        }

        public void RemovePiece() => cell.Token?.Despawn();

        public Token Replace(TipoToken kind = TipoToken.Token)
        {
            // The old piece goes before the new one is spawned, and the new one is returned for
            // covering or striping.
            cell.RemovePiece();
            return cell.SpawnToken(fadeIn: false, kind);
        }

        /// <summary>The cell's piece; an empty cell gets a plain one.</summary>
        public Token Filled() => cell.Token ?? cell.Replace();
    }
}
