using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

// The objectives that follow from what is on the board.
public sealed partial class BoardEditor
{
    /// <summary>Counts the board afresh: some objectives are its contents, and the others cannot ask for more than it has.</summary>
    public void UpdateBoardObjectives()
    {
        var (objectives, contents, colours) = (Board.Objectives, Board.Statistics, Board.Info.AvailableTokens);
        contents.Update();
        objectives.Clear();
        for (var i = 0; i < BoardObjectives.Colours; i++)
        {
            var colour = objectives.Colour(i);
            colour.spriteID = i < colours.Count ? colours[i] : "";

            // A slot without a colour is hidden, and a level that asks for such a colour cannot be saved.
            if (i >= colours.Count)
            {
                colour.Qtde = 0;
            }
        }

        foreach (var cell in Board.Cells)
        {
            objectives.SpecialToken1.Qtde += cell.TokenSpecial is 1 or 2 ? 1 : 0;
        }

        (objectives.Pomeli3D.Qtde, objectives.Gem.Qtde, objectives.Seed.Qtde) = (contents.Pomeli3D, contents.EarthGem, contents.Seed);
        objectives.RollingRock.Qtde = Math.Min(objectives.RollingRock.Qtde, contents.RollingRock);
        objectives.Box.Qtde = Math.Min(objectives.Box.Qtde, contents.Box);
        objectives.Earth.Qtde = Math.Min(objectives.Earth.Qtde, contents.Earth);
        objectives.Crystal.Qtde = Math.Min(objectives.Crystal.Qtde, contents.Crystal);
    }
}
