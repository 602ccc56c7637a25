using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>The strip of the level's first five colours: those that can be objectives.</summary>
public sealed class BoardEditorLevelTokens : Component
{
    public Sprite[] Tokens = [];

    public void Update()
    {
        var colours = Board.board.Info.AvailableTokens;
        for (var i = 0; i < Tokens.Length; i++)
        {
            Tokens[i].SetActive(i < colours.Count);
            Tokens[i].Picture = i < colours.Count ? Board.board.getSprite(colours[i]) : null;
        }
    }
}
