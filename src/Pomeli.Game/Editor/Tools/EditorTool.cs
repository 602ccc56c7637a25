using Pomeli.Game.Match3;

namespace Pomeli.Game.Editor;

/// <summary>One tool: what the left and the right button do to a cell, and how the palette shows it.</summary>
/// <param name="Ground">What the left button does to the cell before it paints.</param>
public sealed record EditorTool(EditorOperation Operation, ToolLook Look, Ground Ground, Action<BoardTab> Paint, Action<BoardTab> Erase)
{
    /// <summary>The name of the tool's button.</summary>
    public string Button { get; init; } = $"bt{Operation}";

    public bool PlacesPiece { get; init; } = true;
}

/// <summary>A tool's picture, and the last parts of the terms of its name and its hint.</summary>
/// <param name="Number">Fills the name's placeholder.</param>
/// <param name="OverPiece">The picture is a cover, and is shown over a piece.</param>
public sealed record ToolLook(string Picture, string Name, string Hint = "place", int Number = 0, bool OverPiece = false)
{
    public string NameTerm { get; } = $"tool_{Name}";

    public string HintTerm { get; } = $"toolhint_{Hint}";
}

public enum Ground
{
    AsItIs,

    /// <summary>Made playable; its gold stays.</summary>
    Kept,

    /// <summary>Made playable, without gold.</summary>
    Cleared,
}
