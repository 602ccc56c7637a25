namespace Pomeli.Game.Match3;

// The waves that run over the board: its coming, its going and the shine of its gold.
public sealed partial class Board
{
    const string WaveSound = "Tirlwood Vesperine - SFX 4 Board";
    const float CellsPerSecond = 10, ShineCellsPerSecond = 3;
    const int FadeOutRow = 7;

    IEnumerable<BoardTab> DrawnCells => Cells.Where(cell => cell.Visible || cell.HasBorder);

    public void FadeIn()
    {
        BoardCamera.Enabled = true;
        foreach (var cell in DrawnCells)
        {
            cell.FadeIn(cell.DistanceTo(Info.TotalColunas / 2, Info.TotalLinhas / 2) / CellsPerSecond);
        }

        Sound.Play(WaveSound);
    }

    public void FadeOut()
    {
        Focus(null);
        foreach (var cell in DrawnCells)
        {
            cell.FadeOut(cell.DistanceTo(Info.TotalColunas, FadeOutRow) / CellsPerSecond);
        }

        // A grown vine has left its cell, so no cell takes it along.
        foreach (var vine in TokenList.Where(piece => piece is { Kind: TipoToken.GrowingVine, Anexasdoem: null }))
        {
            vine.Body.FadeTo(0, 0.7f);
        }

        Sound.Play(WaveSound);
    }

    public void ShineSpecialTokens()
    {
        foreach (var cell in Cells.Where(cell => cell.TokenSpecial == 1))
        {
            cell.Shine(cell.DistanceTo(0, 0) / ShineCellsPerSecond);
        }
    }

    public void HideAllTokenStillVisible() => TokenList.ForEach(piece => piece.SetActive(false));
}
