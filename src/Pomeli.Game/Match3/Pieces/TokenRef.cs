namespace Pomeli.Game.Match3;

/// <summary>A hold on a piece that lets go when the piece leaves the board, so that an effect never acts on its next life.</summary>
public readonly struct TokenRef(Token? piece)
{
    readonly int life = piece?.Life ?? 0;

    /// <summary>The piece while it is still the same one and sits in a cell.</summary>
    public Token? OrNone => piece is { Anexasdoem: not null } && piece.Life == life ? piece : null;
}
