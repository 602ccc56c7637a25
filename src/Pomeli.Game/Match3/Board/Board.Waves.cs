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

// A cell's share of those waves.
public sealed partial class BoardTab
{
    readonly ShaderEffect ShineReflect = new("shine");
    Tween? shining;

    public void FadeIn(float delay)
    {
        this.Scaled(0).ScaleTo(1, 0.5f).Delay(delay).Ease(Ease.OutBack);
        Token?.Scaled(0).ScaleTo(1, 0.5f).Delay(1).Ease(Ease.OutBack);
        Board.FadingTickCount = Math.Max(Board.FadingTickCount, delay + 0.3f);
    }

    public void FadeOut(float delay)
    {
        Token?.ScaleTo(0, 0.7f).Ease(Ease.InBack);
        this.ScaleTo(0, 0.5f).Delay(delay + 0.5f).Ease(Ease.InBack);
        spriteFocused.SetActive(false);
    }

    /// <summary>Sweeps a highlight over the gold. The shader is on the tile only for that long, as it is slow to draw.</summary>
    public void Shine(float delay)
    {
        if (shining?.IsRunning != true)
        {
            shining = this.Animate(1.5f, -0.5f, 1.5f, light => ShineReflect["light"] = light)
                .Delay(delay)
                .WhenStarting(() => SpriteTokenSpecial.Effect = ShineReflect)
                .Then(() => SpriteTokenSpecial.Effect = null);
        }
    }
}
